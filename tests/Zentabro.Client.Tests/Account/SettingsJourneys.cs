/*
 * Tests the two settings sheets: language, switches, the links and entries that depend on fun
 * mode, and the ways an account is left. Logging out, deleting the account and being logged out by
 * the server must all forget the same stored data, which AssertForgotten checks in one place. The
 * tests set preferences or use the server directly where the screens are not the point.
 */
using Zentabro.Client.Account.Settings;
using Zentabro.Client.Tests.Lobby;

namespace Zentabro.Client.Tests.Account;

public sealed class SettingsJourneys
{
    [AvaloniaFact]
    public void Choosing_a_language_changes_the_open_screens_at_once()
    {
        using var app = Journey.SignedIn();
        app.EnterQuietLobby();
        app.Tap("BtnSettings");
        app.Tap("Language");

        app.Tap("Hindi");

        // The picker lies over the settings, which lie over the lobby. A text from each proves
        // that screens already open are translated too, not just the one in front.
        string[] pickerSettingsAndLobby = ["अपनी भाषा चुनें", "लॉग आउट", "ऐप वर्शन", "लूडो क्लासिक"];
        Assert.All(pickerSettingsAndLobby, app.AssertSees);
        Assert.False(app.Sees("Ludo Classic"));
    }

    [AvaloniaFact]
    public void Switches_take_effect_at_once()
    {
        using var app = Journey.SignedIn();
        var sound = app.Platform.Sound;
        app.Dialog<SettingsDialogController>().InitDialog();
        // Setting the switches to their stored values while the sheet opens must not count as a
        // tap and make a sound.
        Assert.Empty(sound.Played);

        app.Tap("ToggleSound");
        app.Tap("ToggleVibration");
        app.Tap("ToggleGameEmoji");
        // The first tap stops the music and the second starts it again, which gives the one
        // BACKGROUND_MUSIC entry. Sound is off at this time, so the taps themselves stay silent.
        app.Tap("ToggleBackgroundSound");
        app.Tap("ToggleBackgroundSound");
        app.Tap("ToggleSound");

        // Only switching sound off clicks: the click comes before the setting changes.
        Assert.Equal(["BUTTON_CLICK", "BACKGROUND_MUSIC"], sound.Played);
        Assert.Equal(
            (true, true, false),
            (PreferenceManager.GetVibrationStatus(), PreferenceManager.GetChatStatus(), PreferenceManager.GetEmojiStatus()));
    }

    /// <summary>
    /// With fun mode disabled the app plays for money, so the terms page opens, KYC is offered and
    /// the deletion warning mentions the wallet. In fun mode the same entry leads to the privacy
    /// page and the other two are absent.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(EnableStatus.DISABLE, "/terms", true)]
    [InlineData(EnableStatus.ENABLE, "/privacy", false)]
    public void Fun_mode_has_no_terms_KYC_or_wallet(EnableStatus funMode, string termsPage, bool isForMoney)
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
    public void At_a_table_share_only_closes_and_log_out_asks_nothing()
    {
        using var app = Journey.SignedIn();
        var sheet = app.Dialog<SettingsDialogController>();
        sheet.InitDialog();
        app.Tap("BtnShare");
        Assert.False(sheet.IsActive);

        sheet.InitDialog();
        // Leads straight to the login scene; in the lobby the same entry first asks for a Yes.
        app.Tap("Log out");
        app.UntilScene(Constant.SCENE_LOGIN);
        AssertForgotten();
    }

    [AvaloniaFact]
    public void A_deletion_that_cannot_be_sent_changes_nothing_and_one_that_can_ends_the_account()
    {
        using var app = Journey.SignedIn();
        var userId = PreferenceManager.CurrentUser.UserId;
        // Plants a request so that AssertForgotten has something to find if the deletion fails to
        // clear it.
        PreferenceManager.SetAadharVerifyInfo(new AadharVerifyInfoModel());
        app.Dialog<SettingsDialogControllerNew>().InitDialog();

        app.Tap("Delete account");
        app.Platform.Reachability.IsOnline = false;
        app.Tap("Confirm");
        Assert.NotNull(PreferenceManager.GetLoginCred());

        app.Platform.Reachability.IsOnline = true;
        // The failed attempt keeps the button blocked for a while, so the second one waits until
        // it can be tapped.
        app.Until(() => app.CanTap(app.Find<Button>("BtnDeleteUserAccount")));
        app.Tap("Delete account");
        app.Tap("Confirm");
        app.UntilScene(Constant.SCENE_LOGIN);
        AssertForgotten();
        Assert.Null(app.Link.Server.Accounts.Find(userId));
    }

    [AvaloniaFact]
    public void A_log_out_by_the_server_forgets_the_Aadhaar_request_too()
    {
        using var app = Journey.SignedIn();
        PreferenceManager.SetAadharVerifyInfo(new AadharVerifyInfoModel());

        app.Link.Server.Hub.LogOut(PreferenceManager.CurrentUser.UserId, "Signed in elsewhere.");
        app.Settle();

        AssertForgotten();
    }

    /// <summary>
    /// Checks the login, the profile and the Aadhaar wait together. The last is null anyway unless
    /// the test stored a request first.
    /// </summary>
    private static void AssertForgotten() => Assert.All<object?>(
        [PreferenceManager.GetLoginCred(), PreferenceManager.GetUserProfile(), PreferenceManager.GetAadharVerifyTimer()],
        Assert.Null);
}
