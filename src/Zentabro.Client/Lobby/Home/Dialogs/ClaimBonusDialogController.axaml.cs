/*
 * Shows the size of the sign-up bonus and sends the claim for it. A user whose mobile number is
 * verified claims directly; for others the verification dialog gets SendClaim as the action to
 * run. The dialog closes when the claim's callback comes.
 */
using Zentabro.Client.Account.Kyc;

namespace Zentabro.Client.Lobby.Home;

/// <summary>Offers the welcome bonus, which takes a verified mobile number.</summary>
public sealed partial class ClaimBonusDialogController : StackedDialog
{
    public ClaimBonusDialogController() => InitializeComponent();

    protected override AnimationStyle OpenStyle => AnimationStyle.Pop;

    public void InitDialog()
    {
        var bonus = PreferenceManager.GetContactUsData().SignupBonus;
        imgBonusAmount.Source = LobbySprites.ForBonus(bonus);
        TxtAmount.Text = bonus.ToAmount();
        OpenDialog();
    }

    public void Clam()
    {
        if (PreferenceManager.CurrentUser.IsMobileVerified)
            SendClaim();
        else
            SceneDialogs.Get<MobileVerificationDialogController>()
                .InitDialog(SendClaim, Texts.Get("LOBBY_BONUS_VERIFY"));
    }

    protected override void OnEnable()
    {
        // SendClaim leaves the button disabled, so it has to be enabled again each time the dialog
        // is shown.
        BtnClamBonus.IsEnabled = true;
        BindClose(MainPanel);
        BindSilent(BtnClamBonus, () =>
        {
            ApplicationManager.SetUserActionLog(FCMEvent.clam_bonus);
            Clam();
        });
    }

    private void SendClaim()
    {
        // Disabled before the request goes out, so that a second press cannot send another claim
        // while the first is under way.
        BtnClamBonus.IsEnabled = false;
        RpcController.Instance.ClamWelcomeBonus(_ => HideDialog());
    }
}
