using Zentabro.Client.Account.Settings;

namespace Zentabro.Client.Tests.UserAccount;

public sealed class SettingsJourneys
{
    [AvaloniaFact]
    public void SwitchesTakeEffectAtOnce()
    {
        using var app = Journey.SignedIn();
        var sound = app.Platform.Sound;
        app.Dialog<SettingsDialogController>().InitDialog();
        Assert.Empty(sound.Played);

        app.Tap("ToggleSound");
        app.Tap("ToggleVibration");
        app.Tap("ToggleGameEmoji");
        app.Tap("ToggleBackgroundSound");
        app.Tap("ToggleBackgroundSound");
        app.Tap("ToggleSound");

        // Only switching sound off clicks: the click comes before the setting changes.
        Assert.Equal(["BUTTON_CLICK", "BACKGROUND_MUSIC"], sound.Played);
        Assert.Equal(
            (true, true, false),
            (PreferenceManager.GetVibrationStatus(), PreferenceManager.GetChatStatus(), PreferenceManager.GetEmojiStatus()));
    }

    [AvaloniaTheory]
    [InlineData(EnableStatus.DISABLE, "/terms", true)]
    [InlineData(EnableStatus.ENABLE, "/privacy", false)]
    public void FunModeHasNoTermsKycOrWallet(EnableStatus funMode, string termsPage, bool isForMoney)
    {
        using var app = Journey.SignedIn();
        PreferenceManager.SetIsFunGame(funMode);
        app.Dialog<SettingsDialogControllerNew>().InitDialog();

        app.Tap("Terms of service");
        app.Tap("Delete account");

        Assert.EndsWith(termsPage, Assert.Single(app.Platform.Links.Opened));
        Assert.Equal((isForMoney, isForMoney), (app.Sees("KYC verification"), app.Sees("Ensure your wallet balance")));
    }

    [AvaloniaFact]
    public void AtATableShareOnlyClosesAndLogOutAsksNothing()
    {
        using var app = Journey.SignedIn();
        var sheet = app.Dialog<SettingsDialogController>();
        sheet.InitDialog();
        app.Tap("BtnShare");
        Assert.False(sheet.IsActive);

        sheet.InitDialog();
        app.Tap("Log out");
        app.UntilScene(Constant.SCENE_LOGIN);
        AssertForgotten();
    }

    [AvaloniaFact]
    public void ADeletionThatCannotBeSentChangesNothingAndOneThatCanEndsTheAccount()
    {
        using var app = Journey.SignedIn();
        var userId = PreferenceManager.CurrentUser.UserId;
        PreferenceManager.SetAadharVerifyInfo(new AadharVerifyInfoModel());
        app.Dialog<SettingsDialogControllerNew>().InitDialog();

        app.Tap("Delete account");
        app.Platform.Reachability.IsOnline = false;
        app.Tap("Confirm");
        Assert.NotNull(PreferenceManager.GetLoginCred());

        app.Platform.Reachability.IsOnline = true;
        app.Until(() => app.CanTap(app.Find<Button>("BtnDeleteUserAccount")));
        app.Tap("Delete account");
        app.Tap("Confirm");
        app.UntilScene(Constant.SCENE_LOGIN);
        AssertForgotten();
        Assert.Null(app.Link.Server.Accounts.Find(userId));
    }

    [AvaloniaFact]
    public void ALogOutByTheServerForgetsTheAadhaarRequestToo()
    {
        using var app = Journey.SignedIn();
        PreferenceManager.SetAadharVerifyInfo(new AadharVerifyInfoModel());

        app.Link.Server.Hub.LogOut(PreferenceManager.CurrentUser.UserId, "Signed in elsewhere.");
        app.Settle();

        AssertForgotten();
    }

    private static void AssertForgotten() => Assert.All<object?>(
        [PreferenceManager.GetLoginCred(), PreferenceManager.GetUserProfile(), PreferenceManager.GetAadharVerifyTimer()],
        Assert.Null);
}
