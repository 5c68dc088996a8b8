using System.Text.Json;

namespace Zentabro.Client.Net;

/// <summary>What the server answers to a negotiation: the connection's token and how the line is to be timed.</summary>
/// <param name="ConnectionTimeout">The longest that the server holds a poll before it answers with nothing.</param>
internal sealed record HubNegotiation(
    string ConnectionToken,
    bool TryWebSockets,
    TimeSpan? KeepAliveTimeout,
    TimeSpan TransportConnectTimeout,
    TimeSpan ConnectionTimeout,
    TimeSpan LongPollDelay)
{
    // What classic servers hold a poll for, unless they are set otherwise and say so.
    private static readonly TimeSpan DefaultConnectionTimeout = TimeSpan.FromSeconds(110);

    private static readonly Version Oldest = new(1, 4);
    private static readonly Version Newest = new(2, 1);

    /// <exception cref="JsonException">The text is no negotiation reply.</exception>
    /// <exception cref="InvalidOperationException">The server speaks another version of the protocol.</exception>
    public static HubNegotiation Read(string json)
    {
        using var document = JsonDocument.Parse(json);
        var reply = document.RootElement;
        var version = Text(reply, "ProtocolVersion");
        if (!Version.TryParse(version, out var spoken) || spoken < Oldest || spoken > Newest)
            throw new InvalidOperationException($"The server speaks version {version} of the protocol.");

        return new HubNegotiation(
            Text(reply, "ConnectionToken") ?? throw new JsonException("The negotiation carries no connection token."),
            reply.TryGetProperty("TryWebSockets", out var sockets) && sockets.ValueKind == JsonValueKind.True,
            Seconds(reply, "KeepAliveTimeout"),
            Seconds(reply, "TransportConnectTimeout") ?? TimeSpan.Zero,
            Seconds(reply, "ConnectionTimeout") ?? DefaultConnectionTimeout,
            Seconds(reply, "LongPollDelay") ?? TimeSpan.Zero);
    }

    private static string? Text(JsonElement reply, string name) =>
        reply.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;

    private static TimeSpan? Seconds(JsonElement reply, string name) =>
        reply.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.Number
            ? TimeSpan.FromSeconds(value.GetDouble())
            : null;
}
