using Zentabro.Rules.Snakes;

namespace Zentabro.Client.Tables.Snakes;

/// <summary>The way points of a level's snakes, each from head to tail, as anchored positions on the board.</summary>
public sealed class LevelTransform(SLevel level)
{
    /// <summary>One entry for each snake, at its <see cref="Info.Index"/>.</summary>
    public IReadOnlyList<IReadOnlyList<Point>> Snakes { get; } =
        [.. level.Snakes.Select(snake => SnakeGrid.SnakePath(snake).Select(SnakeGrid.AnchorOf).ToList())];
}
