/*
 * Sets the stage's scale factor when enabled, by looking the screen size up in a fixed table. Each
 * later scene-changed event replaces that value with the factor it carries.
 */
namespace Zentabro.Client.App;

/// <summary>Scales the canvas from a table of phone screens, and later by the ratio that the server sends.</summary>
public sealed class UIScaleManager : Service
{
    /// <summary>
    /// The first matching arm wins, so exact sizes must stand above the wildcard for their width:
    /// 1080 x 2340 gives 0.7, while 1080 x 1920 falls through to 0.68. Unlisted widths give 0.8.
    /// </summary>
    public static double GetScaleFactor(int width, int height) => (width, height) switch
    {
        (320, _) => 0.14,
        (338, _) => 0.2,
        (360, _) => 0.17,
        (480, 854) => 0.31,
        (480, _) => 0.29,
        (540, _) => 0.34,
        (600, _) => 0.37,
        (622, _) => 0.3,
        (640, 1136) => 0.4,
        (640, _) => 0.34,
        (720, _) => 0.45,
        (750, _) or (768, 1280) => 0.47,
        (768, _) => 0.37,
        (800, _) => 0.46,
        (828, _) => 0.51,
        (1048, _) => 0.67,
        (1080, 2340) or (1125, _) => 0.7,
        (1080, _) => 0.68,
        (1200, 1920) => 0.6,
        (1200, _) => 0.57,
        (1440, 2560 or 2960) => 0.9,
        (1242 or 1440, _) => 0.78,
        (1536, _) => 0.75,
        (1600, _) => 0.93,
        (1824, _) or (2048, 2732) => 1.0,
        (2048, _) => 0.65,
        _ => 0.8,
    };

    protected override void OnEnable()
    {
        var stage = Stage.Current;
        var screen = PixelSize.FromSize(stage.ScreenSize, 1);
        Log.Info("Set Default UI Scale");
        // The table is written for portrait, so other orientations swap the sides: 1920 x 1080 is
        // looked up as 1080 x 1920.
        stage.ScaleFactor = stage.Orientation == ScreenOrientation.Portrait
            ? GetScaleFactor(screen.Width, screen.Height)
            : GetScaleFactor(screen.Height, screen.Width);
        Listen(ApplicationManager.OnSceneChanged, scaleFactor => stage.ScaleFactor = scaleFactor);
    }
}
