/*
 * Recomputes the stage's scale factor when enabled, on each scene change and on each screen
 * change. The smaller of the width and height ratios to the current orientation's reference size
 * is multiplied by the design factor.
 */
namespace Zentabro.Client.App;

/// <summary>Fits the canvas to the screen, so that it always measures about 1543 x 2743 units.</summary>
public sealed class UIScaleManagerNew : Service
{
    public Size ReferencePortrait { get; init; } = new(1080, 1920);

    public Size ReferenceLandscape { get; init; } = new(1920, 1080);

    public double DesignScaleFactor { get; init; } = 0.7;

    public double LastscaleFactor { get; private set; }

    /// <summary>
    /// Taking the smaller ratio keeps the whole reference area on the screen: 1080 x 2400 against
    /// 1080 x 1920 gives min(1, 1.25) = 1, so Apply sets 0.7.
    /// </summary>
    public static double CalculateScaleFactor(double width, double height, double referenceWidth, double referenceHeight) =>
        Math.Min(width / referenceWidth, height / referenceHeight);

    public Size GetReferenceDimensions() =>
        Stage.Current.Orientation == ScreenOrientation.Portrait ? ReferencePortrait : ReferenceLandscape;

    protected override void OnEnable()
    {
        Listen(SceneManager.ActiveSceneChanged, _ => Apply());
        Listen(Stage.ScreenChanged, Apply);
        Apply();
    }

    private void Apply()
    {
        var (screen, reference) = (Stage.Current.ScreenSize, GetReferenceDimensions());
        LastscaleFactor =
            DesignScaleFactor * CalculateScaleFactor(screen.Width, screen.Height, reference.Width, reference.Height);
        Stage.Current.ScaleFactor = LastscaleFactor;
        Log.Info(FormattableString.Invariant($"Update UI Scale: Scale Factor = {LastscaleFactor}"));
    }
}
