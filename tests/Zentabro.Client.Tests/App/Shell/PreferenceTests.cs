/*
 * Checks what PreferenceManager stores, across restarts, passing time and damaged values. A test
 * writes through the manager or directly into Device.Preferences, may call Launch again on the
 * same Journey to act out a restart, and then reads back. Folders and clock belong to the Journey,
 * so a second Launch finds what the first one left.
 */
namespace Zentabro.Client.Tests.App.Shell;

public sealed class PreferenceTests
{
    [AvaloniaFact]
    public void Secrets_survive_a_restart_and_appear_in_no_file()
    {
        using var app = Journey.Blank();
        PreferenceManager.SaveLoginCred(new LoginReqModel { Pin = "482913" });
        PreferenceManager.SetUserProfile("""{"Pin":"482913"}""");
        PreferenceManager.SetAadharVerifyInfo(new AadharVerifyInfoModel { FullName = "Asha Rao", Number = "999900001234" });

        app.Launch();
        Assert.Equal("482913", PreferenceManager.GetLoginCred()?.Pin);
        Assert.Equal("482913", PreferenceManager.GetUserProfile()?.Pin);
        Assert.Equal("999900001234", PreferenceManager.GetAadharVerifyTimer()?.Number);
        // Searches the files for the plain values, so storing any of them unencrypted fails even
        // though the reads above succeed.
        Assert.DoesNotMatch("482913|999900001234|Asha Rao", app.Platform.ReadAllFiles());

        // Without its key file the saved login can no longer be read, and that must give null
        // rather than an exception.
        File.Delete(Path.Combine(app.Platform.Folders.Data, "app.key"));
        app.Launch();
        Assert.Null(PreferenceManager.GetLoginCred());
    }

    [AvaloniaFact]
    public void A_second_start_keeps_the_users_settings_but_not_the_last_game()
    {
        using var app = Journey.Blank();
        PreferenceManager.InitDefaultSetting();
        Assert.Equal((true, false), (PreferenceManager.GetAudioStatus(), PreferenceManager.GetVibrationStatus()));
        PreferenceManager.SetAudioStatus(EnableStatus.DISABLE);
        PreferenceManager.SetLastGame(Game.CALLBREAK);

        app.Launch();
        // Runs again over settings that already exist: the switched-off sound must survive, while
        // the last game goes back to NONE.
        PreferenceManager.InitDefaultSetting();

        Assert.Equal((false, Game.NONE), (PreferenceManager.GetAudioStatus(), PreferenceManager.GetLastGame()));
    }

    [AvaloniaFact]
    public void The_notice_is_allowed_once_in_eight_hours_and_due_once_a_day()
    {
        using var app = Journey.Blank();
        Assert.True(PreferenceManager.ValidToShowNotice());
        PreferenceManager.SetNoticeCounter();

        app.Time.Advance(TimeSpan.FromHours(8));
        // Exactly eight hours is still too early; the notice needs more than that.
        Assert.Equal((false, false), (PreferenceManager.ValidToShowNotice(), PreferenceManager.GetNoticeCounter()));
        app.Time.Advance(TimeSpan.FromHours(2));
        // Ten hours are less than a day, so GetNoticeCounter turns true because the calendar date
        // has changed, not because 24 hours have passed.
        Assert.Equal((true, true), (PreferenceManager.ValidToShowNotice(), PreferenceManager.GetNoticeCounter()));
        // Asking uses up the permission: the true answer just above started a new wait.
        Assert.False(PreferenceManager.ValidToShowNotice());
    }

    [AvaloniaFact]
    public void Unreadable_values_count_as_their_defaults()
    {
        using var app = Journey.Blank();
        foreach (var key in new[] { Constant.PK_BANNER_TIME, Constant.KEY_GAME_FESTIVAL, Constant.KEY_BANNER_DATA })
            Device.Preferences.SetString(key, "nonsense");
        // This value is a number but stands for no game, and it falls back to LUDO, not to the
        // NONE that a fresh start sets.
        Device.Preferences.SetString(Constant.PK_LAST_GAME, "77");

        Assert.True(PreferenceManager.ValidToShowBanner());
        Assert.Equal((FESTIVAL.NONE, Game.LUDO), (PreferenceManager.GetFestival(), PreferenceManager.GetLastGame()));
        Assert.Empty(PreferenceManager.GetBannerData());
    }

    [AvaloniaFact]
    public void An_update_changes_only_what_it_is_given_and_never_revives_a_profile()
    {
        using var app = Journey.Blank();
        PreferenceManager.SetUserProfile("""{"UName":"Asha","MobNo":"9","GWon":"1"}""");

        // A blank name is ignored, but a blank mobile number is stored as given. Left-out
        // arguments leave their fields alone.
        PreferenceManager.UpdateUserProfile(uName: "   ", mobNo: "   ", coins: "12.5", gWon: "2", isStateLocked: "true");
        var user = PreferenceManager.CurrentUser;
        Assert.Equal(("Asha", "   ", 12.5, true), (user.UName, user.MobNo, user.Coins, user.IsStateBlocked));
        Assert.Equal("2", PreferenceManager.GetHudData().GWon);

        PreferenceManager.ResetUserProfile();
        // After a reset there is no profile to update, and the call must not create one that holds
        // only coins.
        PreferenceManager.UpdateUserProfile(coins: "1");
        Assert.Null(PreferenceManager.GetUserProfile());
    }

    [AvaloniaFact]
    public void Each_read_of_the_profile_sees_the_last_write_and_none_of_a_callers_changes()
    {
        using var app = Journey.Blank();
        PreferenceManager.SetUserProfile("""{"UserId":"7","IsKYC":false,"LobbyGame":{"Turbo":1}}""");
        var first = PreferenceManager.CurrentUser;
        first.UName = "Changed but not saved";
        // Changing the nested object as well shows that a read shares no part of the stored
        // profile, not just its top level.
        first.LobbyGame!.Turbo = 9;
        Assert.Equal(("Guest", 1), (PreferenceManager.CurrentUser.UName, PreferenceManager.CurrentUser.LobbyGame?.Turbo));

        PreferenceManager.UpdateUserProfile(isKyc: "true");
        Assert.True(PreferenceManager.CurrentUser.IsKYC);

        PreferenceManager.SetUserProfile("""{"UserId":"8"}""");
        // Setting a profile replaces the old one whole, so the IsKYC saved a moment ago is gone
        // instead of being merged in.
        Assert.Equal(("8", false), (PreferenceManager.CurrentUser.UserId, PreferenceManager.CurrentUser.IsKYC));

        PreferenceManager.ResetUserProfile();
        Assert.Null(PreferenceManager.GetUserProfile());
    }
}
