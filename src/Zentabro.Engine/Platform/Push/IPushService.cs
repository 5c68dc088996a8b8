namespace Zentabro.Engine.Platform;

/// <summary>Messages that a server sends to the device, outside any connection of the app's own.</summary>
public interface IPushService
{
    /// <summary>May be raised on any thread.</summary>
    event Action<PushMessage>? MessageReceived;

    /// <summary>Starts listening. Gives null when the service can be used, else the reason why not.</summary>
    Task<string?> StartAsync();

    /// <summary>The text by which a server addresses this device.</summary>
    Task<string> GetTokenAsync();
}

/// <summary>A push message: its data, and the texts of its notification if it has one.</summary>
public sealed record PushMessage(string? Title, string? Body, Dictionary<string, string>? Data);
