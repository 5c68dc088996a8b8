/*
 * Checks the look and behaviour of the client's shared controls without a real screen: rich text,
 * the paged list, drag scrolling, and the sizes, colours and layers that theme classes give. The
 * parser tests call RichText directly. The others open a blank Journey of their own, show controls
 * in it, and settle, lay out or drive the window where the result depends on it. They then read
 * the control, its visual tree or the texts on show, and the using declaration ends the Journey
 * with the test.
 */
using Avalonia.Controls.Primitives;
using Avalonia.Media;
using Avalonia.Styling;
using Avalonia.VisualTree;
using Zentabro.Client.Account.Profile;
using Zentabro.Client.Theme;

namespace Zentabro.Client.Tests.Theme;

public sealed class ThemeTests
{
    /// <summary>
    /// Tags match in either case, so "&lt;I&gt;c&lt;/i&gt;" is one pair and the first row gives
    /// three spans. Closing tags without an opening one go, while a bare "&lt;" and the unknown
    /// "&lt;br&gt;" stay as text. A known tag with a value that cannot be used still goes.
    /// </summary>
    [Theory]
    [InlineData("a <b>b <I>c</i></b>", "a b c", 3)]
    [InlineData("1 < 2 <br> </b></color>x", "1 < 2 <br> x", 2)]
    [InlineData("<color=nonsense><size=-4>x", "x", 1)]
    public void Tags_are_taken_out_and_everything_else_stays(string text, string plain, int spans)
    {
        var rich = RichText.Parse(text);
        Assert.Equal((plain, spans), (rich.Plain, rich.Spans.Count));
    }

    /// <summary>
    /// The markup writes alpha last and Color prints it first, so #FF000080 becomes #80ff0000. The
    /// text "c" shows that closing the inner colour brings back the outer one, and "d" has no
    /// colour, which formats as an empty string.
    /// </summary>
    [Fact]
    public void Colours_nest_and_put_their_alpha_last() => Assert.Equal(
        ["#80ff0000", "Blue", "#80ff0000", ""],
        RichText.Parse("<color=#FF000080>a<color=blue>b</color>c</color>d").Spans.Select(span => $"{span.Color}"));

    [AvaloniaFact]
    public void A_long_list_reuses_its_rows_and_asks_for_each_page_once()
    {
        using var app = Journey.Blank();
        var list = app.Show(new PagedList { EmptyText = "Nothing yet" });
        var asked = 0;
        using var subscription = list.EndReached.Subscribe(() => asked++);
        list.UseRows<TextLabel, int>((row, number, _) => row.Text = $"Row {number}");
        list.Show(Enumerable.Range(1, 10_000));
        app.Settle();
        Assert.Equal(0, asked);

        // Reaching the end twice with a trip to the top between must still ask once, because no
        // new page has come in. Indexes count from 0, so 9,999 is the row that reads "Row 10000".
        foreach (var index in new[] { 9_999, 0, 9_999 })
        {
            list.ScrollTo(index);
            app.Advance(0.1);
        }
        app.AssertSees("Row 10000");
        // The upper bound of 60 proves that rows are reused: a list that built a row for each of
        // the 10,000 numbers would go far past it.
        Assert.InRange(app.Showing<TextLabel>().Count(), 1, 60);
        Assert.Equal(1, asked);

        list.Show<int>([]);
        app.Settle();
        Assert.Equal(["Nothing yet"], app.VisibleTexts);
    }

    [AvaloniaFact]
    public void A_page_that_fits_asks_for_the_next_once_it_is_shown_and_once_for_each_page()
    {
        using var app = Journey.Blank();
        var list = app.Show(new PagedList { IsVisible = false });
        var asked = 0;
        using var subscription = list.EndReached.Subscribe(() => asked++);
        list.UseRows<TextLabel, int>((row, number, _) => row.Text = $"Row {number}");
        // Three rows do not fill the list, so its end is in view without any scrolling. While the
        // list is hidden that must not count as reaching it.
        list.Append(Enumerable.Range(1, 3));
        app.Settle();
        Assert.Equal(0, asked);

        list.IsVisible = true;
        // The second settle gives a list that asks on each layout the chance to show itself.
        app.Settle();
        app.Settle();
        Assert.Equal(1, asked);

        // Appending and rearming both open the way for a new request, yet together they stand for
        // one page, so the count goes from 1 to 2 and not to 3.
        list.Append(Enumerable.Range(4, 3));
        app.Settle();
        list.RearmEnd();
        app.Settle();
        Assert.Equal(2, asked);
    }

    [AvaloniaFact]
    public void Dragging_scrolls_without_pressing_the_button_under_the_pointer()
    {
        using var app = Journey.Blank();
        // The margins put 1,200 units above the button and 4,000 below it, which leaves the page
        // room to scroll by the full drag.
        var button = new Button { Classes = { "row" }, Height = 600, Margin = new(0, 1200, 0, 4000) };
        var clicks = 0;
        button.Click += (_, _) => clicks++;
        var page = app.Show(new PageFrame { Body = button });

        app.Drag(button, new Vector(0, -400));
        // The third argument is a double and so a tolerance: any offset from 395 to 405 passes. An
        // int there would mean decimal places.
        Assert.Equal(400, page.Scroller.Offset.Y, 5.0);
        Assert.Equal(0, clicks);
        // The tap shows that the button does react to a press, without which zero clicks after the
        // drag would prove nothing.
        app.Tap(button);
        Assert.Equal(1, clicks);
    }

