/*
 * Plays a one-shot burst of sound, particles and a scaling, fading picture, then hides itself when
 * the fade completes.
 */
namespace Zentabro.Client.Tables.Common;

/// <summary>The burst that announces an extra roll.</summary>
public sealed partial class ExtraRollBadge : Component
{
    private const double PopSeconds = 0.7;
    private const double FadeDelay = 1.2;
    private const double FadeSeconds = 1.5;

    public ExtraRollBadge() => InitializeComponent();

    public void Play()
    {
        SetActive(false);
        SetActive(true);
        AudioManager.instance.Play(AUDIO.EXTRA_ROLL);
        ExtraRollPartical.Burst(28);
        ExtraRollEffect.Scale = 0.5;
        ExtraRollEffect.Opacity = 1;
        Lifetime.Own(ExtraRollEffect.ScaleTo(2, PopSeconds).SetEase(Ease.OutBounce));
        // The pop settles at 0.7 s, the fade starts at 1.2 s and ends at 2.7 s.
        Lifetime.Own(ExtraRollEffect.FadeTo(0, FadeSeconds).SetDelay(FadeDelay).OnComplete(() => SetActive(false)));
    }
}
