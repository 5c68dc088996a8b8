namespace Zentabro.Client.Tables.Cards;

/// <summary>The two words that slide together and fade when a round starts.</summary>
public sealed partial class GameStartAnimController : Component
{
    private const double SlideDistance = 1500;
    private const double SlideSeconds = 0.5;
    private const double ShownSeconds = 1.3;
    private const double FadeSeconds = 0.7;

    public GameStartAnimController() => InitializeComponent();

    /// <summary>Shows the banner from its beginning, even when it is showing.</summary>
    public void StartAnimation()
    {
        SetActive(false);
        SetActive(true);
    }

    protected override void OnEnable()
    {
        this.BringToFront();
        SlideIn(Game, -SlideDistance);
        SlideIn(StartWord, SlideDistance);
        Invoke(() => SetActive(false), ShownSeconds + FadeSeconds);
    }

    private void SlideIn(Control word, double fromX)
    {
        word.Opacity = 1;
        word.AnchoredPosition = new Point(fromX, 0);
        Lifetime.Own(word.MoveTo(default, SlideSeconds));
        Lifetime.Own(word.FadeTo(0, FadeSeconds).SetDelay(ShownSeconds));
    }
}
