namespace Zentabro.Client.Net;

internal static class Slot
{
    /// <summary>Empties a slot and returns what it held, so that a callback runs once and may fill its slot again.</summary>
    public static T? Take<T>(ref T? slot) where T : class
    {
        var held = slot;
        slot = null;
        return held;
    }
}
