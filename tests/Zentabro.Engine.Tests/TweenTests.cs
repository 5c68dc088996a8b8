/*
 * Checks tweens and control placement by moving the rig's clock and comparing positions, opacities
 * and allocations. Most tests let time pass in chosen amounts, so the expected values follow
 * directly from duration, delay and easing.
 */
namespace Zentabro.Engine.Tests;

public sealed class TweenTests
{
    [AvaloniaFact]
    public void A_delayed_yoyo_starts_from_where_the_control_then_is_and_comes_back()
    {
        using var rig = new EngineRig();
        var box = rig.Add(new Border());
        var completions = 0;
        box.MoveTo(new Point(110, 0), 1).SetEase(Ease.Linear).SetDelay(0.5).SetLoops(2, yoyo: true)
            .OnComplete(() => completions++);
        // Moved after the tween was made but before its delay ends, so the start must be read
        // late: at 10, not at 0.
        box.AnchoredPosition = new Point(10, 0);

        rig.Advance(1);
        // Half a second of delay and half of movement give 10 + 50. After another 0.75 seconds it
        // is a quarter of the way back, at 85.
        Assert.Equal(60, box.AnchoredPosition.X, 6);
        rig.Advance(0.75);
        Assert.Equal(85, box.AnchoredPosition.X, 6);
        rig.Advance(2);
        // Completion is reported once for both loops together, not once for each.
        Assert.Equal((10, 1), (box.AnchoredPosition.X, completions));
    }

    [AvaloniaFact]
    public void A_control_is_placed_over_another_that_is_itself_moved_and_scaled()
    {
        using var rig = new EngineRig();
        Border pot = new() { Width = 200, Height = 100 }, coin = new() { Width = 20, Height = 20 };
        rig.Add(new Panel { Children = { pot, coin } });
        (pot.AnchoredPosition, pot.Scale) = (new Point(100, 300), 0.5);

        // Asked without advancing the loop after the pot moved. Both share a parent, and scaling
        // leaves the centre in place.
        var position = coin.PositionOver(pot);

        Assert.Equal(100, position.X, tolerance: 3);
        Assert.Equal(300, position.Y, tolerance: 3);
    }

    [AvaloniaFact]
    public void A_path_is_walked_at_an_even_pace()
    {
        using var rig = new EngineRig();
        var box = rig.Add(new Border());

        box.MoveAlong([new Point(100, 0), new Point(100, 300)], 1).SetEase(Ease.Linear);
        rig.Advance(0.5);

        // The path is 100 + 300 long, so half the time covers 200: the first leg and 100 of the
        // second. Equal time for each leg would give (100, 0).
        Assert.Equal(new Point(100, 100), box.AnchoredPosition);
    }

    [AvaloniaFact]
    public void A_control_finds_the_centre_of_another_that_is_moved_scaled_and_turned()
    {
        using var rig = new EngineRig();
        var coin = rig.Add(new Border { Width = 20, Height = 20 });
        var pot =
            rig.Add(new Border { Width = 200, Height = 100, AnchoredPosition = new Point(30, 70), Scale = 0.5, Rotation = 40 });

        // Turning and scaling about the centre do not move it, so the distance to the pot's own
        // position must be zero to three decimals.
        Assert.Equal(0, Point.Distance(new Point(30, 70), coin.PositionOver(pot)), 3);
    }

    [AvaloniaFact]
    public void A_tween_ends_when_killed_or_with_its_target()
    {
        using var rig = new EngineRig();
        List<Border> completed = [];
        Border killed = Fading(), finished = Fading(), removed = Fading();

        killed.KillTweens();
        finished.KillTweens(complete: true);
        rig.Window.Stage.PersistentLayer.Children.Remove(removed);
        rig.Advance(2);

        // Only the tween killed with complete: true jumps to its end value and reports completion.
        // The other two keep their opacity of 1, though twice the duration has passed.
        Assert.Equal([finished], completed);
        Assert.Equal([1, 0, 1], new[] { killed.Opacity, finished.Opacity, removed.Opacity });

        Border Fading()
        {
            var box = rig.Add(new Border());
            box.FadeTo(0, 1).OnComplete(() => completed.Add(box));
            return box;
        }
    }

    [AvaloniaFact]
    public void A_tick_with_tweens_running_allocates_nothing()
    {
        using var rig = new EngineRig();
        var value = 0.0;
        for (var i = 0; i < 20; i++)
            Tween.Value(this, 0, 1, 0.3, v => value = v).SetLoops(-1, yoyo: true);
        // A first stretch lets one-time work, such as compiling the tick's code, allocate before
        // counting starts.
        rig.Advance(0.1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        rig.Advance(1);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Shows that the endless tweens were still being driven, so the unchanged count does not
        // come from an idle loop.
        Assert.InRange(value, 0.01, 0.99);
    }
}
