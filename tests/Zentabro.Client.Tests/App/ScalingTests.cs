/*
 * Checks how the stage scales its scene to the window and how the two height containers size
 * themselves. Each test opens a blank Journey, changes the window, a scaling service or the
 * children, and reads back bounds or Stage.ScaleFactor. The window test settles after each change,
 * so that layout has caught up before anything is measured.
 */
namespace Zentabro.Client.Tests.App;

public sealed class ScalingTests
{
    [AvaloniaTheory]
    [InlineData(540, 960, ScreenOrientation.Portrait, 1543, 2743)]
    [InlineData(1600, 700, ScreenOrientation.Portrait, 1543, 2743)]
    [InlineData(400, 711, ScreenOrientation.LandscapeLeft, 2743, 1543)]
    public void The_canvas_keeps_its_size_in_any_window(
        int width, int height, ScreenOrientation orientation, int canvasWidth, int canvasHeight)
    {
        using var app = Journey.Blank();
        app.Settle();
        (app.Window.Width, app.Window.Height) = (width, height);
        app.Settle();
        app.Window.Stage.Orientation = orientation;
        app.Settle();

        Assert.Equal(canvasWidth, SceneManager.ActiveScene.Bounds.Width, tolerance: 1);
        Assert.Equal(canvasHeight, SceneManager.ActiveScene.Bounds.Height, tolerance: 1);
        // Turning to landscape swaps the window's own sides, so 400 by 711 becomes 711 wide. A
        // portrait window keeps the width it was given, even at 1600 by 700.
        Assert.Equal(orientation == ScreenOrientation.Portrait ? width : height, app.Window.ClientSize.Width, tolerance: 1);
    }

    [AvaloniaFact]
    public void The_table_scaler_gives_way_to_the_servers_ratio()
    {
        using var app = Journey.Blank();
        Services.Start(new UIScaleManager());
        Assert.Equal(0.34, app.Window.Stage.ScaleFactor);

        ApplicationManager.OnSceneChanged.Raise(0.5f);
        Assert.Equal(0.5, app.Window.Stage.ScaleFactor);
    }

    [AvaloniaTheory]
    [InlineData(ScreenMatchMode.MatchWidthOrHeight, 1)]
    [InlineData(ScreenMatchMode.Expand, 0.5)]
    [InlineData(ScreenMatchMode.Shrink, 2)]
    public void Pixel_perfect_weighs_width_against_height(ScreenMatchMode mode, double expected)
    {
        using var app = Journey.Blank();
        Services.Start(
            new PixelPerfect { ReferenceResolution = new Size(270, 1920), MatchMode = mode, MatchWidthOrHeight = 0.5 });

        // The expected values fit a 540 by 960 window: 540/270 = 2 and 960/1920 = 0.5. Expand
        // takes the smaller ratio and Shrink the larger. An even match is the geometric mean, √(2
        // × 0.5) = 1, where a plain average would give 1.25.
        Assert.Equal(expected, app.Window.Stage.ScaleFactor, 6);
    }

    [AvaloniaTheory]
    [InlineData(35, 500)]
    [InlineData(36, 600)]
    public void Containers_take_their_height_from_their_children(int cells, double gridHeight)
    {
        using var app = Journey.Blank();
        var grid = new GridHeightController { Columns = 7, CellHeight = 100 };
        grid.Children.AddRange(Enumerable.Range(0, cells).Select(_ => new Border()));
        var column =
            app.Show(new VerticalLayoutHeightController { Children = { grid, new Border { Height = 70, IsVisible = false } } });

        // Rows are rounded up: 35 cells in 7 columns make 5 rows, and a 36th opens a sixth. The
        // hidden border's 70 must not show up in the column's height.
        Assert.Equal((gridHeight, gridHeight + 100), (grid.Bounds.Height, column.DesiredSize.Height));
    }
}
