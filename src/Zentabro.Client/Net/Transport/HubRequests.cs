using System.Globalization;
using System.Text;

namespace Zentabro.Client.Net;

/// <summary>The addresses of one hub connection's requests, their parameters in the order that servers expect.</summary>
internal sealed class HubRequests
{
    public const string ClientProtocol = "2.1";

    /// <summary>The user agent of the classic .NET hub client, which servers of this protocol know.</summary>
    public static readonly string UserAgent =
        string.Create(CultureInfo.InvariantCulture, $"SignalR.Client.NetStandard/2.4.2.0 ({Environment.OSVersion})");

    private readonly string _base;
    private readonly string _connectionData;
    private readonly string _query;

    public HubRequests(HubAddress address)
    {
        // An address with a query of its own is no hub; escaped, it fails like any other address that leads nowhere.
        var url = address.Url.Replace("?", "%3F", StringComparison.Ordinal);
        _base = url.EndsWith('/') ? url : url + "/";
        _connectionData = Uri.EscapeDataString(HubText.Write(json =>
        {
            json.WriteStartArray();
            json.WriteStartObject();
            json.WriteString("Name", address.Hub);
            json.WriteEndObject();
            json.WriteEndArray();
        }));
        _query = "userId=" + Uri.EscapeDataString(address.UserId);
    }

    /// <summary>The token from the negotiation, which every later request carries.</summary>
    public string? ConnectionToken { get; set; }

    /// <summary>The id of the last batch of messages received, with which a poll asks for what came after.</summary>
    public string? MessageId { get; set; }

    /// <summary>The server's token for the groups that the connection is in, sent back with every poll.</summary>
    public string? GroupsToken { get; set; }

    public Uri Negotiate() => Make("negotiate", transport: null);

    public Uri Connect(string transport) =>
        Make("connect", transport, receiving: true, socket: transport == WebSocketHubTransport.Kind);

    /// <summary>The body of a message posted by a transport that cannot send on its own line.</summary>
    public static FormUrlEncodedContent Message(string message) => new([new("data", message)]);

    public Uri Start(string transport) => Make("start", transport);

    public Uri Send(string transport) => Make("send", transport);

    public Uri Poll(string transport) => Make("poll", transport, receiving: true);

    public Uri Abort(string transport) => Make("abort", transport);

    private Uri Make(string command, string? transport, bool receiving = false, bool socket = false)
    {
        var url = new StringBuilder(socket ? SocketBase() : _base).Append(command).Append("?clientProtocol=").Append(ClientProtocol);
        if (transport is not null)
            url.Append("&transport=").Append(transport);
        url.Append("&connectionData=").Append(_connectionData);
        if (ConnectionToken is not null)
            url.Append("&connectionToken=").Append(Uri.EscapeDataString(ConnectionToken));
        url.Append('&').Append(_query);
        if (receiving && MessageId is not null)
            url.Append("&messageId=").Append(Uri.EscapeDataString(MessageId));
        if (receiving && GroupsToken is not null)
            url.Append("&groupsToken=").Append(Uri.EscapeDataString(GroupsToken));
        return new Uri(url.ToString());
    }

    // Only a web address is turned into a socket's; any other, a socket's own included, leaves the other transports.
    private string SocketBase() =>
        _base.StartsWith("https://", StringComparison.OrdinalIgnoreCase) ? "wss://" + _base[8..]
        : _base.StartsWith("http://", StringComparison.OrdinalIgnoreCase) ? "ws://" + _base[7..]
        : throw new ArgumentException($"{_base} is no web address.");
}
