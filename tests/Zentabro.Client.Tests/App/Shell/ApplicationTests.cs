/*
 * Drives the application shell and the device manager through a Journey, which supplies a fake
 * platform and a clock that moves only when told to. Tests act through ApplicationManager or
 * DeviceManager, let time pass with Advance or Settle, and then compare what the screen, the
 * events or the platform fakes recorded. Tests that need stored state in place before start-up
 * write it first and call Launch afterwards.
 */
using System.Net;

namespace Zentabro.Client.Tests.App.Shell;

public sealed class ApplicationTests
{
    private static ApplicationManager Shell => ApplicationManager.Instance;

    [AvaloniaFact]
    public void A_toast_replaces_the_last_and_is_translated_unless_told_otherwise()
    {
        using var app = Journey.Blank();
        Shell.ShowToast("MESSAGE_COMING_SOON", isMsgKey: false);
        Assert.Equal(["MESSAGE_COMING_SOON"], app.VisibleTexts);

        // The flag is false here as well, yet the text comes out translated, with ₹50 filled in: a
        // toast given arguments has its key looked up all the same.
        Shell.ShowToast("MESSAGE_MIN_WITHDRAWAL_AMOUNT", isAutoHide: false, isMsgKey: false, "₹50");
        // An empty message must leave the current toast standing, and isAutoHide: false must keep
        // that toast up for the full ten seconds.
        Shell.ShowToast("");
        app.Advance(10);
        Assert.Equal(["Min. withdrawal amount is ₹50"], app.VisibleTexts);

        // An unknown key is shown as it is. Its {0} has no argument to fill it, and that must not
        // throw. This toast hides by itself, so four seconds later the screen is empty.
        Shell.ShowToast("No such key {0}");
        Assert.Equal(["No such key {0}"], app.VisibleTexts);
        app.Advance(4);
        Assert.Empty(app.VisibleTexts);
    }

    [AvaloniaFact]
    public void Minimising_is_announced_except_in_offline_mode()
    {
        using var app = Journey.Blank();
        var heard = "";
        using var background = ApplicationManager.OnApplicationBackground.Subscribe(() => heard += "B");
        using var foreground = ApplicationManager.OnApplicationForground.Subscribe(() => heard += "F");

        ApplicationManager.SetOfflineMode = true;
        app.Minimise();
        app.Restore();
        ApplicationManager.SetOnlineMode();
        app.Minimise();
        app.Restore();

        // Both rounds minimise and restore, so a shell that ignored offline mode would give
        // "BFBF".
        Assert.Equal("BF", heard);
    }

    [AvaloniaFact]
    public void A_scene_change_turns_the_screen_and_announces_a_known_scale_ratio()
    {
        using var app = Journey.Blank();
        List<float> ratios = [];
        using var listening = ApplicationManager.OnSceneChanged.Subscribe(ratios.Add);
        // Shows an empty scene and reads the orientation only after settling, once the change has
        // gone through.
        ScreenOrientation Enter(string scene)
        {
            SceneManager.Show(scene, () => null);
            app.Settle();
            return Stage.Current.Orientation;
        }

        Assert.Equal(ScreenOrientation.LandscapeLeft, Enter(Constant.SCENE_GAME_CALLBREAK));
        PreferenceManager.SetScaleRatio(0.5f);
        Assert.Equal(ScreenOrientation.Portrait, Enter(Constant.SCENE_SPLASH));
        Enter(Constant.SCENE_LOBBY);
        // Three scenes were entered but one ratio was heard. The first change came before
        // SetScaleRatio, when there was no ratio to announce.
        Assert.Equal([0.5f], ratios);
    }

    [AvaloniaFact]
    public void The_text_timers_count_down_to_one_and_up_without_days()
    {
        using var app = Journey.Blank();
        TextBlock down = new(), up = new(), still = new();
        Shell.Run(Shell.StopWatch(down, 2, isStart: true));
        Shell.Run(Shell.Watch(up, 90_061, isStart: true));
        Shell.Run(Shell.StopWatch(still, 90_061, isStart: false));

        // Three whole ticks fit into 3.5 seconds. The countdown from 2 stops with 1 as its last
        // text and never writes zero.
        app.Advance(3.5);

        // 90,061 seconds are 1 day, 1 hour, 1 minute and 1 second. Watch drops the day and has
        // counted three seconds on, giving 01:01:04. StopWatch keeps the day as hours, giving
        // 25:01:01, and with isStart false it does not move.
        Assert.Equal(("00:00:01", "01:01:04", "25:01:01"), (down.Text, up.Text, still.Text));
        Assert.Equal(-12, ApplicationManager.TotalSecondsFromParticularDate("2025-03-05 14:07:00"));
    }

