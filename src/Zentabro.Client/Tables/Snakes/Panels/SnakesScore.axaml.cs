namespace Zentabro.Client.Tables.Snakes;

/// <summary>A seat's points on a turbo table. Each change floats up from it.</summary>
public sealed partial class SnakesScore : Component
{
    public SnakesScore() => InitializeComponent();

    public int Points
    {
        get;
        set
        {
            Changes.ScoreIncreaseEffect(Math.Abs(value - field), isIncrease: value > field);
            txtPlayerScore.Text = $"{field = value}";
        }
    }
}
