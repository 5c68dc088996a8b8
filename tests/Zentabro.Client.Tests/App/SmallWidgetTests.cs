/*
 * Exercises small widgets by showing them in a blank Journey and moving its clock by hand. Their
 * animations and timers advance only with that clock, which makes exact moments such as 4.9
 * seconds testable. Most checks read a property or a text after the time has passed; the toggle
 * test taps and checks at once.
 */
using Avalonia.Controls.Primitives;
using Avalonia.Layout;
using Avalonia.Media;
using Zentabro.Client.Assets;

namespace Zentabro.Client.Tests.App;

public sealed class SmallWidgetTests
{
    [AvaloniaFact]
    public void A_flower_menu_flies_out_and_hides_five_seconds_after_its_last_opening()
    {
        using var app = Journey.Blank();
        Control source = Spot(default), destination = Spot(new Point(200, 300)), petal = Spot(default);
        var menu = app.Show(new FlowerMenu
        {
            IsVisible = false,
            BtnClose = new Button(),
            Source = source,
            Destinations = [destination],
            Buttons = [petal],
            Content = new Panel { Children = { source, destination, petal } },
        });

        menu.OpenMenu();
        app.Advance(4);
        // Opening again at 4 seconds restarts the wait, so the menu is due to hide at 9 seconds
        // and not at 5. At 8.9 the petal still sits on its destination, and by 9.6 the menu is
        // inactive.
        menu.OpenMenu();
        app.Advance(4.9);
        Assert.Equal(0, Point.Distance(new Point(200, 300), petal.AnchoredPosition), 3);
        app.Advance(0.7);
        Assert.False(menu.IsActive);

        static Border Spot(Point at) => new() { Width = 10, Height = 10, AnchoredPosition = at };
    }

    [AvaloniaFact]
    public void An_idle_die_rolls_again_but_one_that_was_clicked_ends_with_its_action()
    {
        using var app = Journey.Blank();
        IImage[] faces = [Sprites.Get("GamePlay/dice_1"), Sprites.Get("GamePlay/dice_2")];
        var die = app.Show(new DiceRollAnim { Sprites = faces, IsEnable = true, IsNeedToScale = true });
        app.Advance(1);
        die.Reset(null);
        app.Advance(3);
        Assert.Same(faces[1], app.Find<Image>().Source);

        var completions = 0;
        die.ClickToPlay(() => completions++);
        // Ten seconds leave room for more rolls, so a die that went on rolling after the click
        // could report completion again.
        app.Advance(10);
        Assert.Equal(1, completions);
    }

    [AvaloniaFact]
    public void Effects_run_only_while_they_show()
    {
        using var app = Journey.Blank();
        Control picture = new Border();
        var spin = new Rotate { Content = new PlayerFadeEffect { Content = picture } };
        // The effects exist but are not shown yet, so these two seconds must not count. The ranges
        // below fit 0.6 seconds of running, not 2.6.
        app.Advance(2);
        app.Show(spin);

        app.Advance(0.6);
        Assert.InRange(picture.Opacity, 0.5, 0.6);
        Assert.InRange(spin.Angle, 55, 72);

        spin.SetActive(false);
        // A hidden effect must not keep asking for the next tick at once, or the loop would never
        // rest.
        Assert.NotEqual(TimeSpan.Zero, GameLoop.TimeToNextTick);
    }

    [AvaloniaFact]
    public void A_toggle_effect_follows_its_toggle()
    {
        using var app = Journey.Blank();
        var plate = new Border { Child = new TextBlock { Text = "Turbo" } };
        app.Show(new ToggleButtonEffect { ToggleOffColor = Brushes.Navy, Content = new ToggleButton { Content = plate } });
        // The toggle starts unchecked, so the off colour has to be applied on showing, before any
        // click.
        Assert.Same(Brushes.Navy, plate.Background);

        app.Tap("Turbo");
        Assert.Same(Brushes.White, plate.Background);
    }

    [AvaloniaFact]
    public void The_developer_components_scroll_count_and_log()
    {
        using var app = Journey.Blank();
        Services.Start(new FrameRateManager(), new GlobalFPCDisplay { Calculations = 80 });
        var scroller = new ScrollViewer { Content = new Border { Height = 9000 } };
        var down = new Button { Content = "Down", VerticalAlignment = VerticalAlignment.Top };
        var content = new Panel { Children = { scroller, down } };
        app.Show(new Testing { ScrollRect = scroller, BtnTop = new Button(), BtnBottom = down, Content = content });
        // The console's encoding belongs to the whole process, so it is saved before Test01 is
        // shown and put back afterwards to keep other tests unaffected.
        var encoding = Console.OutputEncoding;
        app.Show(new Test01());

        app.Tap("Down");
        Console.OutputEncoding = encoding;
        app.Advance(1.1);
        // A normalised position of 0 is the bottom of the content, where the Down button leads.
        Assert.Equal(0, scroller.VerticalNormalizedPosition, 3);
        app.AssertSees("FPC: 0.00");

        app.Advance(2);
        app.AssertSees("FPS: 41");
        // The counter still reads 0.00 after 1.1 seconds and has its real value by 3.1, so
        // checking earlier would fail.
        Assert.InRange(GlobalFPCDisplay.instance?.Fpc ?? 0, 40, 45);
        Assert.Contains(app.LogEntries, entry => entry.Message == "233 = é");
    }
}
