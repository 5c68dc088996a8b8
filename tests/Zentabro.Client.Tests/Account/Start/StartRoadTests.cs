/*
 * Follows the app from the splash to wherever it should end up: the login, the lobby, a running
 * table, or a dialog about maintenance or an update. Returning prepares a Journey with a
 * remembered user and Outdated one with a newer release on Android; each test then changes the
 * server scenario, the network or the served download and calls Start. Outcomes are read from the
 * active scene, the visible texts, the messages recorded by app.Link and the files on disk. The
 * self-update tests feed the download from PackageBody, a stream that measures its own reading.
 */
using System.Net;
using Avalonia.Input;
using Zentabro.Client.Account.Start;
using Zentabro.Client.Tests.Net;
using Zentabro.Client.Tests.Tables.Dice;
using Zentabro.Client.Tests.Tables.Ludo;

namespace Zentabro.Client.Tests.Account.Start;

public sealed class StartRoadTests
{
    [AvaloniaFact]
    public void A_newcomer_reads_the_code_from_the_banner_and_the_next_start_signs_in_by_itself()
    {
        using var app = new Journey().StartAtLogin();
        // The stray letter is dropped on entry, leaving 9876543210. The default user name below
        // hides its fifth, sixth and last two digits, giving 9876**32**.
        app.Type("98765x43210");
        app.Press(PhysicalKey.Enter);
        app.UntilActive<NotificationPanel>();
        app.Advance(0.5);
        app.AssertSees(app.Link.LastCode);
        app.Type(app.Link.LastCode);
        app.Press(PhysicalKey.Enter);
        app.UntilScene(Constant.SCENE_LOBBY);
        Assert.Equal("9876**32**", app.Link.Sent("register_user")[0].Data<RegisterReqModel>().UName);
        Assert.DoesNotContain(PreferenceManager.CurrentUser.Pin ?? "", app.Platform.ReadAllFiles());

        // Clears the record so that the list below holds only what the second start sends; its
        // first six requests are pinned in order.
        app.Link.Wire.Clear();
        app.Start().UntilScene(Constant.SCENE_LOBBY);
        Assert.Equal(
            ["authorize", "getcontactusdata_v2", "login_user", "update-device-info", "ConnectUser", "currentgame"],
            app.Link.Wire.Where(message => message.IsFromApp).Select(message => message.Name).Take(6));
    }

    [AvaloniaFact]
    public void A_restart_in_the_middle_of_a_match_leads_back_to_its_table()
    {
        using var app = Journey.SignedIn();
        app.OpenOnline(GameMode.CLASSIC);
        app.UntilMyRoll();
        // Reaching the scene and a turn would also be possible at a new table, so the room id is
        // what proves the return to the old one.
        var room = ServerManager.Instance.ActiveRoom.RoomId;

        app.Start().UntilScene(Constant.SCENE_GAME_CLASSIC);
        app.UntilMyRoll();
        Assert.Equal(room, ServerManager.Instance.ActiveRoom.RoomId);
    }

    [AvaloniaFact]
    public void With_the_hub_down_the_user_is_told_once_and_the_road_goes_on_out_of_sight_until_it_is_back()
    {
        using var app = Returning();
        app.Link.IsHubUp = false;
        app.Start();
        // The two counts cover consecutive spans of 12 seconds: one message in the first, no
        // loader in the second. More than three attempts by then show that retrying goes on
        // unseen.
        Assert.Equal(1, app.CountAppearances("Failed to Connect to server", seconds: 12));
        Assert.Equal(0, app.CountAppearances(app.HasLoader, seconds: 12));
        Assert.True(app.Link.HubAttempts.Count > 3);

        app.Link.IsHubUp = true;
        app.UntilScene(Constant.SCENE_LOBBY, within: 5);
    }

