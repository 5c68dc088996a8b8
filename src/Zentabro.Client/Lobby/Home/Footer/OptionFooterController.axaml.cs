/*
 * Keeps track of the chosen lobby section and moves the highlight to it. A press comes through
 * OnAction, which ignores the current entry, to SetActive, which highlights the new one and then
 * raises OnFooterMenuChanged. Input is off while the chosen icon grows and returns when that
 * animation is done.
 */
using Avalonia.Animation.Easings;

namespace Zentabro.Client.Lobby.Home;

/// <summary>The lobby's footer bar: five entries, and a highlight that slides to the chosen one.</summary>
public sealed partial class OptionFooterController : Component
{
    private static readonly Easing ColorEase = new CircularEaseIn();

    public OptionFooterController() => InitializeComponent();

    public Signal<LobbyMenu> OnFooterMenuChanged { get; } = new();

    public LobbyMenu CurrentValue { get; private set; }

    private IEnumerable<FooterMenu> Menus => Entries.Children.OfType<FooterMenu>();

    public void OnAction(LobbyMenu value)
    {
        if (value == CurrentValue)
            return;
        Log.Info($"Current::::{CurrentValue}:::::{value}");
        SetActive(value);
    }

    /// <summary>
    /// Raises the signal even when the value is already current; only OnAction filters that out.
    /// </summary>
    public void SetActive(LobbyMenu value)
    {
        Highlight(value);
        OnFooterMenuChanged.Raise(value);
    }

    /// <summary>Marks an entry as the chosen one without telling anybody.</summary>
    public void Highlight(LobbyMenu value)
    {
        CurrentValue = value;
        // Must come before the chosen entry is animated, because it greys and shrinks every entry,
        // the chosen one included.
        SetMenuInteractable(false);
        var chosen = Menus.First(menu => menu.value == value);
        chosen.SetAsActive(() => SetMenuInteractable(true));
        chosen.SetColor(Palette.Gold.Color, FooterMenu.EffectSeconds, ColorEase);

        Highlighter.KillTweens();
        // The offset is counted from HOME, the middle entry. With entries 80 wide, PROFILE gives
        // (0 - 2) * 80 = -160 and LEADERBOARD gives 160.
        Highlighter.MoveTo(new Point((value - LobbyMenu.HOME) * chosen.Bounds.Width, 0), FooterMenu.EffectSeconds)
            .SetEase(FooterMenu.EffectEase);
    }

    /// <summary>
    /// False also puts all entries back to their resting look, while true only lets input through
    /// again.
    /// </summary>
    public void SetMenuInteractable(bool value)
    {
        Entries.IsHitTestVisible = value;
        if (value)
            return;
        foreach (var menu in Menus)
        {
            menu.SetColor(Palette.Muted.Color, 0, Ease.Linear);
            menu.ResetEffect();
        }
    }

    protected override void OnEnable()
    {
        foreach (var menu in Menus)
            menu.Init(OnAction);
        // Highlight rather than SetActive, so that enabling the footer raises no signal.
        Highlight(LobbyMenu.HOME);
    }
}
