namespace Zentabro.Client.Lobby.Home;

/// <summary>A frame for rules videos with no behaviour of its own; <see cref="VideoPlayerController"/> plays them.</summary>
public sealed class VideoGameRulesDialog : Component;
