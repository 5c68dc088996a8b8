namespace Zentabro.Client.App;

/// <summary>Sets the pace of the loop, in place of the display's own.</summary>
public sealed class FrameRateManager : Service
{
    public int TargetFrameRate { get; init; } = 60;

    protected override void OnAwake() => FrameDriver.TargetFrameRate = TargetFrameRate;

    protected override void OnDestroy() => FrameDriver.TargetFrameRate = null;
}
