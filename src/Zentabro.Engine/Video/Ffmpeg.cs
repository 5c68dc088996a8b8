using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.Json;
using System.Threading.Channels;
using Zentabro.Engine.Platform;

namespace Zentabro.Engine;

/// <summary>What a video turned out to be. The size is the one that its frames are decoded to.</summary>
internal sealed record VideoInfo(Uri Address, PixelSize Size, long FrameCount);

/// <summary>Decodes with the system's ffmpeg. The address is always one argument, and only web protocols are allowed.</summary>
internal static class Ffmpeg
{
    public const int FrameRate = 25;

    private const int LongestSide = 960;
    private const int LongestSoundtrackSeconds = 600;

    /// <summary>How long a server may stay silent. Left to itself, ffmpeg waits for ever.</summary>
    private const int StallMicroseconds = 10_000_000;

    /// <exception cref="IOException">The video cannot be played; the message is fit to show.</exception>
    public static async Task<VideoInfo> Probe(Uri address, CancellationToken cancel)
    {
        using var output = new MemoryStream();
        string[] arguments =
            [.. Input(address), "-select_streams", "v:0", "-show_entries", "stream=width,height:format=duration", "-of", "json"];
        await Run("ffprobe", arguments, stream => stream.CopyToAsync(output, cancel), cancel);

        using var report = JsonDocument.Parse(output.ToArray());
        if (report.RootElement.GetProperty("streams").EnumerateArray().ToArray() is not [var picture, ..]
            || !report.RootElement.GetProperty("format").TryGetProperty("duration", out var duration)
            || !double.TryParse(duration.GetString(), CultureInfo.InvariantCulture, out var seconds))
        {
            throw new IOException("The file is not a video.");
        }

        var size = new Size(picture.GetProperty("width").GetInt32(), picture.GetProperty("height").GetInt32());
        var shrink = Math.Min(1, LongestSide / Math.Max(size.Width, size.Height));
        return new VideoInfo(address, PixelSize.FromSize(size, shrink), (long)(seconds * FrameRate));
    }

    /// <summary>Writes BGRA frames from <paramref name="firstFrame"/> on, then completes the channel with any failure.</summary>
    public static async Task ReadFrames(
        VideoInfo video, long firstFrame, ChannelWriter<byte[]> frames, int bufferCount, CancellationToken cancel)
    {
        string[] arguments =
        [
            "-ss", ((double)firstFrame / FrameRate).ToString(CultureInfo.InvariantCulture), .. Input(video.Address), "-an",
            "-vf", FormattableString.Invariant($"fps={FrameRate},scale={video.Size.Width}:{video.Size.Height}"),
            "-f", "rawvideo", "-pix_fmt", "bgra", "pipe:1",
        ];
        try
        {
            await Run("ffmpeg", arguments, Pump, cancel);
            frames.Complete();
        }
        catch (Exception error) when (error is IOException or OperationCanceledException)
        {
            frames.Complete(error);
        }

        async Task Pump(Stream stream)
        {
            var buffers = new byte[bufferCount][];
            for (var next = 0; ; next = (next + 1) % bufferCount)
            {
                var frame = buffers[next] ??= new byte[video.Size.Width * video.Size.Height * 4];
                if (await stream.ReadAtLeastAsync(frame, frame.Length, throwOnEndOfStream: false, cancel) < frame.Length)
                    return;
                await frames.WriteAsync(frame, cancel);
            }
        }
    }

    /// <exception cref="IOException">The video has no sound.</exception>
    public static async Task<float[]> ReadSoundtrack(Uri address, CancellationToken cancel)
    {
        using var output = new MemoryStream();
        string[] arguments =
        [
            .. Input(address), "-vn", "-t", $"{LongestSoundtrackSeconds}",
            "-ac", "1", "-ar", $"{SoundClip.SampleRate}", "-f", "f32le", "pipe:1",
        ];
        await Run("ffmpeg", arguments, stream => stream.CopyToAsync(output, cancel), cancel);
        return MemoryMarshal.Cast<byte, float>(output.GetBuffer().AsSpan(0, (int)output.Length)).ToArray();
    }

    private static string[] Input(Uri address) =>
    [
        "-v", "quiet", "-protocol_whitelist", "http,https,tcp,tls", "-rw_timeout", $"{StallMicroseconds}",
        "-i", address.AbsoluteUri,
    ];

    private static async Task Run(string program, string[] arguments, Func<Stream, Task> read, CancellationToken cancel)
    {
        cancel.ThrowIfCancellationRequested();
        using var process = new Process();
        process.StartInfo =
            new ProcessStartInfo(program, arguments) { RedirectStandardInput = true, RedirectStandardOutput = true };
        try
        {
            process.Start();
        }
        catch (Win32Exception error)
        {
            throw new IOException("Videos need ffmpeg, which is not installed.", error);
        }

        // Cancelling kills it inside the call, so that nothing is left behind even when the app quits straight after.
        using var kill = cancel.Register(process.Kill);
        await read(process.StandardOutput.BaseStream);
        await process.WaitForExitAsync(cancel);
        if (process.ExitCode != 0)
            throw new IOException("The video could not be loaded.");
    }
}
