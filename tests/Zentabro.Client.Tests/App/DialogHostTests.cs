/*
 * Checks how dialogs stack, close and answer: by Esc, by their buttons, and by presses that come
 * too soon. The tests open dialogs through the one ApplicationDialogManager and look at what a
 * Journey shows afterwards. Callbacks count their calls, so a lost or repeated answer shows up as
 * a wrong number. Time passes through app.Advance, which makes the limits for double presses and
 * toasts exact.
 */
using Avalonia.Input;

namespace Zentabro.Client.Tests.App;

public sealed class DialogHostTests
{
    private static ApplicationDialogManager Dialogs => ApplicationDialogManager.Instance;

    [AvaloniaFact]
    public void Esc_closes_dialogs_top_first_and_then_offers_to_exit()
    {
        using var app = Journey.Blank(Constant.SCENE_LOBBY);
        var answers = 0;
        Dialogs.ShowInfoDialog("Title", "first", "Ok", () => answers++);
        // Takes the place of the first info dialog, so two Escs are enough to close the three
        // dialogs opened here.
        Dialogs.ShowInfoDialog("Title", "first again", "Ok", () => answers++);
        Dialogs.ShowConfirmationDialog("Title", "second", "Yes", "No", () => answers++, () => answers++);
        Dialogs.ShowLoader("busy");

        app.Esc();
        Assert.Equal((true, false), (app.Sees("first again"), app.Sees("second")));
        app.Esc();
        // The loader is still up, but Esc doesn't close it and HasOpenDialogs doesn't count it.
        Assert.False(Dialogs.HasOpenDialogs());
        app.Esc();
        Assert.True(app.IsActive<ExitGameDialogController>());
        app.Esc();
        Assert.False(app.IsActive<ExitGameDialogController>());
        Assert.True(app.IsActive<LoaderDialogController>());
        // Closing by Esc runs neither the confirming nor the declining callback.
        Assert.Equal(0, answers);

        app.Esc();
        app.Tap("Exit");
        Assert.True(app.Window.Stage.IsQuitting);
    }

    [AvaloniaFact]
    public void Esc_skips_a_dialog_whose_scene_is_gone_and_does_nothing_at_a_table()
    {
        using var app = Journey.Blank();
        Dialogs.ShowInfoDialog("Title", "lasting", "Ok", null);
        // This dialog goes with its scene, while the info dialog outlasts the change. Esc has to
        // pass over the one that is gone and close the other.
        app.Dialog<ExitGameDialogController>().InitDialog();
        SceneManager.Show(Constant.SCENE_GAME_CLASSIC, () => null);

        app.Esc();
        Assert.Empty(app.VisibleTexts);
        // With nothing left to close, Esc at a table must not offer to exit as it does in the
        // lobby.
        app.Esc();
        Assert.Empty(app.VisibleTexts);
    }

    [AvaloniaFact]
    public void An_answer_runs_once_after_its_dialog_has_closed()
    {
        using var app = Journey.Blank();
        var confirmed = 0;
        // The answer opens another info dialog. If it ran before the first had closed, that
        // closing would take the second away.
        Dialogs.ShowInfoDialog("Title", "one", "Ok", () => Dialogs.ShowInfoDialog("Title", "two", "Ok", null));
        app.Tap("BtnAction");
        app.AssertSees("two");
        // Waits long enough for the next tap not to count as the second half of a double press.
        app.Advance(1);
        app.Tap("BtnAction");

        // Each button closes the dialog, but just BtnConfirm runs the action. The declining action
        // is null and must be tolerated.
        foreach (var button in new[] { "BtnClose", "BtnOff", "BtnCancel", "BtnConfirm" })
        {
            Dialogs.ShowConfirmationDialog("Title", "sure?", "Yes", "No", () => confirmed++, null);
            app.Tap(button);
            Assert.False(Dialogs.HasOpenDialogs());
        }
        Assert.Equal(1, confirmed);
    }

    /// <summary>
    /// A press is passed over when it follows within a moment at the same spot. After 0.6 seconds,
    /// 12 pixels aside or from the keyboard it counts as meant.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(0, 0.1, false, false)]
    [InlineData(0, 0.6, false, true)]
    [InlineData(12, 0.1, false, true)]
    [InlineData(0, 0.1, true, true)]
    public void A_dialog_passes_over_only_the_second_press_of_a_double_press_on_what_opened_it(
        double pixelsAside, double seconds, bool byKeyboard, bool isPressed)
    {
        using var app = Journey.Blank();
        var presses = 0;
        Dialogs.ShowInfoDialog("Title", "one", "Ok", () => Dialogs.ShowInfoDialog("Title", "two", "Ok", () => presses++));
        app.Tap("BtnAction");
        app.AssertSees("two");

        app.Advance(seconds);
        if (byKeyboard)
        {
            app.Press(PhysicalKey.Tab);
            app.Press(PhysicalKey.Enter);
        }
        else
        {
            app.TapAgain(new Vector(pixelsAside, 0));
        }
        Assert.Equal(isPressed ? 1 : 0, presses);
    }

    [AvaloniaFact]
    public void A_loader_keeps_pointer_and_keyboard_from_the_screen_beneath()
    {
        using var app = Journey.Blank();
        var presses = 0;
        var button = app.Show(new Button { Content = "Pay" });
        button.Click += (_, _) => presses++;
        // Leaves the focus on the button, so Enter would press it again if the loader let keys
        // through.
        app.Tap("Pay");

        Dialogs.ShowDataLoader();
        // Tries the focused button first, then whether Tab can bring the focus back to it.
        app.Press(PhysicalKey.Enter);
        app.Press(PhysicalKey.Tab);
        app.Press(PhysicalKey.Enter);

        Assert.False(app.CanTap(button));
        Assert.Equal(1, presses);
    }

    [AvaloniaFact]
    public void A_toast_completes_once_and_leaves_a_still_screen()
    {
        using var app = Journey.Blank();
        var completions = 0;
        app.Show(new ToastController()).Show("hello", onComplete: () => completions++);

        app.Advance(3.6);
        Assert.Equal((true, 0), (app.Sees("hello"), completions));
        app.Advance(0.2);
        Assert.Equal((false, 1), (app.Sees("hello"), completions));
        // No further tick is scheduled, so a finished toast doesn't keep the screen redrawing.
        Assert.Null(GameLoop.TimeToNextTick);
    }

    [AvaloniaFact]
    public void Code_can_replace_a_localized_labels_text_for_good()
    {
        using var app = Journey.Blank();
        var label = new TextLabel();
        label.Bind(TextBlock.TextProperty, LocExtension.Binding("EXIT_CONFIRM"));
        app.Show(label);
        Assert.Equal("Exit", label.Text);

        label.Text = "Asha";
        // The change of language gives the binding a new text, which must not replace the one set
        // by code.
        LocalizationManager.Instance.SetLanguage = Language.Hindi;

        Assert.Equal("Asha", label.Text);
    }
}
