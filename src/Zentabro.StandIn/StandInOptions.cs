namespace Zentabro.StandIn;

/// <summary>What a stand-in runs on. The defaults give one that lives in memory and says nothing.</summary>
public sealed record StandInOptions
{
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>
    /// The clock of the hub's connections: their keep-alives and how long a silent one is kept. Clients time their lines
    /// on a real clock, whichever clock the games run on.
    /// </summary>
    public TimeProvider LineTime { get; init; } = TimeProvider.System;

    public Scenario Scenario { get; init; } = new();
    public StandInKeys Keys { get; init; } = StandInKeys.Generate();
    public string? DatabaseFile { get; init; }

    /// <summary>The address under which clients reach it, without a final slash.</summary>
    public string BaseUrl { get; init; } = "http://127.0.0.1";

    public Action<string> Log { get; init; } = _ => { };
}
