namespace Zentabro.Engine;

/// <summary>The app's one source of time. It stands still for the length of a frame.</summary>
public static class Clock
{
    /// <summary>The nominal length of a frame.</summary>
    public static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / 60);

    private static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(0.25);

    private static long _origin;
    private static TimeSpan _lastFrame;
    private static bool _isInFrame;

    public static TimeProvider Provider { get; private set; } = TimeProvider.System;

    /// <summary>Time since the loop started; never jumps with the wall clock.</summary>
    public static TimeSpan Elapsed => _isInFrame ? _lastFrame : Provider.GetElapsedTime(_origin);

    /// <summary><see cref="Elapsed"/> in seconds.</summary>
    public static double Time => Elapsed.TotalSeconds;

    /// <summary>Seconds since the previous frame; one nominal frame after a spell of rest.</summary>
    public static double DeltaTime { get; private set; }

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    /// <summary>The local wall-clock time.</summary>
    public static DateTime Now => Provider.GetLocalNow().DateTime;

    internal static void Reset(TimeProvider provider)
    {
        Provider = provider;
        _origin = provider.GetTimestamp();
        _lastFrame = TimeSpan.Zero;
        _isInFrame = false;
    }

    internal static void BeginFrame()
    {
        var now = Elapsed;
        var delta = now - _lastFrame;
        DeltaTime = (delta > LongestFrame ? Frame : delta).TotalSeconds;
        _lastFrame = now;
        _isInFrame = true;
    }

    internal static void EndFrame() => _isInFrame = false;

    /// <summary>The moment that lies some seconds ahead, to the millisecond so that float literals land exactly.</summary>
    internal static TimeSpan After(double seconds) => Elapsed + TimeSpan.FromMilliseconds(Math.Round(seconds * 1000));
}
