namespace Zentabro.StandIn;

/// <summary>A notification for a device.</summary>
public sealed record PushMessage(string Title, string Body);

/// <summary>Delivers push messages to the devices that are listening.</summary>
internal sealed class PushChannel
{
    public event Action<string, PushMessage>? Sent;

    public void Send(string deviceId, PushMessage message) => Sent?.Invoke(deviceId, message);
}
