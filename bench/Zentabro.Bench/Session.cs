using System.Diagnostics;
using System.Globalization;
using System.Runtime;

namespace Zentabro.Bench;

/// <summary>
/// Ten minutes of play, as a player spends them: three in the lobby, then tables and the lobby in turns. The app and its
/// bare window, which shows the references of the same screens on the same clock, run at the same time, and each reads
/// its memory after the lobby's three minutes and at the end, and counts the collector's pauses longer than a frame.
/// </summary>
internal static class Session
{
    /// <summary>Seconds that a waiting table's turn lasts: longer than the table is shown.</summary>
    private const double TurnSeconds = 90;

    public static readonly TimeSpan InTheLobby = TimeSpan.FromMinutes(3);

    /// <summary>Each screen, and the time from the start at which it gives way to the next.</summary>
    private static readonly (Shown Screen, TimeSpan Until)[] Play = Turns().ToArray();

    private enum Shown
    {
        Lobby,
        Waiting,
        Playing,
    }

    /// <summary>The app's probe: it also writes down what moves on each screen, the first time that it shows it.</summary>
    public static int App(string folder) => AppProbe.Run(folder, async window =>
    {
        var written = new HashSet<Shown>();
        var start = Stopwatch.GetTimestamp();
        File.WriteAllText(StartIn(folder), start.ToString(CultureInfo.InvariantCulture));
        await Follow(start, async screen =>
        {
            var moving = screen switch
            {
                Shown.Lobby => await Screens.LobbyAtRest(window),
                Shown.Waiting => await Screens.TableWaiting(window, TurnSeconds),
                _ => await Screens.TablePlaying(window),
            };
            if (written.Add(screen))
                Moving.Save(folder, moving, screen.ToString());
        }, leave: screen =>
        {
            if (screen != Shown.Lobby)
                SceneManager.LoadScene(Constant.SCENE_LOBBY);
        });
    });

    /// <summary>The bare window's probe, which shows each reference once the app has written down what moves.</summary>
    public static int Reference(string folder)
    {
        var lobby = Moving.TakeWhenWritten(folder, nameof(Shown.Lobby)).GetAwaiter().GetResult();
        var seen = new Dictionary<Shown, Moving> { [Shown.Lobby] = lobby };
        // The app's clock, which started before the lobby was written down: the machine's, which both processes read.
        var start = long.Parse(File.ReadAllText(StartIn(folder)), CultureInfo.InvariantCulture);
        return References.Open(lobby.Window, () => References.LobbyScene(lobby), show => Follow(start, async screen =>
        {
            if (!seen.TryGetValue(screen, out var moving))
                seen[screen] = moving = await Moving.TakeWhenWritten(folder, screen.ToString());
            show(screen switch
            {
                Shown.Lobby => References.LobbyScene(moving),
                Shown.Waiting => References.WaitingScene(moving),
                _ => References.PlayingScene(moving),
            });
        }, leave: _ => { }));
    }

    /// <summary>Three minutes in the lobby; then, twice, a table waiting, the lobby, a table playing itself and the lobby.</summary>
    private static IEnumerable<(Shown, TimeSpan)> Turns()
    {
        var until = InTheLobby;
        yield return (Shown.Lobby, until);
        foreach (var _ in Enumerable.Range(0, 2))
        {
            foreach (var (screen, seconds) in new[] { (Shown.Waiting, 60), (Shown.Lobby, 45), (Shown.Playing, 60), (Shown.Lobby, 45) })
                yield return (screen, until += TimeSpan.FromSeconds(seconds));
        }
    }

    /// <summary>Where the app writes down the moment its ten minutes began, for its bare window to keep the same time.</summary>
    private static string StartIn(string folder) => Path.Combine(folder, "session-start");

    /// <summary>Shows the screens on the clock that began at <paramref name="start"/> and prints the readings.</summary>
    private static async Task Follow(long start, Func<Shown, Task> show, Action<Shown> leave)
    {
        using var pauses = new Pauses();
        foreach (var (screen, until) in Play)
        {
            // The first lobby is the one that the app opens with.
            await show(screen);
            if (until - Stopwatch.GetElapsedTime(start) is { Ticks: > 0 } rest)
                await Task.Delay(rest);
            if (until == InTheLobby)
                Print(Reading.LobbyMemory, Reading.LobbyPrivate, Reading.LobbyHeap);
            leave(screen);
        }
        Print(Reading.PlayMemory, Reading.PlayPrivate, Reading.PlayHeap);
        Readings.Print(Reading.LongPauses, pauses.LongerThanFrame);
        Readings.Print(Reading.LongYoungPauses, pauses.LongerThanFrameOf(0) + pauses.LongerThanFrameOf(1));
        Readings.Print(Reading.LongFullPauses, pauses.LongerThanFrameOf(2));
        Readings.Print(Reading.LongestPause, pauses.Longest.TotalMilliseconds);
        Readings.Print(Reading.PauseTime, pauses.Total.TotalMilliseconds);
        Readings.Print(Reading.CompiledMethods, JitInfo.GetCompiledMethodCount());
    }

    private static void Print(Reading workingSet, Reading privately, Reading heap)
    {
        Readings.Print(workingSet, Memory.WorkingSet);
        Readings.Print(privately, Memory.Private);
        Readings.Print(heap, Memory.Heap);
    }
}
