/*
 * Shows three tenths of a ring in the inherited text colour and turns it with an endless tween.
 */
namespace Zentabro.Client.Theme;

/// <summary>An arc that turns for as long as it shows.</summary>
public sealed class BusySpinner : Component
{
    private const double SecondsPerTurn = 0.9;

    private readonly RadialRing _ring = new() { FillAmount = 0.3, Thickness = 14 };

    public BusySpinner()
    {
        _ring[!RadialRing.StrokeProperty] = this[!ForegroundProperty];
        Content = _ring;
    }

    /// <summary>
    /// An even turn of 360 degrees ends where it began, so the loop shows no jerk. Lifetime owns
    /// the tween.
    /// </summary>
    protected override void OnEnable() => Lifetime.Own(
        Tween.Value(_ring, 0, -360, SecondsPerTurn, degrees => _ring.Rotation = degrees).SetEase(Ease.Linear).SetLoops(-1));
}
