namespace Zentabro.Client.App;

/// <summary>Starts crash reporting and push messaging, and announces when they can be used.</summary>
public sealed class CrashReportInit : Service
{
    public static Signal OnCrashReportReady { get; } = new();

    /// <summary>Waits a frame, so that the first screen is laid out before the network stack loads beside it.</summary>
    protected override void OnStart() => Invoke(StartPush, 0);

    private void StartPush() => Lifetime.Await(Device.Push.StartAsync(), problem =>
    {
        if (problem is null)
            OnCrashReportReady.Raise();
        else
            Log.Error($"Could not start push messaging: {problem}");
    });
}
