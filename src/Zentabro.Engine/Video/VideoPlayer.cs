/*
 * Plays a video by pulling decoded frames from a bounded channel as the component updates. Prepare
 * probes the address on a background task, then stores the video, starts reading the soundtrack
 * and seeks to frame 0. Seek starts a fresh decoder; OnUpdate passes due frames to Present until
 * the channel is finished, and Finish then raises the end or the error. Play has no effect before
 * the probe has delivered. Sound starts only from Present, so it follows the picture, and Silence
 * lets a later frame start it anew.
 */
using System.Runtime.InteropServices;
using System.Threading.Channels;
using Avalonia.Media.Imaging;
using Avalonia.Platform;
using Zentabro.Engine.Platform;

namespace Zentabro.Engine;

/// <summary>Streams a video from an http or https address. Being disabled stops it.</summary>
public sealed class VideoPlayer : Component
{
    private const int FramesAhead = 4;

    /// <summary>One more is being filled and one more shown while the channel is full.</summary>
    private const int FrameBuffers = FramesAhead + 2;

    private readonly Image _screen = new();
    private CancellationTokenSource? _loading;
    private CancellationTokenSource? _decoding;
    private ChannelReader<byte[]>? _frames;
    private VideoInfo? _video;
    private Task<float[]>? _soundtrack;
    private SoundClip? _sound;
    /// <summary>
    /// Frames owed to the screen, with fractions: at 25 frames a second, an update of 0.02 seconds
    /// adds 0.5.
    /// </summary>
    private double _framesDue;
    /// <summary>
    /// Set by Seek so that one frame is shown even while paused.
    /// </summary>
    private bool _isStillDue;

    public VideoPlayer() => Content = _screen;

    public Signal Prepared { get; } = new();

    public Signal EndReached { get; } = new();

    /// <summary>Carries a message that is fit to show.</summary>
    public Signal<string> ErrorReceived { get; } = new();

    public bool IsPlaying { get; private set; }

    public long Frame { get; private set; }

    public long FrameCount => _video?.FrameCount ?? 0;

    public void Prepare(string? url)
    {
        Stop();
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            Invoke(() => ErrorReceived.Raise("The video's address is not a web address."), 0);
            return;
        }

        var cancel = (_loading = new CancellationTokenSource()).Token;
        Lifetime.Await(Task.Run(() => Ffmpeg.Probe(address, cancel)), video =>
        {
            _video = video;
            _screen.Source = new WriteableBitmap(video.Size, new Vector(96, 96), PixelFormat.Bgra8888, AlphaFormat.Opaque);
            // Shares the loading token, not the decoding one, so a seek leaves the soundtrack
            // running.
            _soundtrack = Task.Run(() => Ffmpeg.ReadSoundtrack(address, cancel));
            Seek(0);
            Prepared.Raise();
        }, error => ErrorReceived.Raise(error.Message));
    }

    /// <summary>Plays on; from the start again once the end was reached.</summary>
    public void Play()
    {
        if (_video is null)
            return;
        if (_frames is null)
            Seek(0);
        IsPlaying = IsUpdating = true;
    }

    public void Pause()
    {
        IsPlaying = false;
        Silence();
    }

    /// <summary>Forgets the video and ends its decoders.</summary>
    public void Stop()
    {
        Pause();
        Lifetime.StopAllJobs();
        _loading?.Cancel();
        _decoding?.Cancel();
        IsUpdating = false;
        (_video, _frames, _soundtrack, _screen.Source, Frame) = (null, null, null, null, 0);
    }

    public void Seek(long frame)
    {
        if (_video is not { } video)
            return;

        Silence();
        _decoding?.Cancel();
        var cancel = (_decoding = new CancellationTokenSource()).Token;
        // Each seek gets its own channel, so late frames of the cancelled decoder cannot reach the
        // new reader.
        var frames = Channel.CreateBounded<byte[]>(FramesAhead);
        _ = Task.Run(() => Ffmpeg.ReadFrames(video, frame, frames.Writer, FrameBuffers, cancel));
        (_frames, Frame, _framesDue) = (frames.Reader, frame, 0);
        _isStillDue = IsUpdating = true;
    }

    protected override void OnDisable() => Stop();

    protected override void OnUpdate()
    {
        IsUpdating = _frames is not null && (IsPlaying || _isStillDue);
        if (!IsUpdating || _frames is not { } frames)
            return;

        // Time spent waiting for the network is not made up for; the sound starts again where the picture is.
        _framesDue += Clock.DeltaTime * Ffmpeg.FrameRate;
        // More than 4 owed frames means over 0.16 seconds behind; the debt then falls to one
        // frame.
        if (_framesDue > FramesAhead)
        {
            _framesDue = 1;
            Silence();
        }

        for (; _framesDue >= 1 && IsUpdating && frames.TryRead(out var pixels); _framesDue--)
            Present(pixels);
        // The reader's completion waits until the channel is closed and empty, so the last frames
        // are shown first.
        if (frames.Completion.IsCompleted)
            Finish(frames.Completion);
    }

    /// <summary>
    /// Copies the pixels out at once, because the decoder refills the same few arrays in turn.
    /// </summary>
    private void Present(byte[] pixels)
    {
        if (_screen.Source is WriteableBitmap bitmap)
        {
            using var target = bitmap.Lock();
            var rowBytes = target.Size.Width * 4;
            // Goes row by row, as a bitmap row may take more bytes than its pixels need.
            for (var row = 0; row < target.Size.Height; row++)
                Marshal.Copy(pixels, row * rowBytes, target.Address + (row * target.RowBytes), rowBytes);
        }
        _screen.InvalidateVisual();
        // The first frame after a seek is the one Frame already names: after Seek(100) it stays
        // 100, and the next frame makes it 101.
        if (!_isStillDue)
            Frame++;
        _isStillDue = false;
        IsUpdating = IsPlaying;

        if (IsPlaying && _sound is null && _soundtrack is not null && _soundtrack.TryGetResult(out var samples))
        {
            // Frame 50 starts 2 seconds into the samples; the minimum keeps the start inside a
            // soundtrack shorter than the picture.
            var start = (int)Math.Min(samples.Length, Frame * SoundClip.SampleRate / Ffmpeg.FrameRate);
            Device.Sound.Play(_sound = new SoundClip(nameof(VideoPlayer), () => samples[start..]));
        }
    }

    private void Finish(Task decoding)
    {
        Pause();
        // Makes the next Play seek to the start.
        _frames = null;
        if (decoding.IsCompletedSuccessfully)
        {
            // FrameCount comes from the probed duration, so the number of frames shown may differ
            // from it.
            Frame = FrameCount;
            EndReached.Raise();
        }
        else
        {
            ErrorReceived.Raise(decoding.GetError().Message);
        }
    }

    private void Silence()
    {
        if (_sound is not null)
            Device.Sound.Stop(_sound);
        _sound = null;
    }
}
