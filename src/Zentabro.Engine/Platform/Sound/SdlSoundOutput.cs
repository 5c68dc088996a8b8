using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zentabro.Engine.Platform;

/// <summary>Plays through SDL. The device is opened by the first sound; without a device the app is silent.</summary>
public sealed unsafe class SdlSoundOutput : ISoundOutput, IDisposable
{
    private const int BlockSize = 512;

    private readonly Mixer _mixer = new();
    private Task? _work;
    private SDL_AudioStream* _stream;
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
            SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
            if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
                return;
        }
        catch (Exception error) when (error is DllNotFoundException or TypeInitializationException)
        {
            return;
        }

        _mixerHandle = GCHandle.Alloc(_mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = SoundClip.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(_mixerHandle));
        if (_stream is not null)
            SDL_ResumeAudioStreamDevice(_stream);
    }

    private void Close()
    {
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);
        _stream = null;
        if (_mixerHandle.IsAllocated)
            _mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        if (GCHandle.FromIntPtr(mixerHandle).Target is not Mixer mixer)
            return;

        // While nothing plays the stream is left empty, and the device plays silence without converting any.
        var block = stackalloc float[BlockSize];
        for (; bytesNeeded > 0 && mixer.Fill(new Span<float>(block, BlockSize)); bytesNeeded -= BlockSize * sizeof(float))
            SDL_PutAudioStreamData(stream, (nint)block, BlockSize * sizeof(float));
    }
}
