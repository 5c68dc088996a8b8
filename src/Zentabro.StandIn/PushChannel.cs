namespace Zentabro.StandIn;

/// <summary>A notification for one device.</summary>
internal sealed record Notification(string DeviceId, string Title, string Body)
{
    /// <summary>Clients show only a message that carries data.</summary>
    public Dictionary<string, string> Data => new() { ["title"] = Title, ["message"] = Body };
}

/// <summary>Hands push messages to whoever carries them to the devices.</summary>
internal sealed class PushChannel
{
    public event Action<Notification>? Sent;

    public void Send(string deviceId, string title, string body) => Sent?.Invoke(new Notification(deviceId, title, body));
}
