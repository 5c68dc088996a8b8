/*
 * Checks how texts are looked up, parsed and sized by language. The parsing tests need no app,
 * while the others start a blank Journey because they use the shared LocalizationManager.
 */
namespace Zentabro.Client.Tests.App;

public sealed class LocalizationTests
{
    /// <summary>
    /// The number is returned as text, so "07" keeps its zero. Digits of other scripts are passed
    /// over, and a text without a number gives an empty string.
    /// </summary>
    [Theory]
    [InlineData("Win 500 coins", "500")]
    [InlineData("07 of 12", "07")]
    [InlineData("\u0967\u0968 then 34", "34")]
    [InlineData("12", "12")]
    [InlineData("x9", "9")]
    [InlineData("no number", "")]
    [InlineData("", "")]
    public void A_number_text_carries_its_first_number(string text, string number) =>
        Assert.Equal(number, LocalizedText.FirstNumber(text));

    [Fact]
    public void A_broken_asset_is_skipped_and_the_first_of_two_equal_keys_wins()
    {
        // The broken asset has the key "A" too but adds nothing; the sound one after it is still
        // read.
        var table = Localization.Parse(
        [
            ("broken", """[{"Key": "A", """),
            ("sound", """[{"Key": "A", "Value": "first"}, {"Key": "A", "Value": "second"}]"""),
        ]);

        Assert.Equal([KeyValuePair.Create("A", "first")], table.DataValue);
    }

    [AvaloniaFact]
    public void Keys_are_trimmed_and_an_unknown_one_gives_no_text()
    {
        using var app = Journey.Blank();

        Assert.Equal("Exit", LocalizationManager.Instance.GetTranslateText(" EXIT_CONFIRM "));
        // An unknown key gives null even when arguments for the text are passed.
        Assert.Null(LocalizationManager.Instance.GetTranslateText("no such key", "argument"));
    }

    [AvaloniaFact]
    public void A_labels_size_follows_the_language_without_adding_up()
    {
        using var app = Journey.Blank();
        var label = app.Show(new LocalizedText { Key = "EXIT_CONFIRM", FontSize = 30 });

        (Language, int)[] steps = [(Language.Hindi, 50), (Language.Marathi, 45), (Language.Hindi, 50), (Language.English, 30)];
        foreach (var (language, size) in steps)
        {
            LocalizationManager.Instance.SetLanguage = language;
            Assert.Equal(size, label.FontSize);
        }
    }

    [AvaloniaTheory]
    [InlineData("BtnClose", Language.English)]
    [InlineData("BtnContinue", Language.Tamil)]
    public void The_picker_keeps_a_previewed_language_only_on_continue(string button, Language kept)
    {
        using var app = Journey.Blank();
        // Sets the language that closing has to restore.
        PreferenceManager.SetLanguage(Language.English);
        app.Dialog<LocalizationDialogController>().Init(null, isHideOnContinue: true);

        app.Tap("Tamil");
        // Tapping a language applies it at once as a preview, before anything is confirmed.
        Assert.Equal(Language.Tamil, LocalizationManager.Instance.currentLanguage);
        app.Tap(button);

        Assert.Equal(kept, LocalizationManager.Instance.currentLanguage);
        Assert.False(app.IsActive<LocalizationDialogController>());
    }
}
