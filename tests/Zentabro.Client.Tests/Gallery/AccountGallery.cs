/*
 * Takes pictures of the account dialogs: settings, profile, identity checks and PIN or OTP entry.
 * Each test starts its own Journey, brings the user or server into the state to be shown, opens a
 * dialog and calls Picture. Dialogs that need no further steps go through Shoot, which also hides
 * them again; the others are driven by taps and typing. A second argument to Picture or Shoot
 * names a further state of the same dialog.
 */
using Zentabro.Client.Account.Kyc;
using Zentabro.Client.Account.Pin;
using Zentabro.Client.Account.Profile;
using Zentabro.Client.Account.Settings;
using Zentabro.StandIn.Store;

namespace Zentabro.Client.Tests.Gallery;

public sealed class AccountGallery
{
    [AvaloniaFact]
    public void Settings()
    {
        using var app = Journey.SignedIn();
        Shoot<SettingsDialogControllerNew>(app, dialog => dialog.InitDialog());
        Shoot<SettingsDialogController>(app, dialog => dialog.InitDialog());
        // The same dialog is opened again after the preference changes, so both forms of it are
        // pictured.
        PreferenceManager.SetIsFunGame(EnableStatus.ENABLE);
        Shoot<SettingsDialogController>(app, dialog => dialog.InitDialog(), "fun");
    }

    [AvaloniaFact]
    public void Profile()
    {
        using var app = Journey.SignedIn();
        var stakes = app.Link.Server.Stakes;
        // Gives the user a match history before the profile opens. Rank 1 wins nine tenths of the
        // pot, so a fee of 10 with 2 players pays 10 * 2 * 0.9 = 18; a lower rank is settled with
        // 0.
        foreach (var (fee, players, rank) in new[] { (10, 2, 1), (25, 2, 1), (50, 2, 2), (100, 2, 1), (5, 4, 1), (10, 4, 3) })
        {
            var match = new MatchInfo(Game.LUDO, GameMode.CLASSIC, players, IsPrivate: false, "Ludo");
            var stake = stakes.Place(PreferenceManager.CurrentUser.UserId, Money.FromRupees(fee), match);
            stakes.Settle(stake, rank, Money.FromRupees(rank == 1 ? fee * players * 0.9 : 0));
        }

        app.ChangeUser(user => user with { UName = "Asha", Email = "asha@mail.example", IsProfileLock = true });
        Shoot<ProfileDialogController>(app, dialog => dialog.InitDialog());
        Shoot<ProfileDialogControllerNew>(app, dialog => dialog.InitDialog());
        Shoot<GameDetailsDialogController>(app, dialog => dialog.InitDialog(GameWinType.TWO_PLAYER));
        // None of the matches placed above is private, which gives the empty list its picture.
        Shoot<GameDetailsDialogController>(app, dialog => dialog.InitDialog(GameWinType.PRIVATE), "empty");
        Shoot<ProfileEditDialogControllerNew>(app, dialog => dialog.InitDialog());

        // The modification and state dialogs are shown for a user whose state is not chosen and
        // whose profile is unlocked.
        app.ChangeUser(user => user with { StateId = "0", IsProfileLock = false });
        Shoot<ProfileModificationDialogController>(app, dialog => dialog.InitDialog());
        app.Dialog<StateDialogController>().InitDialog(_ => { });
        // The list is waited for, as "Assam" can only be tapped once it is on screen.
        app.UntilText("Assam");
        app.Tap("Assam");
        app.Picture<StateDialogController>();
    }

    [AvaloniaFact]
    public void Verification()
    {
        using var app = Journey.SignedIn();
        app.Dialog<KycDialogControllerNew>().InitDialog();
        app.Picture<KycDialogControllerNew>();
        app.Tap("BtnPanCard");
        app.Picture<KycPANCardItem>();
        // Shoot hides the help again, so the BtnClose tapped next is that of the PAN card form
        // beneath it.
        Shoot<KycHelpDialog>(app, dialog => dialog.InitDialog(KycHelpDialog.PanPage));
        app.Tap("BtnClose");

        app.Tap("BtnAadcharCard");
        app.Type("inputFullName", "Asha Rao");
        app.Type("inputNumber", "999900001234");
        app.Picture<KycAadharCardItem>();
        app.Tap("btnVerify");
        // Time is advanced after the request so that the form has moved on to its OTP step.
        app.Advance(6);
        app.Picture<KycAadharCardItem>("otp");
        app.Tap("BtnClose");

        // Raises the status event directly, with one pending and one rejected document, so no
        // review has to take place on the server.
        ApiController.OnKycStatusUpdate.Raise(
        [
            Verdict(KYCType.AadharCard, KycStatus.PENDING, "In review", "XXXXXXXX1234"),
            Verdict(KYCType.PANCard, KycStatus.REJECTED, "Name differs", "XXXXXX234F"),
        ]);
        app.Picture<KycDialogControllerNew>("judged");

        app.Tap("BtnAadharCardUpload");
        app.Picture<AadhaarCardUploadDialog>();
        app.Tap("BtnUploadFront");
        app.Picture<KycUploadOptionDialogController>();
        app.Esc();
        Shoot<KycDialogController>(app, dialog => dialog.InitDialog());

        app.Dialog<MobileVerificationDialogController>().InitDialog(null, "Please verify your mobile no. before withdrawal!");
        app.Type("InputFieldMobileNo", Journey.MobileNumber);
        app.Tap("BtnGetOtp");
        app.Advance(6);
        app.Picture<MobileVerificationDialogController>();
    }

    [AvaloniaFact]
    public void Pins()
    {
        using var app = Journey.SignedIn();
        Shoot<ForgotPasswordDialogController>(app, dialog => dialog.InitDialog());
        Shoot<NewPasswordDialogController>(app, dialog => dialog.InitDialog("100001"));
        Shoot<ChangePasswordDialogController>(app, dialog => dialog.InitDialog(isMandatory: false));
        Shoot<OtpVerificationDialogController>(app, dialog => dialog.InitDialog(new RegisterReqModel(), "4829"));
        app.Dialog<OtpLoginVerificationDialogController>().InitDialog(Journey.MobileNumber, isRememberMe: true, "");
        // Just over a minute passes, so the picture shows the dialog as it stands after a
        // 60-second wait.
        app.Advance(61);
        app.Picture<OtpLoginVerificationDialogController>();
    }

    /// <summary>
    /// Builds one document's status for the event in Verification; the name is the same for both.
    /// </summary>
    private static KycStatusDataModel Verdict(KYCType type, KycStatus status, string message, string number) =>
        new() { KycType = type, KycStatus = status, StatusMsg = message, Name = "Asha Rao", Number = number };

    /// <summary>
    /// Opens, pictures and hides a dialog. It asks the Journey for the dialog by type each time, so
    /// the call that hides it must reach the instance that was opened. Hiding keeps it from
    /// covering the next picture.
    /// </summary>
    private static void Shoot<T>(Journey app, Action<T> open, string? state = null) where T : Dialog, new()
    {
        open(app.Dialog<T>());
        app.Picture<T>(state);
        app.Dialog<T>().HideDialog();
    }
}
