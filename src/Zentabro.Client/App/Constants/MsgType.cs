namespace Zentabro.Client.App;

/// <summary>Whether a table message passes by itself or waits.</summary>
public enum MsgType
{
    Flash,
    Wait,
}