    /// <summary>
    /// The first address has no scheme and plain http is not allowed; the second is no address at
    /// all, even with http allowed.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("127.0.0.1:7420", false)]
    [InlineData("not a hub", true)]
    public void A_hub_address_that_cannot_be_used_is_reported_once_for_each_sign_in(string address, bool isAllowHttp)
    {
        using var app = new Journey();
        app.Settings = app.Settings with { IsAllowHttp = isAllowHttp };
        // Replaces the hub address in the server's reply, so the app receives the bad value in the
        // ordinary way.
        using var rewrite = app.Link.Rewrite(
            message => message.IsFromServer && message.Name == API.MAINTENANCE_UPDATE,
            reply => reply["Data"]!["UrlModel"]!["ServerUrl"] = address);

        app.StartAtLogin().RequestCode().SubmitCode(app.Link.LastCode);
        Assert.Equal(1, app.CountAppearances("Failed to Connect to server", seconds: 6));
        Assert.True(app.Find<OTPPanelController>().BtnBack.IsEnabled);

        // The same failure is checked on the second way in, where a remembered user signs in from
        // the splash without a code. No hub attempt may result from either.
        app.RememberUser();
        app.Start();
        Assert.Equal(1, app.CountAppearances("Failed to Connect to server", seconds: 12));
        Assert.Equal(Constant.SCENE_SPLASH, SceneManager.ActiveSceneName);
        Assert.False(app.HasLoader());
        Assert.Empty(app.Link.HubAttempts);
    }

    [AvaloniaFact]
    public void A_user_whom_the_hub_refuses_loses_the_credential_and_can_sign_in_again()
    {
        using var app = Returning();
        // The request is dropped so that the server cannot answer it and the injected refusal is
        // the only reply. The drop ends with this block, which lets the later sign-in through.
        using (app.Link.Drop(message => message.Name == "ConnectUser"))
            app.Start().Until(() => app.Link.Sent("ConnectUser").Count > 0);
        app.Link.Inject("OnConnectUserFailed", new LobbyInfo());
        app.UntilScene(Constant.SCENE_LOGIN);
        app.AssertSees("Unable to connect the user!");
        Assert.Null(PreferenceManager.GetLoginCred());

        // Losing the hub on the login page must not leave a loader that blocks the new sign-in.
        app.Link.CutHub();
        app.Until(app.HasLoader);
        app.Until(() => !app.HasLoader(), within: 2);
        app.RequestCode().SubmitCode(app.Link.LastCode);
        app.UntilScene(Constant.SCENE_LOBBY);
    }

    [AvaloniaFact]
    public void Offline_at_the_start_the_road_waits_for_the_network()
    {
        using var app = new Journey();
        app.Platform.Reachability.IsOnline = false;
        // Nothing at all may be sent during these seconds; the loader is the only sign of waiting.
        // Once online, the login has to follow within half a second.
        app.Start().Advance(4);
        Assert.True(app.HasLoader());
        Assert.Empty(app.Link.Wire);

        app.Platform.Reachability.IsOnline = true;
        app.UntilScene(Constant.SCENE_LOGIN, within: 0.5);
    }

    [AvaloniaFact]
    public void Fun_mode_reaches_the_lobby_without_the_hub()
    {
        using var app = Returning();
        app.Link.Scenario.FunMode = true;
        app.Start().UntilScene(Constant.SCENE_LOBBY);
        // Time is allowed to pass in the lobby so that a delayed hub attempt would still be
        // noticed.
        app.Advance(3);
        Assert.Empty(app.Link.HubAttempts);
        Assert.Empty(app.Link.Sent("currentgame"));
    }

    /// <summary>
    /// The versions are not compared part by part: 1.10 passes a block version of 1.9, although 10
    /// is greater than 9. A version with three parts is still held, and an empty block version
    /// holds nobody.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("2.0", "1.9", "Splash")]
    [InlineData("1.10", "1.9", "Login")]
    [InlineData("2.0.1", "1.9", "Splash")]
    [InlineData("2.0", "", "Login")]
    public void A_version_above_the_block_version_is_held_at_the_splash(string version, string blockVersion, string scene)
    {
        using var app = new Journey();
        app.Platform.Facts = app.Platform.Facts with { AppVersion = version };
        app.Link.Scenario.BlockVersion = blockVersion;
        app.Start().Advance(4);
        Assert.Equal(scene, SceneManager.ActiveSceneName);
    }

