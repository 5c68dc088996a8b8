/*
 * Checks what greets the user on entering the lobby: the notice, the welcome bonus, the offers or
 * the location check, and also the app's marquee. The tests steer this through the account on the
 * server, the static Constant.IsShowNotice flag, the stored profile and the simulated clock, then
 * load the lobby scene and see which dialog is active. One test holds a left lobby only weakly, to
 * prove that its request for the notice does not keep it in memory.
 */
using System.Runtime.CompilerServices;
using Zentabro.Client.Lobby.Home;
using Zentabro.Client.Lobby.Setup;

namespace Zentabro.Client.Tests.Lobby;

public sealed class NoticeTests
{
    [AvaloniaFact]
    public void The_notice_comes_once_a_start_and_once_in_eight_hours_but_always_on_request()
    {
        using var app = Journey.SignedIn();
        app.ChangeUser(account => account with { IsClaimedBonus = true, IsProfileLock = false });
        Assert.True(LobbyShowsNotice());

        // Two conditions must both hold. With the flag set again but no time gone, nothing shows;
        // nine hours later it does. After nine more hours the flag has not been set again, so the
        // notice stays away although the eight hours are over.
        Constant.IsShowNotice = true;
        Assert.False(LobbyShowsNotice());
        app.Time.Advance(TimeSpan.FromHours(9));
        Assert.True(LobbyShowsNotice());
        app.Time.Advance(TimeSpan.FromHours(9));
        Assert.False(LobbyShowsNotice());

        var badge = app.Find<LobbyController>().NoticeNotificationCounter;
        Assert.True(badge.IsVisible);
        // The bell opens the notice regardless of both conditions, and reading it clears the
        // badge.
        app.Tap("BtnNotice");
        app.UntilText("play money");
        Assert.False(badge.IsVisible);

        bool LobbyShowsNotice()
        {
            app.Load(Constant.SCENE_LOBBY).Advance(1);
            return app.IsActive<NoticeDialogController>();
        }
    }

    [AvaloniaFact]
    public void A_lobby_that_asked_for_the_notice_is_let_go_once_it_is_left()
    {
        using var app = Journey.SignedIn();
        var left = LobbyThatShowedTheNotice(app);
        // Loading the scene again replaces the lobby that asked, which from then on only a
        // forgotten reference could keep.
        app.Load(Constant.SCENE_LOBBY);

        // What the old lobby asked of the stand-in may still be on its way back.
        for (var second = 0; second < 10 && IsAlive(app, left); second++)
            app.Advance(1);
        Assert.False(IsAlive(app, left));
    }

    /// <summary>A frame is drawn first: the compositor holds what left the screen until then, on the real clock.</summary>
    private static bool IsAlive(Journey app, WeakReference<LobbyController> lobby)
    {
        app.Render();
        // The second collection frees objects that the first one only handed to their finalizers.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return lobby.TryGetTarget(out _);
    }

    /// <summary>
    /// Kept out of line so that the strong reference to the lobby ends with this frame and cannot
    /// linger in the test's own.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<LobbyController> LobbyThatShowedTheNotice(Journey app)
    {
        app.Load(Constant.SCENE_LOBBY).Advance(1);
        Assert.True(app.IsActive<NoticeDialogController>());
        return new WeakReference<LobbyController>(app.Find<LobbyController>());
    }

    [AvaloniaFact]
    public void The_bonus_can_be_claimed_after_a_refusal_and_then_gives_way_to_the_bell()
    {
        using var app = Journey.SignedIn();
        Constant.IsShowNotice = false;
        app.Load(Constant.SCENE_LOBBY).Advance(1);
        app.ChangeUser(account => account with { IsMobileVerified = false });
        // The stored profile says verified while the account on the server says not. The client
        // therefore sends the claim, and the refusal comes from the server.
        PreferenceManager.UpdateUserProfile(user => user.IsMobileVerified = true);
        app.Tap("Claim bonus");
        app.UntilText("Please verify your mobile number first.");

        app.ChangeUser(account => account with { IsMobileVerified = true });
        app.Tap("BtnWelcomeBonus");
        app.Tap("Claim bonus");
        app.UntilText("₹550");
        var lobby = app.Find<LobbyController>();
        Assert.Equal((true, false), (lobby.BtnNotice.IsVisible, lobby.BtnWelcomeBonus.IsVisible));
        Assert.True(app.IsActive<Confetti>());
        // The confetti must remove itself within seven and a half seconds.
        app.Advance(7.5);
        Assert.False(app.IsActive<Confetti>());
    }

    [AvaloniaFact]
    public void A_locked_profile_with_the_bonus_claimed_gets_the_offers()
    {
        using var app = Journey.SignedIn();
        app.ChangeUser(account => account with { IsClaimedBonus = true, IsProfileLock = true });
        Constant.IsShowNotice = false;
        var offers = app.Load(Constant.SCENE_LOBBY).UntilActive<OfferNoticeDialogController>();

        // The second offer is tapped, which opens the settings of its own game mode and closes the
        // offers.
        app.Tap("BtnNext");
        app.Tap(offers.carousel);
        Assert.Equal(GameMode.CLASSICFIXTIME, app.UntilActive<GameSettingDialogController>().gameMode);
        Assert.False(offers.IsActive);
    }

    [AvaloniaTheory]
    [InlineData(false, "play money")]
    [InlineData(true, "Cash games are not offered where you are.")]
    public void The_location_is_checked_before_the_notices(bool isBlocked, string expected)
    {
        using var app = new Journey();
        app.Link.Scenario.IsLocationEnabled = true;
        app.SignIn().ChangeUser(account => account with { StateId = "0", IsStateBlocked = isBlocked, IsClaimedBonus = true });
        // As long as the account has no state, the notice is held back.
        app.Load(Constant.SCENE_LOBBY).Advance(1);
        Assert.False(app.IsActive<NoticeDialogController>());

        app.ChangeUser(account => account with { StateId = "1" });
        // Nine hours pass so that the notice's eight-hour pause cannot be the reason for its
        // absence in the blocked case.
        app.Time.Advance(TimeSpan.FromHours(9));
        app.Find<LobbyController>().ProfileUpdated(new EditProfileResModel { UName = "Ann", IsProfileLock = true });
        app.UntilText(expected);
        // The location counts as checked in both cases; only the blocked one shows the refusal in
        // place of the notice.
        Assert.Equal(1, PreferenceManager.GetLocationStatus());
        Assert.Equal(!isBlocked, app.IsActive<NoticeDialogController>());
    }

    [AvaloniaFact]
    public void The_marquee_crosses_three_times()
    {
        using var app = Journey.Blank();
        app.FrameLength = TimeSpan.FromSeconds(0.1);
        ApplicationManager.Instance.ShowMarquee("Hello");
        // Three crossings end between 31 and 33 seconds, so the text is still there at the first
        // check and gone at the second.
        app.Advance(31);
        app.AssertSees("Hello");
        app.Advance(2);
        Assert.False(app.Sees("Hello"));
    }
}
