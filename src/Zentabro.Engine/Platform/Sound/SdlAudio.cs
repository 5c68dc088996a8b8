using System.Runtime.InteropServices;

namespace Zentabro.Engine.Platform;

/// <summary>
/// The few calls of SDL's audio that the app makes. A binding of the whole library would be loaded, with every one of
/// its thousands of declarations, for these.
/// </summary>
internal static unsafe partial class SdlAudio
{
    private const string Library = "SDL3";

    /// <summary>The subsystem flag of audio.</summary>
    public const uint InitAudio = 0x00000010;

    /// <summary>32-bit floating-point samples in the machine's own byte order.</summary>
    public static readonly uint Float32 = BitConverter.IsLittleEndian ? 0x8120u : 0x9120u;

    /// <summary>The device that the system plays through by default.</summary>
    public const uint DefaultPlayback = 0xFFFFFFFF;

    /// <summary>Keeps SDL from taking the process's signals, such as Ctrl+C, for itself.</summary>
    public const string NoSignalHandlers = "SDL_NO_SIGNAL_HANDLERS";

    /// <summary>The format of a stream's samples.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct SampleFormat
    {
        public uint Format;
        public int Channels;
        public int Frequency;
    }

    /// <summary>A stream from the app to a device, which SDL asks for more samples on a thread of its own.</summary>
    public struct AudioStream;

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.U1)]
    public static partial bool SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_InitSubSystem")]
    [return: MarshalAs(UnmanagedType.U1)]
    public static partial bool InitSubSystem(uint flags);

    [LibraryImport(Library, EntryPoint = "SDL_OpenAudioDeviceStream")]
    public static partial AudioStream* OpenAudioDeviceStream(
        uint device, SampleFormat* format, delegate* unmanaged[Cdecl]<nint, AudioStream*, int, int, void> callback, nint userData);

    [LibraryImport(Library, EntryPoint = "SDL_ResumeAudioStreamDevice")]
    [return: MarshalAs(UnmanagedType.U1)]
    public static partial bool ResumeAudioStreamDevice(AudioStream* stream);

    [LibraryImport(Library, EntryPoint = "SDL_PutAudioStreamData")]
    [return: MarshalAs(UnmanagedType.U1)]
    public static partial bool PutAudioStreamData(AudioStream* stream, void* samples, int length);

    [LibraryImport(Library, EntryPoint = "SDL_DestroyAudioStream")]
    public static partial void DestroyAudioStream(AudioStream* stream);
}
