namespace Zentabro.Client.App;

/// <summary>Starts crash reporting and push messaging, and announces when they can be used.</summary>
public sealed class CrashReportInit : Service
{
    public static Signal OnCrashReportReady { get; } = new();

    protected override void OnStart() => Lifetime.Await(Device.Push.StartAsync(), problem =>
    {
        if (problem is null)
            OnCrashReportReady.Raise();
        else
            Log.Error($"Could not start push messaging: {problem}");
    });
}
