namespace Zentabro.Client.Tables.Common;

/// <summary>Turns its content steadily for as long as it shows.</summary>
public sealed class Rotater : Component
{
    private const double StepSeconds = 0.02;

    public Rotater()
    {
        IsHitTestVisible = false;
        IsUpdating = true;
    }

    /// <summary>Degrees clockwise in each fiftieth of a second.</summary>
    public double speed { get; set; } = -45;

    protected override void OnUpdate() => this.Rotation = (this.Rotation - (speed * Clock.DeltaTime / StepSeconds)) % 360;
}
