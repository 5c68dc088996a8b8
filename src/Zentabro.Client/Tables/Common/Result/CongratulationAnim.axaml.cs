/*
 * Plays the heading of a result in one of two styles, won or lost. Init turns the result into a
 * style and a text for SetHeaderSprite, which resets the panel and starts three tweens together:
 * rays, emblem and ribbon. The ribbon's end triggers the sound and the confetti panel.
 */
namespace Zentabro.Client.Tables.Common;

/// <summary>The head of a result: a ribbon that springs open under a trophy, then its sound and confetti.</summary>
public sealed partial class CongratulationAnim : Component
{
    private const double OpenSeconds = 0.5;
    private const double SweepDegrees = 120;
    private const double SweepSeconds = 4;

    public CongratulationAnim() => InitializeComponent();

    /// <summary>
    /// WIN and VICTORY share the winning style and differ only in their text, such as
    /// RESULT_VICTORY.
    /// </summary>
    public void Init(WinResult result) => SetHeaderSprite(result != WinResult.LOSE, Texts.Get($"RESULT_{result}"));

    public void SetHeaderSprite(bool isWin, string text)
    {
        Ribbon.Source = Sprites.Get(isWin ? "GamePlay/header_win" : "GamePlay/header_lose");
        Emblem.Source = Sprites.Get(isWin ? "trophy" : "app_emblem");
        Rays.Opacity = isWin ? 1 : 0.35;
        HeaderText.Text = text;
        SetComfettiPanel(false);

        // Ends what an earlier call started, so that its tweens do not run against the new ones.
        Lifetime.StopAllJobs();
        // A win turns the rays from 120 degrees back to 0 in 4 seconds, 30 degrees a second, so
        // they still move after the ribbon has opened. A loss leaves them at rest.
        Rays.Rotation = isWin ? SweepDegrees : 0;
        if (isWin)
            Lifetime.Own(Rays.RotateTo(0, SweepSeconds));
        Lifetime.Own(Emblem.BounceIn(0.3, OpenSeconds));
        // Only the width starts at half, so the ribbon opens sideways at full height.
        HeaderPanel.ScaleXY = new Vector(0.5, 1);
        Lifetime.Own(HeaderPanel.ScaleTo(1, OpenSeconds).SetEase(Ease.OutBounce).OnComplete(() =>
        {
            AudioManager.instance.Play(isWin ? AUDIO.WIN_PLAYER : AUDIO.LOSE_PLAYER);
            SetComfettiPanel(true);
            SetCone(false);
            RestWinPartical();
        }));
    }

    public void SetComfettiPanel(bool value) => ComfettiPanel.SetActive(value);

    /// <summary>Shows and fires the two poppers, or hides them.</summary>
    public void SetCone(bool value)
    {
        Cone01.IsVisible = Cone02.IsVisible = value;
        if (!value)
            return;
        winPartical_1.Burst();
        winPartical_2.Burst();
    }

    public void RestWinPartical()
    {
        winPartical_1.Stop();
        winPartical_2.Stop();
    }
}
