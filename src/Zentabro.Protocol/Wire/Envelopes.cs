using System.Text.Json.Serialization;

namespace Zentabro.Protocol;

/// <summary>The envelope of API calls, RPC calls, room events and global events, in both directions.</summary>
public sealed class BaseDataModel
{
    public RequestType Type { get; set; }
    public string? RoomId { get; set; }
    public string? LobbyId { get; set; }

    /// <summary>An API or RPC name, or an event code as decimal text.</summary>
    public string? Method { get; set; }

    public string? Message { get; set; }

    /// <summary>Any record on the way out, raw JSON on the way in: see <see cref="WireJson.Convert{T}"/>.</summary>
    public object? Data { get; set; }

    public bool Status { get; set; }
    public int ActionCode { get; set; }
    public string? Platform { get; set; }
    public string? Ver { get; set; }

    /// <summary>Marks a failure that the client made up because no readable reply came. It never travels.</summary>
    [JsonIgnore]
    public bool IsUnanswered { get; set; }
}

/// <summary>The body of every HTTP reply.</summary>
public sealed class ApiDataModel
{
    /// <summary>The cipher text of a <see cref="BaseDataModel"/>.</summary>
    public string? Data { get; set; }
}

/// <summary>A message that the hub relays to everybody in a room.</summary>
public sealed class BroadcastDataModel
{
    public string? RoomId { get; set; }
    public string? LobbyId { get; set; }
    public string? Method { get; set; }
    public object? Data { get; set; }
}

/// <summary>Who handles an envelope.</summary>
public enum RequestType { RPC, EVENT, API, GLOBAL }