    [AvaloniaTheory]
    [InlineData("primary", "", true, null)]
    [InlineData("primary", ":pointerover", true, "#24FFFFFF")]
    [InlineData("primary", ":pressed", true, "#14000000")]
    [InlineData("plain", "", false, null)]
    [InlineData("plain", ":pressed", false, "#24000000")]
    public void A_button_shows_its_state_on_the_layers_of_its_template(string kind, string state, bool raised, string? tint)
    {
        using var app = Journey.Blank();
        var button = app.Show(new Button { Classes = { kind }, Content = "Go" });
        // The state is set straight on the pseudo-classes, so the test checks the styles alone and
        // needs no pointer.
        if (state != "")
            ((IPseudoClasses)button.Classes).Set(state, value: true);
        app.Window.UpdateLayout();

        // The template's parts exist only after the layout pass above. Unnamed layers are left out
        // because a dictionary key cannot be null.
        var layers = button.GetVisualDescendants().OfType<Layer>().Where(layer => layer.Name is not null).ToDictionary(layer => layer.Name!);
        Assert.Equal(
            (raised, tint is null ? null : Color.Parse(tint)),
            (layers["Edge"].IsVisible, (layers["Tint"].Background as ISolidColorBrush)?.Color));
    }

    [AvaloniaFact]
    public void A_won_game_is_a_card_like_a_border_with_the_class()
    {
        using var app = Journey.Blank();
        var card = app.Show(new Border { Classes = { "card" } });
        var won = app.Show(new ItemGameDetail());

        // Without this check, two missing backgrounds would compare as equal.
        Assert.NotNull(card.Background);
        Assert.Equal((card.Background, card.CornerRadius, card.Padding), (won.Background, won.CornerRadius, won.Padding));
    }

    [AvaloniaTheory]
    [InlineData("Border", "night")]
    [InlineData("Border", "hero")]
    [InlineData("Panel", "night")]
    [InlineData("Button", "night")]
    public void Night_gives_what_lies_inside_a_light_surface_the_dark_colours(string type, string kind)
    {
        using var app = Journey.Blank();
        var text = new TextLabel { Text = "Seven days left", Classes = { "muted" } };
        Control surface = type switch
        {
            "Border" => new Border { Child = text },
            "Panel" => new Panel { Children = { text } },
            _ => new Button { Content = text },
        };
        surface.Classes.Add(kind);
        var paper = app.Show(new Border { Classes = { "paper" }, Child = new StackPanel { Children = { surface } } });
        app.Window.UpdateLayout();

        // The paper keeps its own variant while the surface inside it turns dark, and the muted
        // text follows the nearest of the two.
        Assert.Equal(
            (Palette.OnPaper, ThemeVariant.Dark, Color.Parse("#B4ABE6")),
            (paper.ActualThemeVariant, surface.ActualThemeVariant, ((ISolidColorBrush)text.Foreground!).Color));
        // Taking the class away at run time must give the text its light colour back, so the
        // variant cannot be fixed when the control is first shown.
        surface.Classes.Remove(kind);
        Assert.Equal(Color.Parse("#5F5888"), ((ISolidColorBrush)text.Foreground!).Color);
    }

    [AvaloniaTheory]
    [InlineData("hero", "HeroSize")]
    [InlineData("display", "DisplaySize")]
    [InlineData("title", "TitleSize")]
    [InlineData("heading", "HeadingSize")]
    [InlineData("body", "BodySize")]
    [InlineData("caption", "CaptionSize")]
    [InlineData("", "BodySize")]
    public void A_text_class_takes_its_size_from_the_theme(string kind, string size)
    {
        using var app = Journey.Blank();
        var text = new TextLabel { Text = "Ludo" };
        // The last row adds no class and so checks that plain text falls back to the body size.
        if (kind != "")
            text.Classes.Add(kind);
        app.Show(text);
        Assert.Equal(
            (app.Window.FindResource(size), app.Window.FindResource("AppFont")),
            (text.FontSize, (object)text.FontFamily));
    }

    [AvaloniaTheory]
    [InlineData("CheckBox", 76, 76)]
    [InlineData("RadioButton", 76, 76)]
    [InlineData("ToggleSwitch", 152, 88)]
    public void A_mark_box_takes_its_size_and_its_press_from_the_theme(string type, double width, double height)
    {
        using var app = Journey.Blank();
        ToggleButton mark = type switch
        {
            "CheckBox" => new CheckBox { Content = "Remember me" },
            "RadioButton" => new RadioButton { Content = "Remember me" },
            _ => new ToggleSwitch { Content = "Remember me" },
        };
        app.Show(mark);
        ((IPseudoClasses)mark.Classes).Set(":pressed", value: true);
        // The box comes from the control's template, so it can be found only after layout. The
        // render transform is checked just for being there, as the sign of the pressed state.
        app.Window.UpdateLayout();

        var box = mark.GetVisualDescendants().OfType<Layer>().Single(layer => layer.Name == "Box");
        Assert.Equal((width, height, true), (box.Width, box.Height, box.RenderTransform is not null));
    }
}
