using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Zentabro.StandIn;
using Zentabro.StandIn.Hosting;

namespace Zentabro.Client.Tests.App;

public sealed class VideoTests
{
    [AvaloniaFact]
    public async Task A_video_plays_pauses_seeks_ends_and_leaves_no_process_behind()
    {
        using var app = Journey.Blank();
        var clip = await MakeClip(Path.Combine(app.Platform.Folders.Data, "clip.mp4"));
        await using var host = new StandInHost(port: 0);
        (await host.StartAsync(new StandInOptions())).Routes.Get(
            "/rules.mp4", _ => new Zentabro.StandIn.Api.Page(clip, "video/mp4"));
        var address = $"{host.BaseUrl}/rules.mp4";
        var dialog = app.Dialog<VideoPlayerController>();
        var player = dialog.VideoPlayer;

        dialog.InitDialog(address);
        await app.UntilAsync(() => player.Frame > 25);
        app.Picture<VideoPlayerController>();

        app.Tap(dialog.togglePlayPause);
        var pausedAt = player.Frame;
        app.Advance(1);
        // A second passes while paused, and the frame must not move.
        Assert.Equal(pausedAt, player.Frame);

        app.Tap("BtnForward");
        Assert.Equal(pausedAt + (player.FrameCount / 10), player.Frame, tolerance: 1.0);
        // A tap on the slider is expected to land at its middle, hence half the frame count.
        app.Tap(dialog.slider);
        Assert.Equal(player.FrameCount / 2, player.Frame, tolerance: 5.0);

        app.Tap(dialog.togglePlayPause);
        // The toggle switching itself off marks the end of the clip; the next tap then has to
        // start again from the first frames.
        await app.UntilAsync(() => !dialog.togglePlayPause.isOn);
        Assert.Contains(nameof(VideoPlayer), app.Platform.Sound.Played);

        app.Tap(dialog.togglePlayPause);
        await app.UntilAsync(() => player.Frame is > 0 and < 50);
        // Proves that the decoder is found while it runs; without this, the check after BtnBack
        // would pass even if IsDecoding never matched anything.
        Assert.True(IsDecoding(address));
        app.Tap(dialog.BtnBack);
        await app.UntilAsync(() => !IsDecoding(address), within: 5);
    }

    [AvaloniaTheory]
    [InlineData("http://127.0.0.1:9/none.mp4", "The video could not be loaded.")]
    [InlineData("file:///etc/passwd", "The video's address is not a web address.")]
    [InlineData("", "The video's address is not a web address.")]
    public async Task A_video_that_cannot_be_loaded_ends_in_a_toast(string address, string toast)
    {
        using var app = Journey.Blank();
        var dialog = app.Dialog<VideoPlayerController>();

        dialog.InitDialog(address);
        await app.UntilAsync(() => app.Sees(toast));

        Assert.False(dialog.FooterPanel.IsVisible);
        app.Tap(dialog.BtnBack);
        Assert.False(dialog.IsActive);
    }

    [AvaloniaFact]
    public async Task A_server_that_never_answers_does_not_keep_the_loader_up()
    {
        using var app = Journey.Blank();
        // The listener is started but accepts nothing, so a client can connect and then gets no
        // reply.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();

        app.Dialog<VideoPlayerController>().InitDialog($"http://{silent.LocalEndpoint}/rules.mp4");
        await app.UntilAsync(() => app.Sees("The video could not be loaded."), within: 30);

        Assert.False(app.IsActive<DataLoaderDialogController>());
    }

    /// <summary>
    /// Has ffmpeg write six seconds of test picture and tone to the path, then returns the bytes.
    /// The faststart flag puts the index ahead of the media data, so playback can begin before the
    /// whole file has arrived.
    /// </summary>
    private static async Task<byte[]> MakeClip(string path)
    {
        using var ffmpeg = Process.Start("ffmpeg",
        [
            "-v", "error", "-nostdin",
            "-f", "lavfi", "-i", "testsrc=duration=6:size=320x240", "-f", "lavfi", "-i", "sine=duration=6",
            "-pix_fmt", "yuv420p", "-movflags", "faststart", path,
        ]);
        await ffmpeg.WaitForExitAsync(TestContext.Current.CancellationToken);
        return await File.ReadAllBytesAsync(path, TestContext.Current.CancellationToken);
    }

    /// <summary>
    /// Looks for the address in the command line of each running ffmpeg, which needs Linux's /proc.
    /// The address tells this test's decoder from other ffmpeg processes.
    /// </summary>
    private static bool IsDecoding(string address) => Process.GetProcessesByName("ffmpeg").Any(process =>
    {
        try
        {
            return File.ReadAllText($"/proc/{process.Id}/cmdline").Contains(address, StringComparison.Ordinal);
        }
        catch (IOException)
        {
            // The process ended between being listed and being read, so it counts as not decoding.
            return false;
        }
    });
}
