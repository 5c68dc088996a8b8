namespace Zentabro.StandIn;

/// <summary>What a stand-in runs on. The defaults give one that lives in memory and says nothing.</summary>
public sealed record StandInOptions
{
    public TimeProvider Time { get; init; } = TimeProvider.System;
    public Scenario Scenario { get; init; } = new();
    public StandInKeys Keys { get; init; } = StandInKeys.Generate();
    public string? DatabaseFile { get; init; }

    /// <summary>The address under which clients reach it, without a final slash.</summary>
    public string BaseUrl { get; init; } = "http://127.0.0.1";

    public Action<string> Log { get; init; } = _ => { };
}
