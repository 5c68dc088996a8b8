/*
 * Lists the wins of one kind: InitDialog has History request the rows, opens the page and sets a
 * title by kind, leaving the title alone for any other value, while HideDialog also hides the data
 * loader so that it cannot outlast the page.
 */
namespace Zentabro.Client.Account.Profile;

/// <summary>A page of the user's won games of one kind.</summary>
public sealed partial class GameDetailsDialogController : StackedDialog
{
    public GameDetailsDialogController() => InitializeComponent();

    public void InitDialog(GameWinType gameWinType)
    {
        History.GetData(gameWinType);
        OpenDialog();
        MainPanel.Title = gameWinType switch
        {
            GameWinType.TWO_PLAYER => Texts.Get("2PlayerWins"),
            GameWinType.FOUR_PLAYER => Texts.Get("4PlayerWins"),
            GameWinType.PRIVATE => Texts.Get("PrivateWins"),
            _ => MainPanel.Title,
        };
    }

    public override void HideDialog()
    {
        base.HideDialog();
        ApplicationDialogManager.Instance.HideDataLoader();
    }

    protected override void OnEnable() => BindClose(MainPanel);
}
