using Avalonia.Input;
using Avalonia.Platform;

namespace Zentabro.Engine;

/// <summary>A press of a pointer on the screen: when, where in the window, and with what kind of pointer.</summary>
public readonly record struct ScreenPress(double Time, Point Position, PointerType Kind)
{
    // What the system would say where it says nothing.
    private static readonly TimeSpan DoublePressTime = TimeSpan.FromMilliseconds(500);
    private static readonly Size DoublePressSize = new(4, 4);

    public static ScreenPress Of(PointerPressedEventArgs e) => new(Clock.Time, e.GetPosition(null), e.Pointer.Type);

    /// <summary>Whether a later press makes a double press with this one, by the system's measures.</summary>
    public bool PairsWith(ScreenPress later, IPlatformSettings? settings)
    {
        var time = settings?.GetDoubleTapTime(Kind) ?? DoublePressTime;
        var size = settings?.GetDoubleTapSize(Kind) ?? DoublePressSize;
        var gap = later.Time - Time;
        return later.Kind == Kind && gap >= 0 && gap <= time.TotalSeconds
            && Math.Abs(later.Position.X - Position.X) <= size.Width / 2
            && Math.Abs(later.Position.Y - Position.Y) <= size.Height / 2;
    }
}