    [AvaloniaFact]
    public void Forced_maintenance_repeats_and_any_other_lets_the_user_through_without_the_update_check()
    {
        using var app = Outdated();
        (app.Link.Scenario.Maintenance, app.Link.Scenario.IsMaintenanceForced) = ("Back at noon", true);
        app.Start().UntilText("Back at noon");

        // Changed before the tap, because Ok on a forced notice sends authorize again and the new
        // reply must carry the new flag. The next Ok then leads on to the login although the app
        // is outdated.
        app.Link.Scenario.IsMaintenanceForced = false;
        app.Tap("Ok");
        app.UntilText("Back at noon");
        Assert.Equal(2, app.Link.Sent("authorize").Count);

        app.Advance(1);
        app.Tap("Ok");
        app.UntilScene(Constant.SCENE_LOGIN);
    }

    [AvaloniaFact]
    public void An_update_from_the_web_cannot_be_put_off()
    {
        using var app = Outdated();
        app.Link.Scenario.IsUpdateFromWeb = true;
        app.Start().UntilActive<ApplicationUpdateDialogController>();
        // Neither Esc nor following the link closes this dialog, as the last assertion checks.
        app.Esc();
        app.Tap("Update");

        Assert.EndsWith(".apk", Assert.Single(app.Platform.Links.Opened));
        Assert.True(app.IsActive<ApplicationUpdateDialogController>() && !app.Sees("Not now"));
    }

    [AvaloniaFact]
    public void A_store_install_is_sent_to_the_store_and_a_desktop_is_not_asked_to_update()
    {
        using var app = Outdated();
        // This is the package name of the Play Store, which marks the app as installed from there.
        app.Platform.Facts = app.Platform.Facts with { Installer = "com.android.vending" };
        app.Start().UntilActive<InfoDialogController>();
        app.Tap("Update");
        Assert.True(app.Platform.Links.Opened.Count == 1 && app.Window.Stage.IsQuitting);

        // The newer release is still announced, so reaching the login shows that the platform
        // alone decides whether the user is asked.
        app.Platform.Facts = app.Platform.Facts with { PlatformName = "Linux" };
        app.StartAtLogin();
    }

