/*
 * Shows the profile with three toggles that choose which won games the page lists. SetGameDetail
 * is the one path for a change: it records the kind, checks its toggle and has History request the
 * rows. OnEnable runs it for two-player wins before the toggles are bound, and the bound handlers
 * run it again for a different kind.
 */
namespace Zentabro.Client.Account.Profile;

/// <summary>The second profile page, with the won games listed on the page itself. It is not on the back stack.</summary>
public sealed partial class ProfileDialogControllerNew : ProfilePage
{
    private GameWinType _gameWinType;

    public ProfileDialogControllerNew() => InitializeComponent();

    protected override ProfileCard Card => UserCard;

    private (GameWinType Kind, RadioButton Toggle)[] Toggles =>
    [
        (GameWinType.TWO_PLAYER, toggleTwoPlayersWin),
        (GameWinType.FOUR_PLAYER, toggleFourPlayersWin),
        (GameWinType.PRIVATE, togglePrivateTableWins),
    ];

    public void SetGameDetail(GameWinType type)
    {
        // Must be set before the toggle is checked. Checking PRIVATE while TWO_PLAYER is shown
        // raises the bound handler, which then finds its kind already current and stops, so the
        // rows are requested once.
        _gameWinType = type;
        foreach (var (_, toggle) in Toggles.Where(entry => entry.Kind == type))
            toggle.IsChecked = true;
        AudioManager.instance.Play(AUDIO.BUTTON_CLICK);
        History.GetData(type);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        BindClose(MainPanel);
        Bind(Card.BtnEditProfile, () => SceneDialogs.Get<ProfileModificationDialogController>().InitDialog());
        Bind(BtnShare, Share);

        SetGameDetail(GameWinType.TWO_PLAYER);
        foreach (var (kind, toggle) in Toggles)
        {
            BindToggle(toggle, isOn =>
            {
                // The toggle being switched off reports too; isOn drops that call.
                if (isOn && kind != _gameWinType)
                    SetGameDetail(kind);
            });
        }
    }

    protected override void ShowDetails(UserProfileModel user)
    {
        TxtTwoPlayersWin.ShowNumber(user.TwoPWin);
        TxtFourPlayersWin.ShowNumber(user.FourPWin);
        TxtPrivateTableWins.ShowNumber(user.PvtTblWin);
    }

    private static void Share()
    {
        if (!Internet.Require())
            return;

        var contact = PreferenceManager.GetContactUsData();
        ApplicationManager.Instance.SharePicture(Sprites.Get("app_icon"), $"Let's Play {contact.ProductName}", $"""
            Download {contact.ProductName}.
            Its an awesome game where you play against best real Ludo players around the world.

            Use my code to get started!
            My code is {PreferenceManager.CurrentUser.RefferCode}.

            Download Link: {contact.ShareLink}
            """);
    }
}
