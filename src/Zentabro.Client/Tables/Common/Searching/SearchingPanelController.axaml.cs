/*
 * Runs the waiting screen of an online table from the first seat to the start of the game.
 * InitDialog lays out the seats, puts the user in slot 0 and then either joins at once or first
 * leaves a short time to go back. SeatPlayer and UnseatPlayer translate user ids into slots as
 * opponents come and go. OnGameStart ends the wait by collecting the stakes, running the caller's
 * action and hiding the screen. The session in TableSession.Current does the actual joining and
 * leaving.
 */
using System.Globalization;

namespace Zentabro.Client.Tables.Common;

/// <summary>Covers an online table while it waits for players, and decides when the table asks to join its room.</summary>
public sealed partial class SearchingPanelController : Dialog
{
    private const double BackWindowSeconds = 1;
    private const double CollectSeconds = 2;
    private const double WatchDegreesPerSecond = 30;

    /// <summary>
    /// Numbered from 1, because slot 0 belongs to the user and is not tracked here.
    /// </summary>
    private readonly SearchingIndexModel[] _searchingIndices = [new(1), new(2), new(3)];
    private SearchingPlayer[] _slots = [];
    private Job? _countdown;

    public SearchingPanelController() => InitializeComponent();

    public int MaxPlayer { get; private set; } = 2;

    public void InitDialog(TableInfoModel data)
    {
        SetActive(true);
        MaxPlayer = data.MaxPlayer;
        TxtAmount.Text = data.BetAmount.ToString(CultureInfo.InvariantCulture);
        TxtGameMode.Text = NameOf(data.game, data.gameMode);
        var look = GameLook.Of(data.game, data.gameMode);
        (GamePlate.Background, ImgGame.Source) = (look.Backdrop, look.Picture);

        var isDuel = MaxPlayer == 2;
        TwoPlayerPanel.SetActive(isDuel);
        FourPlayerPanel.IsVisible = !isDuel;
        FourthSeat.IsVisible = MaxPlayer > 3;
        // The order of the children decides the slot numbers, so moving a seat in the layout
        // changes who sits where. A duel needs two seats here, as the second is opened by index
        // below.
        _slots = [.. (isDuel ? searchingPlayers_2 : FourPlayerPanel).Children.OfType<SearchingPlayer>()];
        var user = PreferenceManager.CurrentUser;
        OnJoinPlayer(0, user.PPic, user.UName);
        // The opponent's reel starts only once the seats have sprung into view. On a larger table
        // the OnJoinPlayer call above has already opened slot 1.
        if (isDuel)
            TwoPlayerPanel.Init(_slots[1].Open);

        if (data.IsEnableBackButton)
            StartTimer();
        else
            JoinGame();
    }

    public void SetBackButtonState(bool value) => BtnBack.IsEnabled = value;

    /// <summary>Puts an opponent in the slot that they hold, or else in the first free one.</summary>
    public void SeatPlayer(string? userId, string? picUrl, string? name)
    {
        // The held slot is looked up first, so a repeated report refreshes the player's seat
        // rather than taking a second one. With all slots held, a new player is ignored.
        var place = PlaceOf(userId) ?? _searchingIndices.FirstOrDefault(place => !place.IsActive);
        if (!IsVisible || place is null || string.IsNullOrEmpty(userId))
            return;
        place.UserId = userId;
        OnJoinPlayer(place.Index, picUrl, name);
    }

    /// <summary>Frees the slot of an opponent who has left.</summary>
    public void UnseatPlayer(string? userId)
    {
        if (!IsVisible || PlaceOf(userId) is not { } place)
            return;
        place.UserId = "";
        OnLeftPlayer(place.Index);
    }

    /// <summary>Fills a slot; on a larger table the next one then starts to search.</summary>
    public void OnJoinPlayer(int homeIndex, string? picUrl, string? name)
    {
        SlotAt(homeIndex)?.SetPlayerInfo(name, picUrl);
        // With three players, filling slot 1 opens slot 2, and filling slot 2 opens nothing more.
        if (MaxPlayer > 2 && homeIndex + 1 < MaxPlayer)
            SlotAt(homeIndex + 1)?.Open();
    }

    public void OnLeftPlayer(int homeIndex) => SlotAt(homeIndex)?.Reset();

    /// <summary>
    /// Restarts the room's countdown, which only displays: nothing is run when it reaches zero. The
    /// hand turns 30 degrees for each second left, so 10 seconds stand at 300 degrees and 12 make a
    /// full turn.
    /// </summary>
    public void SetRoomTimer(int totalSeconds)
    {
        _countdown?.Stop();
        _countdown = Run(Countdown.Ticks(totalSeconds, 0, left =>
        {
            TxtTimer.Text = GameTimer.Format(left);
            WatchHand.RotateTo(left * WatchDegreesPerSecond, 0.3).SetEase(Ease.OutBack);
        }));
        WatchHand.Rotation = totalSeconds * WatchDegreesPerSecond;
    }

