using System.Text.Json;

namespace Zentabro.Bench;

/// <summary>
/// What moves on one of the app's screens, in window pixels and seconds, written down by the app's probe for its reference.
/// </summary>
internal sealed record Moving
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(100);

    public Box Window { get; init; } = new(0, 0, 0, 0);

    public Box? Ticker { get; init; }

    public string? TickerText { get; init; }

    public double TickerFontSize { get; init; }

    /// <summary>Pixels a second.</summary>
    public double TickerSpeed { get; init; }

    public Box? Page { get; init; }

    public double PageSeconds { get; init; }

    public double FadeSeconds { get; init; }

    public Box? Ring { get; init; }

    public double RingThickness { get; init; }

    /// <summary>Seconds from a full ring to an empty one.</summary>
    public double RingSeconds { get; init; }

    public Box? Pointer { get; init; }

    public double PointerReach { get; init; }

    /// <summary>Seconds for one stroke of the pointer, there or back.</summary>
    public double PointerSeconds { get; init; }

    public Box? Die { get; init; }

    /// <summary>Seconds for one turn of the die.</summary>
    public double DieSeconds { get; init; }

    public Box? Token { get; init; }

    /// <summary>The length of one hop, from a cell to the next.</summary>
    public double Hop { get; init; }

    public double HopSeconds { get; init; }

    /// <summary>Writes down what moves on a screen, whole or not at all, as a reference may be waiting for it.</summary>
    public static void Save(string folder, Moving moving, string screen = "")
    {
        var path = PathOf(folder, screen);
        File.WriteAllText(path + ".part", JsonSerializer.Serialize(moving));
        File.Move(path + ".part", path, overwrite: true);
    }

    /// <summary>Reads what the app wrote down and takes it away, so that no later reference reads it by mistake.</summary>
    public static Moving Take(string folder, string screen = "")
    {
        var path = PathOf(folder, screen);
        var moving = JsonSerializer.Deserialize<Moving>(File.ReadAllText(path));
        File.Delete(path);
        return moving ?? throw new InvalidDataException("Nothing was written down.");
    }

    /// <summary>Like <see cref="Take"/>, once the app, running at the same time, has written it down.</summary>
    public static async Task<Moving> TakeWhenWritten(string folder, string screen)
    {
        using var patience = new CancellationTokenSource(Patience);
        while (!File.Exists(PathOf(folder, screen)))
            await Task.Delay(Poll, patience.Token);
        return Take(folder, screen);
    }

    private static string PathOf(string folder, string screen) => Path.Combine(folder, $"moving{screen}.json");
}

/// <summary>A rectangle that survives the trip through a file.</summary>
internal sealed record Box(double X, double Y, double Width, double Height)
{
    public static Box Of(Rect rect) => new(rect.X, rect.Y, rect.Width, rect.Height);
}
