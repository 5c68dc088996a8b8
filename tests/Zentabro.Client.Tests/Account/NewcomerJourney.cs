/*
 * Follows one device through two users: the first signs up, verifies a PAN, leaves an Aadhaar
 * request half done and logs out, then a second signs up. The test checks that the app's files
 * hold no secrets of the first user and that the second user's screens show none of her details.
 * SignUp needs the login scene and ends in the lobby, where OpenFromSettings can start.
 */
namespace Zentabro.Client.Tests.Account;

public sealed class NewcomerJourney
{
    [AvaloniaFact]
    public void A_newcomer_sets_up_verifies_and_leaves_nothing_for_the_next_user()
    {
        using var app = new Journey();
        app.Link.Scenario.KycMode = KycRequared.ALL;
        app.Launch().Load(Constant.SCENE_SPLASH);

        SignUp(app, "9811111111", "Asha");
        var asha = PreferenceManager.CurrentUser;
        Assert.Equal(("Asha", "5", "10"), (asha.UName, asha.PPic, asha.StateId));

        OpenFromSettings(app, "KYC verification");
        KycJourneys.Verify(app, "BtnPanCard");
        KycJourneys.Enter(app, "BtnAadcharCard", "Asha Rao", KycJourneys.Aadhaar);
        var code = app.Link.LastCode;
        app.Advance(6);
        app.Tap("BtnClose");
        // Proves that an unfinished request is really stored at this point; without it the check
        // on the second user would have nothing to catch.
        Assert.NotNull(PreferenceManager.GetAadharVerifyTimer());
        Assert.DoesNotMatch(
            $"{asha.Pin}|{code}|{asha.Guid}|{KycJourneys.Pan}|{KycJourneys.Aadhaar}", app.Platform.ReadAllFiles());
        app.Esc();

        OpenFromSettings(app, "Log out");
        app.Tap("Yes");
        SignUp(app, "9822222222", "Kabir");
        OpenFromSettings(app, "KYC verification");
        app.Tap("BtnAadcharCard");

        // 234F is the end of the PAN, so a number shown with only its last characters would be
        // caught too.
        Assert.DoesNotMatch($"Asha|234F|{KycJourneys.Aadhaar}|{asha.UserId}", string.Join('|', app.VisibleTexts));
    }

    private static void SignUp(Journey app, string mobile, string nickname)
    {
        app.UntilScene(Constant.SCENE_LOGIN);
        app.Type("inputMobileNumber", mobile);
        app.Tap("BtnContinue");
        app.Type("inputOTP", app.Link.LastCode);
        app.Tap("BtnSubmit");
        app.UntilText("Welcome! Set up your profile");
        app.Advance(6);

        app.Type("InputNickname", nickname);
        app.Tap("Avatar 5");
        ProfileJourneys.SaveWithState(app, "Goa");

        // The lobby greets a newcomer with its notice and the welcome bonus.
        app.Advance(3);
        // Stops as soon as no dialog is open. The limit of three keeps a dialog that will not
        // close from looping forever.
        for (var left = 3; left > 0 && SceneManager.ActiveScene.Dialogs.HasActiveChild; left--)
            app.Tap("BtnClose");
    }

    private static void OpenFromSettings(Journey app, string entry)
    {
        app.Tap("BtnSettings");
        app.Tap(entry);
    }
}
