/*
 * Draws one footer entry and reports its own value when pressed. The entry does not decide whether
 * it is chosen: the footer bar calls SetColor, SetAsActive and ResetEffect on it. Icon scale and
 * ink colour run as separate tweens, and each new change stops the one before it.
 */
using Avalonia.Animation.Easings;
using Avalonia.Automation;

namespace Zentabro.Client.Lobby.Home;

/// <summary>One entry of the footer: an icon over a caption.</summary>
public sealed partial class FooterMenu : Component
{
    public const double EffectSeconds = 0.3;
    public static readonly Easing EffectEase = new BackEaseInOut();
    public static readonly StyledProperty<string?> CaptionProperty =
        AvaloniaProperty.Register<FooterMenu, string?>(nameof(Caption));

    private const double ActiveScale = 1.07;
    private const double RestingScale = 0.8;

    /// <summary>
    /// Each entry has its own brush, since the colour is changed in place and the tween is keyed on
    /// the brush. A shared one would recolour all entries together.
    /// </summary>
    private readonly SolidColorBrush _ink = new();
    private Action<LobbyMenu>? _onClickAction;

    public FooterMenu()
    {
        InitializeComponent();
        button.Foreground = _ink;
    }

    public LobbyMenu value { get; set; }

    public IconKind? Icon { get => imgIcon.Kind; set => imgIcon.Kind = value; }

    public string? Caption { get => GetValue(CaptionProperty); set => SetValue(CaptionProperty, value); }

    public void Init(Action<LobbyMenu> onClickAction) => _onClickAction = onClickAction;

    public void SetColor(Color color, double seconds, Easing ease)
    {
        // Stopped before the colour is read, so a running fade cannot overwrite the new colour and
        // the next fade starts from what is on screen.
        Tween.Kill(_ink);
        Tint from = _ink.Color;
        // Zero seconds sets the colour at once, so a fade that follows directly already starts
        // from it.
        if (seconds == 0)
            _ink.Color = color;
        else
            Lifetime.Own(Tween.Progress(_ink, seconds, share => _ink.Color = from.Mix(color, share).Color).SetEase(ease));
    }

    public void SetAsActive(Action onActionDone) => ScaleIcon(ActiveScale).OnComplete(onActionDone);

    public void ResetEffect() => ScaleIcon(RestingScale);

    protected override void OnEnable() => BindSilent(button, () => _onClickAction?.Invoke(value));

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        // The visible text and the name for screen readers are set together, so they cannot drift
        // apart.
        if (change.Property == CaptionProperty)
            AutomationProperties.SetName(button, txtCaption.Text = Caption);
    }

    private Tween ScaleIcon(double scale)
    {
        // Resting and growing use the same icon, so the scale asked for last wins.
        imgIcon.KillTweens();
        return imgIcon.ScaleTo(scale, EffectSeconds).SetEase(EffectEase);
    }
}
