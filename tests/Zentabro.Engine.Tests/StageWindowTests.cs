/*
 * Checks which size a window takes when its stage turns between portrait and landscape. The turns
 * follow one another on a single window, so each expected size depends on the steps before it.
 */
using Avalonia.Threading;

namespace Zentabro.Engine.Tests;

public sealed class StageWindowTests
{
    // The test desktop is 1920 x 1280: a window may take 1766 x 1178 of it.
    [AvaloniaFact]
    public void Turning_there_and_back_gives_the_window_the_size_it_had_even_where_the_desktop_cut_the_turn_down()
    {
        using var rig = new EngineRig();
        var stage = rig.Window.Stage;
        Assert.Equal(new Size(540, 960), SizeOf(rig.Window));

        stage.Orientation = ScreenOrientation.LandscapeLeft;
        Assert.Equal(new Size(960, 540), SizeOf(rig.Window));
        Resize(rig.Window, new Size(1700, 956));

        stage.Orientation = ScreenOrientation.Portrait;
        // Turned, 1700 x 956 would be 1700 high. Scaling by 1178 / 1700 gives 662 x 1178, yet
        // turning back must restore the full size.
        Assert.Equal(new Size(662, 1178), SizeOf(rig.Window));
        stage.Orientation = ScreenOrientation.LandscapeLeft;
        Assert.Equal(new Size(1700, 956), SizeOf(rig.Window));

        // A size the user gave in between is the one that turns.
        stage.Orientation = ScreenOrientation.Portrait;
        Resize(rig.Window, new Size(450, 800));
        stage.Orientation = ScreenOrientation.LandscapeLeft;
        Assert.Equal(new Size(800, 450), SizeOf(rig.Window));
        stage.Orientation = ScreenOrientation.Portrait;
        Assert.Equal(new Size(450, 800), SizeOf(rig.Window));
    }

    private static void Resize(Window window, Size size)
    {
        (window.Width, window.Height) = size;
        // Lets the window take in the new size before the next turn relies on it.
        Dispatcher.UIThread.RunJobs();
    }

    private static Size SizeOf(Window window)
    {
        Dispatcher.UIThread.RunJobs();
        return window.ClientSize;
    }
}
