/*
 * Lets the user try languages on the live app before keeping one. OnEnable marks the starting
 * language and wires the toggles, each of which calls Preview; Continue writes the choice to the
 * preferences. HideDialog previews the stored language again, so a choice survives closing only
 * through Continue.
 */
namespace Zentabro.Client.App;

/// <summary>The language picker. A choice shows at once, and is undone unless it is confirmed.</summary>
public sealed partial class LocalizationDialogController : Dialog
{
    private Action? _onLanguageSet;
    private bool _isHideOnContinue;

    public LocalizationDialogController() => InitializeComponent();

    public Language CurrentLanguage { get; private set; }

    /// <summary>
    /// With nothing saved the text is empty and does not parse, so the manager's current language
    /// is used.
    /// </summary>
    private static Language StoredLanguage =>
        Enum.TryParse<Language>(PreferenceManager.GetLanguage(), out var stored)
            ? stored
            : LocalizationManager.Instance.currentLanguage;

    public void Init(Action? onLanguageSet, bool isHideOnContinue)
    {
        OpenDialog();
        _onLanguageSet = onLanguageSet;
        _isHideOnContinue = isHideOnContinue;
    }

    public override void HideDialog()
    {
        Preview(StoredLanguage);
        base.HideDialog();
    }

    protected override void OnEnable()
    {
        CurrentLanguage = StoredLanguage;

        // The toggles stand in the order of the languages.
        var toggles = toggleGroup.Children.Cast<RadioButton>().Zip(Enum.GetValues<Language>());
        foreach (var (toggle, language) in toggles)
        {
            toggle.IsChecked = language == CurrentLanguage;
            BindToggle(toggle, isOn =>
            {
                // The toggle being left reports false, and the one already current needs no
                // change.
                if (isOn && language != CurrentLanguage)
                    Preview(language);
            });
        }
        BindSilent(BtnContinue, Continue);
        BindClose(MainPanel);
    }

    /// <summary>
    /// CurrentLanguage is assigned first, so it is already right when the manager's listeners run.
    /// </summary>
    private void Preview(Language language) => LocalizationManager.Instance.SetLanguage = CurrentLanguage = language;

    private void Continue()
    {
        // Must come before HideDialog, which reads the stored language back and would otherwise
        // undo the choice.
        PreferenceManager.SetLanguage(CurrentLanguage);
        _onLanguageSet?.Invoke();
        ApplicationManager.SetUserActionLog(FCMEvent.change_language, "Language", CurrentLanguage.ToString());
        if (_isHideOnContinue)
            HideDialog();
    }
}
