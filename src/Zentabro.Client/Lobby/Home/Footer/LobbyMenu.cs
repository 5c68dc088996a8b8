namespace Zentabro.Client.Lobby.Home;

/// <summary>The entries of the lobby's footer, from left to right.</summary>
public enum LobbyMenu { PROFILE, SHOP, HOME, BANK, LEADERBOARD }
