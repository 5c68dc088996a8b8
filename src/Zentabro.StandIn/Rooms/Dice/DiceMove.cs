namespace Zentabro.StandIn.Rooms;

/// <summary>A move that has been made.</summary>
/// <param name="ToPos">Where the plain step ended, before any snake or ladder.</param>
/// <param name="Seconds">How long the clients take to show it.</param>
internal readonly record struct DiceMove(int ToPos, bool HasCaptured, double Seconds);
