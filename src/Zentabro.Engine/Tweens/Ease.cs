/*
 * Holds one ready instance of each curve for callers to share; a tween passes its progress through
 * its easing's Ease method and starts out with OutQuad.
 */
using Avalonia.Animation.Easings;

namespace Zentabro.Engine;

/// <summary>Shared instances of the easings in use.</summary>
public static class Ease
{
    public static readonly Easing Linear = new LinearEasing();
    public static readonly Easing OutQuad = new QuadraticEaseOut();
    public static readonly Easing InOutQuad = new QuadraticEaseInOut();
    public static readonly Easing OutCubic = new CubicEaseOut();
    public static readonly Easing InOutSine = new SineEaseInOut();
    /// <summary>
    /// Back curves leave the 0 to 1 range, so a tween's apply action can get progress outside it.
    /// </summary>
    public static readonly Easing InBack = new BackEaseIn();
    public static readonly Easing OutBack = new BackEaseOut();
    public static readonly Easing InOutBack = new BackEaseInOut();
    public static readonly Easing InBounce = new BounceEaseIn();
    public static readonly Easing OutBounce = new BounceEaseOut();
}
