namespace Zentabro.Client.Tables.Common;

/// <summary>What the player popup shows of a seat, whichever table it belongs to.</summary>
public sealed record SeatedPlayer(string? UserId, string? Name, double Coins, IImage? ProfilePic, HudDataModel? HudData);
