namespace Zentabro.Engine.Platform;

/// <summary>What the app asks of the machine that it runs on.</summary>
public static class Device
{
    private static PlatformServices? _services;

    public static DeviceFacts Facts => Services.Facts;
    public static AppFolders Folders => Services.Folders;
    public static HttpClient Http => Services.Http;
    public static IPreferenceStore Preferences => Services.Preferences;
    public static IKeyStore KeyStore => Services.KeyStore;
    public static LinkOpener Links => Services.Links;
    public static IShareSheet ShareSheet => Services.ShareSheet;
    public static IGalleryPicker Gallery => Services.Gallery;
    public static ILocationService Location => Services.Location;
    public static IReachability Reachability => Services.Reachability;
    public static IPushService Push => Services.Push;
    public static ICrashReporter CrashReports => Services.CrashReports;
    public static ISoundOutput Sound => Services.Sound;
    public static IVibrator Vibrator => Services.Vibrator;

    private static PlatformServices Services => _services ?? throw new InvalidOperationException("No platform is installed.");

    /// <summary>Call before anything else starts. The caller keeps the duty to dispose of the services.</summary>
    public static void Install(PlatformServices services) => _services = services;
}
