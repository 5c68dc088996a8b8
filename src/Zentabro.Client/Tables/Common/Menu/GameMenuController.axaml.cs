/*
 * Opens a menu over the table and leaves the game from it; Show stores the game type before
 * opening, because LeaveGame later uses it to choose between quitting at once and asking first.
 */
namespace Zentabro.Client.Tables.Common;

/// <summary>The older menu of the Ludo table.</summary>
public sealed partial class GameMenuController : Dialog
{
    private GameType _gameType;

    public GameMenuController() => InitializeComponent();

    public void Show(GameType gameType)
    {
        _gameType = gameType;
        OpenDialog();
    }

    public void Hide() => HideDialog();

    public void LeaveGame()
    {
        // Read before the question, so that Yes quits the session that was current when it was
        // asked; without a session nothing is quit.
        var session = TableSession.Current;
        if (_gameType is GameType.COMPUTER or GameType.LOCAL)
        {
            session?.Quit();
            return;
        }

        ApplicationDialogManager.Instance.ShowConfirmationDialog(
            nameof(Constant.MESSAGE_LOADING_EXIT_TO_LOBBY), "LeaveGameMsg", "Yes", "No", () => session?.Quit(), null);
    }

    protected override void OnEnable()
    {
        Bind(MainPanel.BtnClose, Hide);
        Bind(BtnGameRule, Hide);
        Bind(BtnSettings, () =>
        {
            Hide();
            SceneDialogs.Get<Account.Settings.SettingsDialogController>().InitDialog();
        });
        Bind(BtnExit, () =>
        {
            // Closes the menu first, so that it isn't still open when the confirmation appears.
            Hide();
            LeaveGame();
        });
    }
}
