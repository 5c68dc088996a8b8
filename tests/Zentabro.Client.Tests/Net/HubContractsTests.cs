/*
 * Compares two serializers of the hub library: Plain, as a new HubConnection supplies it, and
 * Quick, from a connection that HubContracts has served. Outgoing messages are written with both
 * and the texts compared. Incoming JSON is read with both, and the results are compared by writing
 * them out with Plain.
 */
using Microsoft.AspNet.SignalR.Client;
using Microsoft.AspNet.SignalR.Client.Hubs;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Zentabro.Client.Tests.Net;

/// <summary>The hub library's messages must go out and come in exactly as they do through its own resolver.</summary>
public sealed class HubContractsTests
{
    private static readonly JsonSerializer Plain = new HubConnection("http://localhost/").JsonSerializer;
    private static readonly JsonSerializer Quick = Served();

    /// <summary>
    /// The cases mix full messages with sparse ones, and include nulls and a property the type does
    /// not have, because defaults and skipped members must also come out alike.
    /// </summary>
    public static TheoryData<Type, string> Received => new()
    {
        {
            typeof(NegotiationResponse),
            """
            {"Url":"/signalr","ConnectionToken":"t/+=","ConnectionId":"c","KeepAliveTimeout":20.0,"DisconnectTimeout":30.5,
             "ConnectionTimeout":110.0,"TryWebSockets":true,"ProtocolVersion":"1.5","TransportConnectTimeout":5.0,
             "LongPollDelay":0.0,"Unknown":[1]}
            """
        },
        { typeof(NegotiationResponse), """{"KeepAliveTimeout":null,"TryWebSockets":false}""" },
        { typeof(HubInvocation), """{"H":"Event","M":"OnEventResponse","A":["{\"x\":\"₹ <b>\"}",3,null],"S":{"k":"v"}}""" },
        { typeof(HubResult), """{"I":"3","R":{"a":[1,"b",null]},"E":"boom","H":true,"D":{"x":1},"T":"trace","S":{"k":2}}""" },
        { typeof(HubResult), """{"I":"4"}""" },
    };

    /// <summary>
    /// IsType accepts no derived class, so this fails as soon as the library brings a resolver of
    /// its own, whose behaviour the contracts would then have to follow.
    /// </summary>
    [Fact]
    public void The_library_uses_the_default_resolver_that_these_contracts_copy() =>
        Assert.IsType<DefaultContractResolver>(new HubConnection("http://localhost/").JsonSerializer.ContractResolver);

    [Fact]
    public void Messages_are_written_as_the_library_writes_them()
    {
        // The second invocation leaves CallbackId and State unset, to compare how missing values
        // are written. The registration data stays a lazy Select, so its runtime type is an
        // iterator and not an array.
        object[] messages =
        [
            new HubInvocation
            {
                CallbackId = "7", Hub = "Event", Method = "SendEvent",
                Args = [JToken.FromObject("{\"Method\":\"x\",\"Message\":\"₹ \\\"q\\\" <&>\"}", Plain)],
                State = new Dictionary<string, JToken> { ["a"] = 1 },
            },
            new HubInvocation { Hub = "Event", Method = "Ping", Args = [] },
            new[] { "Event", "Chat" }.Select(name => new HubRegistrationData { Name = name }),
            JToken.FromObject("plain", Plain),
        ];

        Assert.All(messages, message =>
        {
            // Equal text alone would not show that HubContracts has a contract for this type, so
            // that is asserted separately.
            Assert.NotNull(HubContracts.Instance.Quick(message.GetType()));
            Assert.Equal(Write(Plain, message), Write(Quick, message));
        });
        Assert.Equal(JToken.FromObject("₹ \"x\"", Plain).ToString(), JToken.FromObject("₹ \"x\"", Quick).ToString());
    }

    [Theory]
    [MemberData(nameof(Received))]
    public void Messages_are_read_as_the_library_reads_them(Type type, string json)
    {
        Assert.NotNull(HubContracts.Instance.Quick(type));
        // Both results are written by the same serializer, so a difference can come only from the
        // reading.
        Assert.Equal(
            Write(Plain, JToken.Parse(json).ToObject(type, Plain)),
            Write(Plain, JToken.Parse(json).ToObject(type, Quick)));
    }

    /// <summary>
    /// Uses a connection of its own, so that serving it leaves Plain untouched, and takes the
    /// serializer after Serve has done its work.
    /// </summary>
    private static JsonSerializer Served()
    {
        var connection = new HubConnection("http://localhost/");
        HubContracts.Serve(connection);
        return connection.JsonSerializer;
    }

    private static string Write(JsonSerializer serializer, object? value)
    {
        using var text = new StringWriter();
        serializer.Serialize(text, value);
        return text.ToString();
    }
}
