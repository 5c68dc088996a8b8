/*
 * Draws one seat as a reel of two pictures, Entering and Leaving, that scroll together. Reset
 * starts the endless spin, and SetPlayerInfo brings it to rest on the player's picture. Both go
 * through Restart, which ends the running reel and its tweens before the next begins.
 * IsEnableSearching is the state they share: it keeps the spin going and tells whether a return
 * from a pause should restart it.
 */
namespace Zentabro.Client.Tables.Common;

/// <summary>A seat of the match-making screen: a reel of faces that spins until a player takes it.</summary>
public sealed partial class SearchingPlayer : Component
{
    private const int ReelFaces = 11;
    private const int LongestName = 10;
    private const int CoinCount = 8;
    private const double ReelHeight = 336;
    private const double StepSeconds = 0.3;
    private const double RippleSeconds = 1.2;
    private const double RippleGrowth = 0.4;
    private const double CoinSeconds = 0.7;
    private const double CoinInterval = 0.05;

    private Job? _reel;

    public SearchingPlayer() => InitializeComponent();

    public bool IsEnableSearching { get; private set; }

    /// <summary>Shows the slot with its reel spinning, unless it is in use already.</summary>
    public void Open()
    {
        // Keeps a second call from wiping a seated player or restarting a reel that spins.
        if (IsVisible)
            return;
        SetActive(true);
        Reset();
    }

    /// <summary>Frees the slot and spins the reel from its first face.</summary>
    public void Reset()
    {
        TxtName.Text = "???";
        Frame.BorderBrush = Palette.Violet;
        // Must be set before the reel starts, since StartSearching ends at once when it is false.
        IsEnableSearching = true;
        Restart(StartSearching());
        // Comes after Restart, which kills this seat's tweens and would end the ripple too. It
        // loops until the next Restart.
        Lifetime.Own(Tween.Progress(this, RippleSeconds, Spread).SetLoops(-1));
    }

    public void SetPlayerInfo(string? name, string? picUrl)
    {
        SetActive(true);
        TxtName.Text = name.ToShortner(LongestName);
        Frame.BorderBrush = Palette.Gold;
        // Remembered before the flag is cleared, because StopSearching winds the reel down only if
        // it was spinning. A seated player whose data comes again just gets the new picture.
        var wasSearching = IsEnableSearching;
        IsEnableSearching = false;
        Restart(StopSearching(picUrl, wasSearching));
    }

    /// <summary>Sends the player's stake to the pot, coin by coin.</summary>
    public void CollectBetAnim(Control desination)
    {
        for (var index = 0; index < CoinCount; index++)
        {
            var coin = new Image { Source = Sprites.Get("coin") };
            Coins.Children.Add(coin);
            // The coins leave 0.05 seconds apart, and each removes itself on landing, so none pile
            // up in the panel.
            coin.JumpTo(coin.PositionOver(desination), height: 160, CoinSeconds)
                .SetDelay(index * CoinInterval)
                .OnComplete(() => Coins.Children.Remove(coin));
        }
    }

    protected override void OnEnable() => Listen(Stage.PauseChanged, isPaused =>
    {
        if (!isPaused && IsEnableSearching)
            Reset();
    });

    private void Restart(IEnumerable<Wait> reel)
    {
        // Stopping the job ends the loop of faces, and killing the tweens ends the scroll and the
        // ripple. The ripple is then hidden, as a killed tween would leave it half faded.
        _reel?.Stop();
        this.KillTweens();
        Ripple.Opacity = 0;
        _reel = Run(reel);
    }

    private IEnumerable<Wait> StartSearching()
    {
        for (var face = 0; IsEnableSearching; face = (face + 1) % ReelFaces)
        {
            // The face shown last moves to the leaving picture before the entering one gets the
            // next, so the strip looks continuous. The faces 0 to 10 use the pictures 1 to 11 and
            // then begin again.
            Leaving.Source = Entering.Source;
            Entering.Source = Sprites.Get($"default/User/{face + 1}");
            yield return Lifetime.Own(Tween.Value(this, ReelHeight, 0, StepSeconds, Roll).SetEase(Ease.Linear));
        }
    }

    private IEnumerable<Wait> StopSearching(string? picUrl, bool wasSearching)
    {
        if (wasSearching)
        {
            // Starts from where the spin was cut off, so the reel glides to rest without a jump.
            yield return Lifetime.Own(Tween.Value(this, Entering.AnchoredPosition.Y, 0, StepSeconds, Roll));
            Frame.BounceIn(1.2, StepSeconds);
        }
        // Puts the pictures in their resting place also when there was no spin to wind down.
        Roll(0);
        yield return Wait.For(ApplicationManager.LoadAvatar(picUrl, Entering));
    }

    /// <summary>
    /// Halfway the ripple is 1.2 times its size and half transparent; at the end it is 1.4 times
    /// and gone.
    /// </summary>
    private void Spread(double progress)
    {
        Ripple.Scale = 1 + (RippleGrowth * progress);
        Ripple.Opacity = 1 - progress;
    }

    /// <summary>
    /// Keeps the two pictures one reel height apart. At 336 the leaving face fills the window and
    /// the entering one waits below; at 0 the entering face has replaced it.
    /// </summary>
    private void Roll(double height)
    {
        Entering.AnchoredPosition = new Point(0, height);
        Leaving.AnchoredPosition = new Point(0, height - ReelHeight);
    }
}
