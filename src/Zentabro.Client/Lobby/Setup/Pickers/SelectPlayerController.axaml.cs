/*
 * Offers the table sizes that suit the game and the table type, with online counts and game
 * lengths beside them. Init sets which toggles show and passes the callback to the group. The
 * counts come separately, through SetOnlineCounts, and ShowsOnlineCounts decides whether they are
 * visible.
 */
namespace Zentabro.Client.Lobby.Setup;

/// <summary>Picks the number of players, and says how many are online at tables of each size.</summary>
public sealed partial class SelectPlayerController : Component
{
    private readonly ToggleGroup<PlayersCount> _group;

    public SelectPlayerController()
    {
        InitializeComponent();
        _group = new(new()
        {
            [PlayersCount.TWO] = toggle2Player,
            [PlayersCount.THREE] = toggle3Player,
            [PlayersCount.FOUR] = toggle4Player,
            [PlayersCount.SIX] = toggle6Player,
        });
    }

    /// <summary>
    /// There is no count for three players, whose toggle is hidden at online tables.
    /// </summary>
    public bool ShowsOnlineCounts
    {
        set => txtOnlinePlayers_2.IsVisible = txtOnlinePlayers_4.IsVisible = txtOnlinePlayers_6.IsVisible = value;
    }

    public void Init(
        PlayersCount playersCount, bool isOnline, Action<PlayersCount> onMaxPlayerChanged, GameMode gameMode, Game game)
    {
        SetPlayerTextOption(gameMode);
        SetActive(true);
        SetMaxPlayerLayout(isOnline);
        // Rummy swaps the four-player toggle for the six-player one, and Snakes and Ladders has
        // neither.
        toggle4Player.IsVisible = game is not (Game.SNAKE_AND_LADDERS or Game.RUMMY);
        toggle6Player.IsVisible = game is Game.RUMMY;
        _group.Init(playersCount, onMaxPlayerChanged);
    }

    public void SetMaxPlayerLayout(bool isOnline) => toggle3Player.IsVisible = !isOnline;

    public void SetPlayerTextOption(GameMode gameMode)
    {
        var contact = PreferenceManager.GetContactUsData();
        timerText2Player.Text = Texts.Get("SETUP_GAME_MINUTES", contact.ClassicTimer2Player);
        timerText4Player.Text = Texts.Get("SETUP_GAME_MINUTES", contact.ClassicTimer4Player);
        // The minutes show only in the timed mode, so a change of mode needs another call.
        timerText2Player.IsVisible = timerText4Player.IsVisible = gameMode == GameMode.CLASSICFIXTIME;
    }

    /// <summary>Shows the counts at two-player tables and at the game's larger ones.</summary>
    public void SetOnlineCounts(int two, int more)
    {
        txtOnlinePlayers_2.Text = Texts.Get("Players", two);
        // The four-player and six-player toggles never show together after Init, so both texts can
        // carry the same count.
        txtOnlinePlayers_4.Text = txtOnlinePlayers_6.Text = Texts.Get("Players", more);
    }
}
