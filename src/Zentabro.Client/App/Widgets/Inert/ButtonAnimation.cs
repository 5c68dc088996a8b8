namespace Zentabro.Client.App;

/// <summary>Holds the settings of a button shake that nothing plays.</summary>
public sealed class ButtonAnimation : Component
{
    public double Delay { get; set; } = 0.1;

    public double Strength { get; set; } = 0.5;

    public int Vibrato { get; set; } = 1;

    public double Random { get; set; } = 0.5;
}
