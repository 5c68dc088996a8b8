using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static Zentabro.Engine.Platform.SdlAudio;

namespace Zentabro.Engine.Platform;

/// <summary>Plays through SDL. The device is opened by the first sound; without a device the app is silent.</summary>
public sealed unsafe class SdlSoundOutput : ISoundOutput, IDisposable
{
    private const int BlockSize = 512;

    private readonly Mixer _mixer = new();
    private Task? _work;
    private AudioStream* _stream;
    private GCHandle _mixerHandle;

    public void Play(SoundClip clip) => Enqueue(() => _mixer.Play(clip));

    public void Stop(SoundClip clip)
    {
        if (_work is not null)
            Enqueue(() => _mixer.Stop(clip));
    }

    public void Dispose() => _work = _work?.ContinueWith(_ => Close(), TaskScheduler.Default);

    // Opening the device and computing a clip take a while, so both happen in order on a worker.
    private void Enqueue(Action action) =>
        _work = (_work ?? Task.Run(Open)).ContinueWith(
            _ =>
            {
                if (_stream is not null)
                    action();
            },
            TaskScheduler.Default);

    private void Open()
    {
        try
        {
            // Otherwise SDL takes Ctrl+C for itself.
            SetHint(NoSignalHandlers, "1");
            if (!InitSubSystem(InitAudio))
                return;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return;
        }

        _mixerHandle = GCHandle.Alloc(_mixer);
        var format = new SampleFormat { Format = Float32, Channels = 1, Frequency = SoundClip.SampleRate };
        _stream = OpenAudioDeviceStream(DefaultPlayback, &format, &Feed, GCHandle.ToIntPtr(_mixerHandle));
        if (_stream is not null)
            ResumeAudioStreamDevice(_stream);
    }

    private void Close()
    {
        if (_stream is not null)
            DestroyAudioStream(_stream);
        _stream = null;
        if (_mixerHandle.IsAllocated)
            _mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        if (GCHandle.FromIntPtr(mixerHandle).Target is not Mixer mixer)
            return;

        // While nothing plays the stream is left empty, and the device plays silence without converting any.
        var block = stackalloc float[BlockSize];
        for (; bytesNeeded > 0 && mixer.Fill(new Span<float>(block, BlockSize)); bytesNeeded -= BlockSize * sizeof(float))
            PutAudioStreamData(stream, block, BlockSize * sizeof(float));
    }
}
