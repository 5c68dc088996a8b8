using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Zentabro.Protocol;
using Zentabro.StandIn.Api;
using Zentabro.StandIn.Hub;
using Zentabro.StandIn.Rooms;
using Zentabro.StandIn.Store;

namespace Zentabro.StandIn;

/// <summary>
/// The stand-in without its sockets. Requests, hub calls and timers take turns under one lock, and all time and
/// chance come from its options, so on a fake clock with a seed it plays the same way every time.
/// </summary>
public sealed class StandInServer : IDisposable
{
    internal const string SnakesHubPath = "/snakes";

    /// <summary>The page that stands for the store and the room links of the staking mode.</summary>
    internal const string OutsideAppPath = "/outside/";

    private readonly Lock _gate = new();
    private readonly StandInOptions _options;
    private bool _isDisposed;

    public StandInServer(StandInOptions options)
    {
        _options = options;
        Random = new Random(Scenario.Seed ?? RandomNumberGenerator.GetInt32(int.MaxValue));
        Vault = new Vault(Keys.VaultKey);
        Db = new Database(options.DatabaseFile);
        Scheduler = new Scheduler(this);
        Ledger = new Ledger(Db, Time);
        Stakes = new Stakes(Db, Ledger, Time);
        Accounts = new Accounts(this);
        Otps = new OneTimePasswords(this);
        Bets = new BetCatalogue(Scenario);
        Rooms = new RoomDirectory(this);
        Hub = new EventHub(this);
        Routes = new Routes(this);
        Modules = [.. typeof(Module).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Module)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => Activator.CreateInstance(type, type.GetConstructor([]) is null ? [this] : []))
            .OfType<Module>()];

        lock (_gate)
            Db.Transaction(Start);
    }

    /// <summary>Raised for a fault in the stand-in's own code; it goes on serving.</summary>
    public event Action<Exception>? Faulted;

    public Scenario Scenario => _options.Scenario;
    public StandInKeys Keys => _options.Keys;
    public string BaseUrl => _options.BaseUrl;
    public string BootstrapUrl => BaseUrl + Routes.ApiPath;

    /// <summary>Snakes and Ladders has a hub address of its own, so that clients really switch servers.</summary>
    public string SnakesHubUrl => BaseUrl + SnakesHubPath;

    internal TimeProvider Time => _options.Time;
    internal TimeProvider LineTime => _options.LineTime;
    internal DateTimeOffset Now => Time.GetUtcNow();
    internal Random Random { get; }
    internal Vault Vault { get; }
    internal Database Db { get; }
    internal Scheduler Scheduler { get; }
    internal Ledger Ledger { get; }
    internal Stakes Stakes { get; }
    internal Accounts Accounts { get; }
    internal OneTimePasswords Otps { get; }
    internal PushChannel Push { get; } = new();
    internal BetCatalogue Bets { get; }
    internal RoomDirectory Rooms { get; }
    internal EventHub Hub { get; }
    internal Routes Routes { get; }
    internal IReadOnlyList<Module> Modules { get; }

    /// <summary>Answers the form field "Data" of an API post with the body of the reply.</summary>
    public string HandleApi(string? data) => Locked(() => Routes.AnswerApi(data));

    /// <summary>Answers a web request: an API post, a page or a picture.</summary>
    public Page HandlePage(PageRequest request) => request.IsApiPost
        ? new Page(Encoding.UTF8.GetBytes(HandleApi(request.Form(NetworkConstent.Data))), "application/json")
        : Locked(() => Routes.AnswerPage(request));

    /// <summary>
    /// Opens a hub connection. <paramref name="send"/> gets each client method and its argument, and must only queue them.
    /// </summary>
    public HubSession Connect(Action<string, string> send) => new(this, send);

    public void Dispose()
    {
        lock (_gate)
        {
            _isDisposed = true;
            Scheduler.Dispose();
            Db.Dispose();
        }
    }

    internal T Module<T>() where T : Module => Modules.OfType<T>().Single();

    /// <summary>A moment as the client's lists expect it: "05 Mar 2025 14:07:09", in local time.</summary>
    internal string DateText(DateTimeOffset moment) =>
        TimeZoneInfo.ConvertTime(moment, Time.LocalTimeZone).ToString("dd MMM yyyy HH:mm:ss", CultureInfo.InvariantCulture);

    internal void Log(string line) => _options.Log(line);

    internal void Report(Exception fault)
    {
        Log($"Fault: {fault}");
        Faulted?.Invoke(fault);
    }

    internal T Locked<T>(Func<T> work)
    {
        lock (_gate)
            return work();
    }

    /// <summary>Runs work that has nobody to answer to: a refusal ends it quietly, a fault is reported.</summary>
    internal void Guard(Action work)
    {
        lock (_gate)
        {
            try
            {
                if (!_isDisposed)
                    work();
            }
            catch (Refusal refusal)
            {
                Log($"Dropped: {refusal.Message}");
            }
            catch (Exception fault)
            {
                Report(fault);
            }
        }
    }

    private void Start()
    {
        Db.Script(
            string.Join(";\n", [Accounts.Schema, Ledger.Schema, Stakes.Schema, .. Modules.Select(module => module.Schema)]));
        Stakes.RefundAllOpen();
        foreach (var module in Modules)
            module.Map(Routes);
    }
}
