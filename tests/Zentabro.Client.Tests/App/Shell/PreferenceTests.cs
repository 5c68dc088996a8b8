namespace Zentabro.Client.Tests.Shell;

public sealed class PreferenceTests
{
    [AvaloniaFact]
    public void SecretsSurviveARestartAndAppearInNoFile()
    {
        using var app = Journey.Blank();
        PreferenceManager.SaveLoginCred(new LoginReqModel { Pin = "482913" });
        PreferenceManager.SetUserProfile("""{"Pin":"482913"}""");
        PreferenceManager.SetAadharVerifyInfo(new AadharVerifyInfoModel { FullName = "Asha Rao", Number = "999900001234" });

        app.Launch();
        Assert.Equal("482913", PreferenceManager.GetLoginCred()?.Pin);
        Assert.Equal("482913", PreferenceManager.GetUserProfile()?.Pin);
        Assert.Equal("999900001234", PreferenceManager.GetAadharVerifyTimer()?.Number);
        Assert.DoesNotMatch("482913|999900001234|Asha Rao", app.Platform.ReadAllFiles());

        File.Delete(Path.Combine(app.Platform.Folders.Data, "app.key"));
        app.Launch();
        Assert.Null(PreferenceManager.GetLoginCred());
    }

    [AvaloniaFact]
    public void ASecondStartKeepsTheUsersSettingsButNotTheLastGame()
    {
        using var app = Journey.Blank();
        PreferenceManager.InitDefaultSetting();
        Assert.Equal((true, false), (PreferenceManager.GetAudioStatus(), PreferenceManager.GetVibrationStatus()));
        PreferenceManager.SetAudioStatus(EnableStatus.DISABLE);
        PreferenceManager.SetLastGame(Game.CALLBREAK);

        app.Launch();
        PreferenceManager.InitDefaultSetting();

        Assert.Equal((false, Game.NONE), (PreferenceManager.GetAudioStatus(), PreferenceManager.GetLastGame()));
    }

    [AvaloniaFact]
    public void TheNoticeIsAllowedOnceInEightHoursAndDueOnceADay()
    {
        using var app = Journey.Blank();
        Assert.True(PreferenceManager.ValidToShowNotice());
        PreferenceManager.SetNoticeCounter();

        app.Time.Advance(TimeSpan.FromHours(8));
        Assert.Equal((false, false), (PreferenceManager.ValidToShowNotice(), PreferenceManager.GetNoticeCounter()));
        app.Time.Advance(TimeSpan.FromHours(2));
        Assert.Equal((true, true), (PreferenceManager.ValidToShowNotice(), PreferenceManager.GetNoticeCounter()));
        Assert.False(PreferenceManager.ValidToShowNotice());
    }

    [AvaloniaFact]
    public void UnreadableValuesCountAsTheirDefaults()
    {
        using var app = Journey.Blank();
        foreach (var key in new[] { Constant.PK_BANNER_TIME, Constant.KEY_GAME_FESTIVAL, Constant.KEY_BANNER_DATA })
            Device.Preferences.SetString(key, "nonsense");
        Device.Preferences.SetString(Constant.PK_LAST_GAME, "77");

        Assert.True(PreferenceManager.ValidToShowBanner());
        Assert.Equal((FESTIVAL.NONE, Game.LUDO), (PreferenceManager.GetFestival(), PreferenceManager.GetLastGame()));
        Assert.Empty(PreferenceManager.GetBannerData());
    }

    [AvaloniaFact]
    public void AnUpdateChangesOnlyWhatItIsGivenAndNeverRevivesAProfile()
    {
        using var app = Journey.Blank();
        PreferenceManager.SetUserProfile("""{"UName":"Asha","MobNo":"9","GWon":"1"}""");

        PreferenceManager.UpdateUserProfile(uName: "   ", mobNo: "   ", coins: "12.5", gWon: "2", isStateLocked: "true");
        var user = PreferenceManager.CurrentUser;
        Assert.Equal(("Asha", "   ", 12.5, true), (user.UName, user.MobNo, user.Coins, user.IsStateBlocked));
        Assert.Equal("2", PreferenceManager.GetHudData().GWon);

        PreferenceManager.ResetUserProfile();
        PreferenceManager.UpdateUserProfile(coins: "1");
        Assert.Null(PreferenceManager.GetUserProfile());
    }
}