    [AvaloniaFact]
    public void A_failed_self_update_saves_nothing_and_another_try_saves_the_package_and_quits()
    {
        using var app = Outdated();
        var (link, package) =
            ($"{app.Link.Server.BaseUrl}/download/zentabro.apk", Path.Combine(app.Platform.Folders.Data, "data", "Zentabro.apk"));
        // The error reply has a body on purpose: if the status were ignored, these bytes would end
        // up as the package.
        app.Platform.Web.Serve(link, [4, 0, 4], HttpStatusCode.NotFound);
        app.Start().UntilText("The download failed");
        app.Tap("Update now");
        app.UntilText("The download failed");
        Assert.False(File.Exists(package) || app.Window.Stage.IsQuitting);

        app.Platform.Web.Serve(link, [1, 2, 3]);
        var stage = app.Window.Stage;
        app.Tap("Update now");
        app.Until(() => stage.IsQuitting);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(package));
    }

    [AvaloniaFact]
    public async Task A_self_update_is_written_to_its_file_as_it_comes_and_not_kept_in_memory()
    {
        using var app = Outdated();
        var (link, package) = SelfUpdate(app);
        // The body of 64 MiB watches the .tmp file, where the download is written before it
        // becomes the package.
        var body = new PackageBody(64 << 20, package + ".tmp");
        app.Platform.Web.Serve(link, body.Content);
        var stage = app.Start().Window.Stage;
        await app.UntilAsync(() => body.HasStarted);

        // No frame runs meanwhile, so what is allocated is the download's.
        await body.Finished.Task.WaitAsync(TimeSpan.FromSeconds(60), TestContext.Current.CancellationToken);
        await app.UntilAsync(() => stage.IsQuitting);

        // The whole length must be on disk when the stream reports its end, and allocations during
        // the reading must stay below 16 MiB, a quarter of the package.
        Assert.Equal(64 << 20, body.OnDiskAtItsEnd);
        Assert.True(body.AllocatedWhileRead < 16 << 20, $"{body.AllocatedWhileRead} bytes were allocated.");
        Assert.Equal(64 << 20, new FileInfo(package).Length);
    }

    [AvaloniaTheory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_self_update_cut_short_keeps_the_package_before_it_and_leaves_nothing_behind(bool isBrokenOff)
    {
        using var app = Outdated();
        var (link, package) = SelfUpdate(app);
        Directory.CreateDirectory(Path.GetDirectoryName(package)!);
        // An earlier package lies in place, and these two bytes must survive the failed download.
        File.WriteAllBytes(package, [9, 9]);
        // Both bodies deliver about half a mebibyte. The first then throws like a broken
        // connection; the second ends normally at 524,288 bytes although its header states
        // 1,048,576, so only a check of the length can reveal it.
        var body = isBrokenOff
            ? new PackageBody(1 << 20, package + ".tmp", cutAt: 1 << 19)
            : new PackageBody(1 << 19, package + ".tmp", stated: 1 << 20);
        app.Platform.Web.Serve(link, body.Content);

        var stage = app.Start().Window.Stage;
        await app.UntilAsync(() => app.Sees("The download failed"));
        Assert.False(stage.IsQuitting);
        Assert.Equal([9, 9], File.ReadAllBytes(package));
        // The package being the only file left proves that the .tmp file was removed.
        Assert.Equal([package], Directory.GetFiles(Path.GetDirectoryName(package)!));
    }

    private static (string Link, string Package) SelfUpdate(Journey app) =>
        ($"{app.Link.Server.BaseUrl}/download/zentabro.apk", Path.Combine(app.Platform.Folders.Data, "data", "Zentabro.apk"));

    private static Journey Returning()
    {
        // Launched without a scene, so that the user is stored before Start loads the splash.
        var app = new Journey().Launch();
        app.RememberUser();
        return app;
    }

    private static Journey Outdated()
    {
        var app = new Journey();
        app.Platform.Facts = app.Platform.Facts with { PlatformName = DeviceFacts.Android };
        app.Link.Scenario.ReleasedVersion = "1.1";
        return app;
    }

    /// <summary>
    /// A package's body, none of it in memory, that notes how much of it is in the file being written and what was
    /// allocated while it was read; it may break off, or end short of the length that it states.
    /// </summary>
    private sealed class PackageBody(long size, string file, long? stated = null, long? cutAt = null) : Stream
    {
        private long _position;
        private long _allocatedAtStart;

        public bool HasStarted { get; private set; }

        /// <summary>
        /// Continuations run asynchronously so that the waiting test does not resume inside Read,
        /// on the download's call stack.
        /// </summary>
        public TaskCompletionSource Finished { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public long OnDiskAtItsEnd { get; private set; }

        public long AllocatedWhileRead { get; private set; }

        public override bool CanRead => true;

        /// <summary>
        /// Without seeking, StreamContent cannot work out a length by itself, so the header set in
        /// Content is what the app sees, whether it is true or not.
        /// </summary>
        public override bool CanSeek => false;

        public override bool CanWrite => false;

        public override long Length => throw new NotSupportedException();

        public override long Position { get => _position; set => throw new NotSupportedException(); }

        public HttpContent Content()
        {
            var content = new StreamContent(this);
            content.Headers.ContentLength = stated ?? size;
            return content;
        }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        /// <summary>
        /// Only counts are reported and the buffer is left untouched, since the tests look at
        /// lengths and not at contents. Each other read overload ends up here.
        /// </summary>
        public override int Read(Span<byte> buffer)
        {
            // The starting figure is stored before HasStarted turns true, so a test that sees the
            // flag finds the measurement already begun. The figure covers the whole process.
            if (!HasStarted)
                (_allocatedAtStart, HasStarted) = (GC.GetTotalAllocatedBytes(precise: true), true);
            // Without a cutAt the comparison with null is false and the stream never breaks off.
            // The check precedes the read, so the last read may pass the cut by part of a buffer.
            if (_position >= cutAt)
                throw new HttpIOException(HttpRequestError.ResponseEnded, "The connection was reset.");

            var count = (int)Math.Min(buffer.Length, size - _position);
            _position += count;
            // The end is noticed on the read after the last byte, when a reader that writes each
            // block before asking for the next has handed everything to the file.
            if (count == 0)
            {
                OnDiskAtItsEnd = File.Exists(file) ? new FileInfo(file).Length : 0;
                AllocatedWhileRead = GC.GetTotalAllocatedBytes(precise: true) - _allocatedAtStart;
                Finished.TrySetResult();
            }
            return count;
        }

        public override ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default) =>
            ValueTask.FromResult(Read(buffer.Span));

        public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
            Task.FromResult(Read(buffer.AsSpan(offset, count)));

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
