/*
 * Fills the lobby's profile page and ties its buttons to the dialogs they open. OnEnable first
 * lets ProfilePage subscribe to profile changes and draw the stored profile; that drawing calls
 * back into ShowDetails here for all that lies beside the card. The KYC part is judged by KycRule
 * from stored data, not from the user passed in, so it can also be redrawn alone.
 */
using System.Globalization;
using Zentabro.Client.Account.Kyc;
using Zentabro.Client.Account.Wallet;
using Zentabro.Client.Lobby.Home;
using Zentabro.Client.Lobby.Panels;

namespace Zentabro.Client.Account.Profile;

/// <summary>The lobby's profile page, from which the edit sheet, the histories and KYC are reached.</summary>
public sealed partial class ProfileDialogController : ProfilePage, IDialog
{
    public ProfileDialogController() => InitializeComponent();

    protected override AnimationStyle OpenStyle => AnimationStyle.Pop;

    protected override ProfileCard Card => UserCard;

    public void CloseDialog() => HideDialog();

    protected override void OnEnable()
    {
        base.OnEnable();
        // The base listens for profile edits and new pictures; without this line a KYC update
        // would leave the old badge standing.
        Listen(ApiController.OnKycStatusUpdate, _ => ShowKycBadge());
        BindClose(MainPanel);
        BindClickOnly(BtnCurrentCoinBalance, BtnTeamInfo);
        Bind(Card.BtnEditProfile, () => SceneDialogs.Get<ProfileEditDialogControllerNew>().InitDialog());
        Bind(BtnTwoPlayersWin, () => ShowWins(GameWinType.TWO_PLAYER));
        Bind(BtnFourPlayersWin, () => ShowWins(GameWinType.FOUR_PLAYER));
        Bind(BtnPrivateTableWins, () => ShowWins(GameWinType.PRIVATE));
        BindSilent(BtnKyc, () => SceneDialogs.Get<KycDialogControllerNew>().InitDialog());
        Bind(BtnShare, () => LobbyController.Instance?.ShowReferDialog());
        Bind(BtnCountry, () => SceneDialogs.Get<CountryDialogController>().InitDialog());
        Bind(BtnGetTDSReport, TdsReport.Open);
        Bind(BtnAllTransaction, () => SceneDialogs.Get<AllTransactionHistoryDialogController>().InitDialog());
    }

    protected override void ShowDetails(UserProfileModel user)
    {
        TxtEmail.Text = Texts.Get("PROFILE_EMAIL_LINE", user.Email);
        TxtMobile.Text = Texts.Get("PROFILE_MOBILE_LINE", user.MobNo);
        TxtCurrentCoinBalance.Text = user.Coins.ToString(CultureInfo.InvariantCulture);
        TxtTwoPlayersWin.ShowNumber(user.TwoPWin);
        TxtFourPlayersWin.ShowNumber(user.FourPWin);
        TxtPrivateTableWins.ShowNumber(user.PvtTblWin);
        ShowKycBadge();
    }

    private static void ShowWins(GameWinType kind) => SceneDialogs.Get<GameDetailsDialogController>().InitDialog(kind);

    /// <summary>
    /// Two opposite groups share one answer: a verified user sees the icon and its text, anyone
    /// else the hint and the button that leads to KYC.
    /// </summary>
    private void ShowKycBadge()
    {
        var isVerified = KycRule.IsVerified();
        KycVerifiedIcon.IsVisible = txtKycVerified.IsVisible = isVerified;
        txtKycHint.IsVisible = BtnKyc.IsVisible = !isVerified;
    }
}
