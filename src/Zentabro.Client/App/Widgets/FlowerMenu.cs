using Avalonia.Animation.Easings;

namespace Zentabro.Client.App;

/// <summary>Buttons that fly out from one point, one after another, and back again after a while.</summary>
public sealed class FlowerMenu : Component
{
    private const double Stagger = 0.1;
    private const double AutoHideSeconds = 5;

    private Job? _pending;

    public required Button BtnClose { get; init; }

    public required Control Source { get; init; }

    /// <summary>One point for each of the <see cref="Buttons"/>.</summary>
    public required IReadOnlyList<Control> Destinations { get; init; }

    public required IReadOnlyList<Control> Buttons { get; init; }

    public Easing Easing { get; init; } = Ease.OutBack;

    /// <summary>The length of one button's flight in seconds.</summary>
    public double Speed { get; init; } = 0.5;

    public void OpenMenu()
    {
        SetActive(true);
        Fly(index => Destinations[index], scale: 1, then: HideMenu, after: AutoHideSeconds);
    }

    public void HideMenu() => Fly(_ => Source, scale: 0, then: () => SetActive(false), after: Speed);

    protected override void OnEnable() => BindSilent(BtnClose, HideMenu);

    private void Fly(Func<int, Control> target, double scale, Action then, double after)
    {
        foreach (var (index, button) in Buttons.Index())
        {
            button.KillTweens();
            button.MoveOver(target(index), Speed).SetEase(Easing).SetDelay(index == 0 ? Stagger : Stagger * (index + 0.5));
            button.ScaleTo(scale, Speed).SetEase(Easing).SetDelay(Stagger * (index + 1));
        }
        _pending?.Stop();
        _pending = Invoke(then, after);
    }
}
