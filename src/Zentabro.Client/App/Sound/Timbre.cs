namespace Zentabro.Client.App;

/// <summary>An instrument: its overtones, how fast a note swells and how fast it dies away.</summary>
/// <param name="Attack">Seconds to full volume.</param>
/// <param name="Decay">How often the volume falls by a factor of e over the length of a note.</param>
/// <param name="Partials">Each as a multiple of the pitch, and its level.</param>
internal sealed record Timbre(double Attack, double Decay, params (double Ratio, double Level)[] Partials)
{
    public static Timbre Bell { get; } = new(0.003, 4, (1, 1), (2, 0.3), (3.01, 0.12), (4.2, 0.05));

    public static Timbre Marimba { get; } = new(0.003, 5, (1, 1), (4, 0.16));

    public static Timbre Wood { get; } = new(0.001, 7, (1, 1), (2.76, 0.4), (5.4, 0.1));

    public static Timbre Pluck { get; } = new(0.005, 3.5, (1, 1), (2, 0.45), (3, 0.2), (4, 0.08));

    public static Timbre Horn { get; } = new(0.025, 1.2, (1, 1), (2, 0.5), (3, 0.3), (4, 0.14), (5, 0.06));

    public static Timbre Whistle { get; } = new(0.012, 1.5, (1, 1), (2, 0.06));

    public static Timbre Pad { get; } = new(0.5, 1.2, (1, 1), (1.004, 0.5), (2, 0.12));

    /// <summary>The wave at a phase of the pitch. Overtones fade sooner than the pitch, as on a real instrument.</summary>
    public double Wave(double phase, double progress)
    {
        var sum = 0.0;
        foreach (var (ratio, level) in Partials)
            sum += level * Math.Sin(phase * ratio) / (1 + ((ratio - 1) * progress * Decay));
        return sum;
    }
}
