namespace Zentabro.Client.App;

// Crash reports, the push token and the analytics hooks.
public sealed partial class ApplicationManager
{
    public static bool IsCrashReportReady { get; private set; }

    // No analytics service stands behind these hooks; they mark the places at which one would be told.
    public static void SetUserActionLog(FCMEvent action, string? parameter = null, string? value = null) { }

    public static void SetLoginAction() { }

    public static void SetShareAction() { }

    public static void SetBonusClaimed() { }

    public static void SetRegistrationComplete(string? location) { }

    /// <summary>Fetches and stores the push token. When that fails, the token of an earlier run stays.</summary>
    public void RetrievePushTokenAsync()
    {
        Log.Info("Fatching Token....");
        Lifetime.Await(
            Device.Push.GetTokenAsync(),
            token =>
            {
                Log.Info($"Token is : {token}");
                PreferenceManager.SetFcmToken(token);
            },
            error => Log.Info(error.Message));
    }

    private void HandleCrashReportReady()
    {
        RetrievePushTokenAsync();
        IsCrashReportReady = true;
    }

    // Runs on whichever thread logged, so it touches nothing but the crash reporter.
    private static void CaptureLogThread(LogEntry entry)
    {
        if (entry.Type is not (LogType.Error or LogType.Exception))
            return;

        Device.CrashReports.Log(entry.Message);
        Device.CrashReports.Log($"Stack Trace: {entry.StackTrace}");
        Device.CrashReports.ReportNonFatal(new Exception(entry.Message));
    }
}
