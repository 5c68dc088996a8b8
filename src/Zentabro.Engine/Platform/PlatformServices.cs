/*
 * Bundles the services that Device hands out, set when the record is built, and ends those that
 * hold something open.
 */
namespace Zentabro.Engine.Platform;

/// <summary>One body for each thing that <see cref="Device"/> offers.</summary>
public sealed record PlatformServices : IDisposable
{
    public required DeviceFacts Facts { get; init; }
    public required AppFolders Folders { get; init; }
    public required HttpClient Http { get; init; }
    public required IPreferenceStore Preferences { get; init; }
    public required IKeyStore KeyStore { get; init; }
    public required LinkOpener Links { get; init; }
    public required IShareSheet ShareSheet { get; init; }
    public required IGalleryPicker Gallery { get; init; }
    public required ILocationService Location { get; init; }
    public required IReachability Reachability { get; init; }
    public required IPushService Push { get; init; }
    public required ICrashReporter CrashReports { get; init; }
    public required ISoundOutput Sound { get; init; }
    public required IVibrator Vibrator { get; init; }

    public void Dispose()
    {
        // Push goes first, so that its listener is told to stop before the client that it reads
        // through is disposed of. The cast is tested at run time because an interface such as
        // IPushService does not promise IDisposable; a service without it is passed over.
        foreach (var service in new object[] { Push, Sound, Reachability, Http })
            (service as IDisposable)?.Dispose();
    }
}
