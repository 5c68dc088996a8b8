namespace Zentabro.Client.App;

/// <summary>Spins its content about the vertical axis, like a coin.</summary>
public sealed class Rotate : Component
{
    private const double DegreesPerSecond = 100;

    public Rotate() => IsUpdating = true;

    public double Angle { get; set; }

    protected override void OnUpdate()
    {
        Angle = (Angle + (DegreesPerSecond * Clock.DeltaTime)) % 360;
        this.ScaleXY = new Vector(Math.Cos(double.DegreesToRadians(Angle)), 1);
    }
}
