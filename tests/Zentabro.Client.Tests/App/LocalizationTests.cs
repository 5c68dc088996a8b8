namespace Zentabro.Client.Tests.App;

public sealed class LocalizationTests
{
    [Fact]
    public void ABrokenAssetIsSkippedAndTheFirstOfTwoEqualKeysWins()
    {
        var table = Localization.Parse(
        [
            ("broken", """[{"Key": "A", """),
            ("sound", """[{"Key": "A", "Value": "first"}, {"Key": "A", "Value": "second"}]"""),
        ]);

        Assert.Equal([KeyValuePair.Create("A", "first")], table.DataValue);
    }

    [AvaloniaFact]
    public void KeysAreTrimmedAndAnUnknownOneGivesNoText()
    {
        using var app = Journey.Blank();

        Assert.Equal("Exit", LocalizationManager.Instance.GetTranslateText(" EXIT_CONFIRM "));
        Assert.Null(LocalizationManager.Instance.GetTranslateText("no such key", "argument"));
    }

    [AvaloniaFact]
    public void ALabelsSizeFollowsTheLanguageWithoutAddingUp()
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
    public void ThePickerKeepsAPreviewedLanguageOnlyOnContinue(string button, Language kept)
    {
        using var app = Journey.Blank();
        PreferenceManager.SetLanguage(Language.English);
        app.Dialog<LocalizationDialogController>().Init(null, isHideOnContinue: true);

        app.Tap("Tamil");
        Assert.Equal(Language.Tamil, LocalizationManager.Instance.currentLanguage);
        app.Tap(button);

        Assert.Equal(kept, LocalizationManager.Instance.currentLanguage);
        Assert.False(app.IsActive<LocalizationDialogController>());
    }
}
