using Microsoft.Extensions.Time.Testing;

namespace Zentabro.StandIn.Tests;

/// <summary>
/// A seeded stand-in in memory on a fake clock. Disposing it fails the test on a fault or on books that do not balance.
/// </summary>
internal sealed class TestServer : IDisposable
{
    private static readonly TimeSpan Step = TimeSpan.FromMilliseconds(100);

    private readonly List<Exception> _faults = [];
    private int _users;

    public TestServer(Scenario? scenario = null, StandInOptions? options = null)
    {
        scenario ??= new Scenario();
        scenario.Seed ??= 1;
        Server = new StandInServer((options ?? new StandInOptions()) with { Time = Clock, Scenario = scenario });
        Server.Faulted += _faults.Add;
    }

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2025, 3, 5, 8, 37, 9, TimeSpan.Zero));
    public StandInServer Server { get; }

    /// <summary>A new user, signed in and announced on the hub.</summary>
    public TestClient SignIn() => new TestClient(Server).SignIn(FormattableString.Invariant($"90000{++_users:00000}"));

    public void Advance(double seconds)
    {
        for (var left = TimeSpan.FromSeconds(seconds); left > TimeSpan.Zero; left -= Step)
            Clock.Advance(left < Step ? left : Step);
        Assert.Empty(_faults);
    }

    public void AdvanceUntil(Func<bool> condition, double limitSeconds = 120)
    {
        var limit = Clock.GetUtcNow().AddSeconds(limitSeconds);
        while (!condition())
        {
            Assert.True(Clock.GetUtcNow() < limit, "The condition was not met in time.");
            Advance(Step.TotalSeconds);
        }
    }

    public void Dispose()
    {
        var findings = Server.Ledger.Audit();
        Server.Dispose();
        Assert.Empty(_faults);
        Assert.Empty(findings);
    }
}