    /// <summary>Collects the stakes, runs the action and hides. While the screen is hidden it does none of these.</summary>
    public void OnGameStart(Action? onGameStart = null)
    {
        AudioManager.instance.Stop(AUDIO.SEARCHING_PLAYER);
        Run(CollectBetAmount(onGameStart));
    }

    protected override void OnEnable()
    {
        ToggleSound.IsChecked = PreferenceManager.GetAudioStatus();
        FollowSoundSwitch();
        Bind(ToggleSound, () =>
        {
            PreferenceManager.SetAudioStatus(ToggleSound.IsChecked == true ? EnableStatus.ENABLE : EnableStatus.DISABLE);
            FollowSoundSwitch();
        });
        Lifetime.Own(VsPanel.Pulse(1.08, 0.6));
        // The way back stays closed until StartTimer opens it.
        SetBackButtonState(false);
        BindSilent(BtnBack, () =>
        {
            // Stops the ring too, which might otherwise ask to join in the frame before the lobby loads.
            timerLayer.SetActive(false);
            TableSession.Current?.BackToLobby();
        });
    }

    protected override void OnDisable() => AudioManager.instance.Stop(AUDIO.SEARCHING_PLAYER);

    /// <summary>
    /// The arms are tried from the top, so the two Ludo names must stand before the general ones
    /// for the same modes. An unlisted mode gives an empty name.
    /// </summary>
    private static string NameOf(Game game, GameMode mode) => (game, mode) switch
    {
        (Game.LUDO, GameMode.TWOGOTI) => "Ludo 2 Goti",
        (Game.LUDO, GameMode.ONEGOTI) => "Ludo 1 Goti",
        (_, GameMode.CLASSIC) => Texts.Get("Classic"),
        (_, GameMode.QUICK) => Texts.Get("Quick"),
        (_, GameMode.TWOGOTI) => Texts.Get("TwoGoti"),
        (_, GameMode.TURBO) => Texts.Get("Boost"),
        (_, GameMode.CLASSICFIXTIME) => Texts.Get("ClassicTimer"),
        (_, GameMode.DICETURBO) => Texts.Get("BoostPlus"),
        (_, GameMode.ONEGOTI) => Texts.Get("OneGoti"),
        _ => "",
    };

    private static void JoinGame() => TableSession.Current?.ValidateServerAndJoin();

    private SearchingIndexModel? PlaceOf(string? userId) =>
        _searchingIndices.FirstOrDefault(place => place.IsActive && place.UserId == userId);

    /// <summary>
    /// A duel has a single opponent's seat, so any index above 0 leads to slot 1. Elsewhere an
    /// index beyond the seats gives null, which the callers skip.
    /// </summary>
    private SearchingPlayer? SlotAt(int index) => _slots.ElementAtOrDefault(MaxPlayer == 2 ? Math.Min(index, 1) : index);

    private void FollowSoundSwitch()
    {
        var isOn = ToggleSound.IsChecked == true;
        Glyph.SetIcon(ToggleSound, isOn ? IconKind.VolumeHigh : IconKind.VolumeOff);
        if (isOn)
            AudioManager.instance.Play(AUDIO.SEARCHING_PLAYER);
        else
            AudioManager.instance.Stop(AUDIO.SEARCHING_PLAYER);
    }

    /// <summary>
    /// Lets the user go back for one second before the table asks to join. The button is disabled
    /// before JoinGame, so that nobody leaves through it while the join is under way.
    /// </summary>
    private void StartTimer()
    {
        SetBackButtonState(true);
        timerLayer.OnStartActionTime(() =>
        {
            SetBackButtonState(false);
            JoinGame();
        }, BackWindowSeconds);
    }

    private IEnumerable<Wait> CollectBetAmount(Action? onGameStart)
    {
        // Stopped so that the timer does not count on while the stakes are collected.
        _countdown?.Stop();
        TxtStatus.Text = Texts.Get("SEARCH_STARTING");
        VsPanel.StopPulse();
        VsPanel.IsVisible = false;
        CoinBox.IsVisible = true;
        AudioManager.instance.Play(AUDIO.COLLECT_BET);
        foreach (var slot in _slots.Where(slot => slot.IsActive))
            slot.CollectBetAnim(CoinBox);
        CoinBox.BounceIn(0.5, 0.2);

        // Leaves time for the coins: a seat's last one starts after 0.35 seconds and flies for
        // 0.7, so it lands at about 1.05 of the 2 seconds.
        yield return Wait.Seconds(CollectSeconds);
        // The action runs while the screen still covers the table, so what it prepares is not seen
        // until the next step.
        onGameStart?.Invoke();
        SetActive(false);
    }
}
