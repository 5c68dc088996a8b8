/*
 * Shows a table's menu, stores its switch settings and starts the way out of a match. Init must
 * run before LeaveGame, which chooses its question from the game and mode kept there. The exit
 * button first closes the menu through Hide, which also runs the caller's callback, and then asks
 * for confirmation.
 */
using Avalonia.Controls.Primitives;

namespace Zentabro.Client.Tables.Common;

/// <summary>The menu of every table: the sound switch and the way out.</summary>
public sealed partial class GameMenuControllerNew : Dialog
{
    private Game _game;
    private GameMode _gameMode;
    private Action? _onClose;

    public GameMenuControllerNew() => InitializeComponent();

    public void Init(Game game, GameMode gameMode, Action? onClose)
    {
        _game = game;
        _gameMode = gameMode;
        _onClose = onClose;
        var look = GameLook.Of(game, gameMode);
        (GamePlate.Background, ImgGame.Source) = (look.Backdrop, look.Picture);
        ToggleGameChat.IsVisible = ToggleGameEmoji.IsVisible = false;
        OpenDialog();
    }

    public void Hide()
    {
        _onClose?.Invoke();
        HideDialog();
    }

    /// <summary>Asks whether to give up the match, and on a yes does.</summary>
    public void LeaveGame()
    {
        var isBoardGame = _gameMode == GameMode.TOURNAMENT || _game is Game.LUDO or Game.SNAKE_AND_LADDERS;
        // Without a game there is nothing to ask about, except in a tournament, which counts as a
        // board game whatever the game is.
        if (!isBoardGame && _game == Game.NONE)
            return;

        // The session is taken when the question opens, so a later yes quits that one even if
        // Current has changed by then.
        var session = TableSession.Current;
        ApplicationDialogManager.Instance.ShowConfirmationDialog(
            "Quit", isBoardGame ? "Do you want to Quit Game?" : "LeaveGameMsgLoseBets", "Yes", "No", () => session?.Quit(), null,
            isMsgKey: !isBoardGame);
    }

    protected override void OnEnable()
    {
        ToggleSound.IsChecked = PreferenceManager.GetAudioStatus();
        BindSetting(ToggleSound, PreferenceManager.SetAudioStatus);
        BindSetting(ToggleGameChat, PreferenceManager.SetChatStatus);
        BindSetting(ToggleGameEmoji, PreferenceManager.SetEmojiStatus);
        Bind(BtnOff, Hide);
        Bind(BtnResume, Hide);
        Bind(BtnExit, () =>
        {
            Hide();
            LeaveGame();
        });
    }

    /// <summary>
    /// The switch is read at each tap, not at binding. IsChecked can be null, which is stored as
    /// DISABLE.
    /// </summary>
    private void BindSetting(ToggleButton toggle, Action<EnableStatus> store) =>
        Bind(toggle, () => store(toggle.IsChecked == true ? EnableStatus.ENABLE : EnableStatus.DISABLE));
}
