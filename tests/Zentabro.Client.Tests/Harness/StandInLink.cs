using System.Text.Json.Nodes;
using Zentabro.StandIn;

namespace Zentabro.Client.Tests.Harness;

/// <summary>
/// A stand-in in the test's own process and on its clock. Everything still passes through JSON and cipher, and on the way
/// it is recorded and can be delayed, dropped or corrupted. Disposing it fails on a server fault or unbalanced books.
/// </summary>
public sealed partial class StandInLink : IDisposable
{
    private const string Garbage = "bm90IGEgY2lwaGVyIHRleHQ=";

    private readonly TimeProvider _time;
    private readonly List<Rule> _rules = [];

    // A timer that nothing refers to is cancelled when it is collected.
    private readonly List<ITimer> _timers = [];
    private readonly List<Exception> _faults = [];

    public StandInLink(TimeProvider time, FakePlatform platform, int seed)
    {
        _time = time;
        Server = new StandInServer(new StandInOptions { Time = time, Scenario = new Scenario { Seed = seed } });
        Server.Faulted += _faults.Add;
        Server.Push.Sent += message =>
        {
            if (message.DeviceId != platform.Facts.DeviceId)
                return;
            LastText = message.Body;
            platform.Push.Deliver(new PushMessage(message.Title, message.Body, message.Data));
        };
        platform.Web.Fallback = new WebHandler(this);
    }

    private enum Mishap { Delay, Drop, Corrupt, Rewrite }

    public StandInServer Server { get; }

    /// <summary>Read on every request, so it may be changed at any time.</summary>
    public Scenario Scenario => Server.Scenario;

    public ClientSettings Settings => new()
    {
        BootstrapUrl = Server.BootstrapUrl,
        APIKey = Server.Keys.ApiKey,
        GameServerKey = Server.Keys.GameServerKey,
        SnakesServerUrl = Server.SnakesHubUrl,
        RoomLinkUrl = Server.BaseUrl + StandInServer.OutsideAppPath,
        AppStoreUrl = Server.BaseUrl + StandInServer.OutsideAppPath,
    };

    /// <summary>Everything sent so far in both directions, whether or not it arrived.</summary>
    public List<WireMessage> Wire { get; } = [];

    /// <summary>The last push message for the app's device.</summary>
    public string LastText { get; private set; } = "";

    /// <summary>The one-time password in <see cref="LastText"/>.</summary>
    public string LastCode => LastText.Split(' ')[0];

    /// <summary>What the app has sent under a method name.</summary>
    public List<WireMessage> Sent(string name) => Wire.FindAll(message => message.IsFromApp && message.Name == name);

    public List<WireMessage> Sent(Enum eventCode) => Sent(eventCode.ToString("D"));

    /// <summary>What the stand-in has sent under a method name.</summary>
    public List<WireMessage> Received(string name) => Wire.FindAll(message => message.IsFromServer && message.Name == name);

    public List<WireMessage> Received(Enum eventCode) => Received(eventCode.ToString("D"));

    /// <summary>Holds matching messages back until the result is disposed. On the hub, later ones queue behind them.</summary>
    public IDisposable Delay(Func<WireMessage, bool> matches, double seconds) => new Rule(_rules, matches, Mishap.Delay, seconds);

    /// <summary>Loses matching messages until the result is disposed. An HTTP exchange then ends in a network error.</summary>
    public IDisposable Drop(Func<WireMessage, bool> matches) => new Rule(_rules, matches, Mishap.Drop);

    /// <summary>Turns matching messages into garbage until the result is disposed.</summary>
    public IDisposable Corrupt(Func<WireMessage, bool> matches) => new Rule(_rules, matches, Mishap.Corrupt);

    /// <summary>Changes the JSON of matching messages, under a sound cipher, until the result is disposed.</summary>
    public IDisposable Rewrite(Func<WireMessage, bool> matches, Action<JsonObject> change) =>
        new Rule(_rules, matches, Mishap.Rewrite) { Change = change };

    public void FailOnFault()
    {
        if (_faults is [var fault, ..])
            Assert.Fail($"The stand-in reported an exception: {fault}");
    }

    public void Dispose()
    {
        var findings = Server.Ledger.Audit();
        Server.Dispose();
        FailOnFault();
        Assert.Empty(findings);
    }

    /// <summary>Records a message and decides its fate: the text that arrives, if any, and after how long.</summary>
    private (string? CipherText, TimeSpan Delay) Carry(bool isFromApp, string? hubMethod, string cipherText)
    {
        var key = hubMethod is null ? Server.Keys.ApiKey : Server.Keys.GameServerKey;
        if (!WireJson.TryOpen<object>(cipherText, key, out _))
            return (cipherText, TimeSpan.Zero);

        var message = new WireMessage(isFromApp, hubMethod, LoneSurrogates.Mend(Encrypt.ToDecrypt(cipherText, key)));
        Wire.Add(message);
        return _rules.Find(rule => rule.Matches(message)) switch
        {
            { Mishap: Mishap.Drop } => (null, TimeSpan.Zero),
            { Mishap: Mishap.Corrupt } => (Garbage, TimeSpan.Zero),
            { Change: { } change } => (Encrypt.ToEncrypt(Changed(message.Json, change), key), TimeSpan.Zero),
            var rule => (cipherText, TimeSpan.FromSeconds(rule?.Seconds ?? 0)),
        };
    }

    private static string Changed(string json, Action<JsonObject> change)
    {
        var record = Assert.IsType<JsonObject>(JsonNode.Parse(json));
        change(record);
        return record.ToJsonString();
    }

    private void After(TimeSpan delay, Action action)
    {
        if (delay > TimeSpan.Zero)
            _timers.Add(_time.CreateTimer(_ => action(), null, delay, Timeout.InfiniteTimeSpan));
        else
            action();
    }

    private sealed class Rule : IDisposable
    {
        private readonly List<Rule> _rules;

        public Rule(List<Rule> rules, Func<WireMessage, bool> matches, Mishap mishap, double seconds = 0)
        {
            (_rules, Matches, Mishap, Seconds) = (rules, matches, mishap, seconds);
            rules.Add(this);
        }

        public Func<WireMessage, bool> Matches { get; }
        public Mishap Mishap { get; }
        public double Seconds { get; }
        public Action<JsonObject>? Change { get; init; }

        public void Dispose() => _rules.Remove(this);
    }
}
