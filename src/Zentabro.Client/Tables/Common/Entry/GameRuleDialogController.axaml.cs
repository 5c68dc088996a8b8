using Avalonia.Controls.Primitives;

namespace Zentabro.Client.Tables.Common;

/// <summary>Shows the operator's rules for the game and mode being set up or played.</summary>
public sealed partial class GameRuleDialogController : StackedDialog
{
    private RuleBook _rules = new(new ContactModel());

    public GameRuleDialogController() => InitializeComponent();

    /// <summary>Whether tabs let the reader leaf through the four main Ludo modes.</summary>
    public bool HasModeTabs { get => ModeTabs.IsVisible; set => ModeTabs.IsVisible = value; }

    protected override AnimationStyle OpenStyle => AnimationStyle.Pop;

    public void InitDialog(GameMode gameMode, Game game)
    {
        Rules();
        OpenDialog();
        Show(game, gameMode);
    }

    /// <summary>Reads the texts from the stored settings again.</summary>
    public void Rules() => _rules = new RuleBook(PreferenceManager.GetContactUsData());

    protected override void OnEnable()
    {
        BindClose(MainPanel);
        BindTab(ToggleClassic, GameMode.CLASSIC);
        BindTab(ToggleQuick, GameMode.QUICK);
        BindTab(ToggleTurbo, GameMode.TURBO);
        BindTab(ToggleTimer, GameMode.CLASSICFIXTIME);
    }

    private void BindTab(ToggleButton tab, GameMode mode) => BindToggle(tab, isOn =>
    {
        if (isOn)
            Show(Game.LUDO, mode);
    });

    private void Show(Game game, GameMode mode)
    {
        Banner.Show(GameLook.Of(game, mode));
        TxtContent.Text = _rules.TextFor(game, mode) ?? Texts.Get("RULES_NONE");
        MainPanel.Scroller.ScrollToHome();
    }
}
