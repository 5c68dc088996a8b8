namespace Zentabro.Rules.Snakes;

/// <summary>The snakes and ladders of one board.</summary>
public sealed record SLevel(int Level, IReadOnlyList<Info> Snakes, IReadOnlyList<Info> Ladders)
{
    /// <summary>The snake whose head lies on the position, if any.</summary>
    public Info? SnakeAt(int position) => Snakes.FirstOrDefault(snake => snake.FromPos == position);

    /// <summary>The ladder whose foot stands on the position, if any.</summary>
    public Info? LadderAt(int position) => Ladders.FirstOrDefault(ladder => ladder.FromPos == position);

    /// <summary>Where a token that ends its step on the position comes to rest.</summary>
    public int RestingPosition(int position) => (SnakeAt(position) ?? LadderAt(position))?.ToPos ?? position;
}