    [AvaloniaFact]
    public void Starting_clears_the_lobbys_chat_files_only()
    {
        using var app = Journey.Blank();
        ApplicationManager.InitChatDirecotry("Lobby_1");
        ApplicationManager.InitChatDirecotry("club");

        app.Launch();

        Assert.Equal(["club.txt"], ApplicationManager.GetChatFiles().Select(Path.GetFileName));
    }

    [AvaloniaFact]
    public void Sharing_saves_the_picture_and_says_where()
    {
        using var app = Journey.Blank();
        Shell.ShareScreenShot("Subject", "Join me");
        app.Settle();

        var shared = Assert.Single(app.Platform.ShareSheet.Shared);
        // Decoding proves that the shared path leads to a real picture; a missing path fails here
        // too, because an empty one cannot be read.
        Assert.NotNull(Extensions.DecodeTexture(File.ReadAllBytes(shared.FilePath ?? "")));
        app.AssertSees("shared img.png");
    }

    [AvaloniaTheory]
    [InlineData(null, "new", "new", true)]
    [InlineData(null, null, "old", true)]
    [InlineData("missing services", "new", "old", false)]
    public void Push_messages_and_the_token_wait_for_the_service(string? problem, string? token, string stored, bool shows)
    {
        using var app = new Journey();
        (app.Platform.Push.Problem, app.Platform.Push.Token) = (problem, token);
        // The old token goes straight into the platform's preferences because the app has not been
        // launched yet, and start-up must find it there.
        app.Platform.CreateServices().Preferences.SetString(Constant.PK_FCM_TOKEN, "old");
        app.Launch().Settle();

        app.Platform.Push.Deliver(new PushMessage("Title", "with data", new() { ["kind"] = "news" }));
        app.Platform.Push.Deliver(new PushMessage("Title", "without", []));
        app.Settle();

        // A null token must not wipe the stored one, and a service with a problem must neither
        // replace it nor show messages. The message with data has to be visible even though one
        // without data followed it.
        Assert.Equal((stored, shows), (PreferenceManager.GetFcmToken(), app.Sees("with data")));
        Assert.Equal(problem is not null, app.Platform.ReadAllFiles().Contains("missing services"));
    }

    [AvaloniaTheory]
    [InlineData(HttpStatusCode.OK, "203.0.113.9")]
    [InlineData(HttpStatusCode.BadGateway, null)]
    public void Only_a_successful_echo_is_kept_as_the_address(HttpStatusCode status, string? expected)
    {
        using var app = Journey.Blank();
        // Both rows serve the same well-formed address, so only the status can decide whether it
        // is kept.
        app.Platform.Web.Serve("http://echo.test/", "203.0.113.9"u8.ToArray(), status);
        var device = new DeviceManager("http://echo.test/");

        Services.Start(device);
        app.Settle();

        Assert.Equal(expected, device.IpAddress);
    }

    [AvaloniaTheory]
    [InlineData(1.5, LocationStatus.Running, "3 2 fix")]
    [InlineData(1.5, LocationStatus.Failed, "3 2 failed")]
    [InlineData(2.5, LocationStatus.Running, "3 2 1 failed")]
    [InlineData(9, LocationStatus.Running, "3 2 1 0 failed")]
    public void A_location_fix_must_come_before_the_count_runs_out(double after, LocationStatus outcome, string expected)
    {
        using var app = Journey.Blank();
        (app.Platform.Location.Status, app.Platform.Location.LastData) = (LocationStatus.Initializing, new LocationInfo());
        List<string> heard = [];
        DeviceManager.Instance.WaitTime = 3;
        // The second request takes over from the first, whose callbacks must stay silent: a single
        // "replaced" would spoil the joined text.
        DeviceManager.Instance.GetLocation(null, _ => heard.Add("replaced"), _ => heard.Add("replaced"));
        DeviceManager.Instance.GetLocation(heard.Add, _ => heard.Add("fix"), _ => heard.Add("failed"));

        // The count starts at 3 and drops once a second. A fix at 1.5 seconds is accepted after "3
        // 2", but one at 2.5 seconds is too late, since the count runs out at the next step. A
        // failure ends the wait without further counting.
        app.Advance(after);
        app.Platform.Location.Status = outcome;
        app.Advance(3);

        Assert.Equal(expected, string.Join(' ', heard));
    }
}
