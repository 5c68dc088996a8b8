using Zentabro.Client.Tables.Common;
using Zentabro.Rules.Snakes;

namespace Zentabro.Client.Tables.Snakes;

/// <summary>A square of the board, with the snake or ladder that starts on it.</summary>
public sealed class SCell(int id, Panel marks)
    : BoardCell(id, SnakeGrid.AnchorOf(SnakeGrid.Centre(id)), SnakeGrid.Square, marks)
{
    private Info? _snake;
    private Info? _ladder;

    public bool IsSnake => _snake is not null;

    public bool IsLadder => _ladder is not null;

    /// <summary>Where the snake or ladder ends; -1 without one.</summary>
    public int ToPos => (_snake ?? _ladder)?.ToPos ?? -1;

    public int LadderJump => _ladder?.JumpCount ?? 0;

    /// <summary>The snake's way points from head to tail, as anchored positions.</summary>
    public IReadOnlyList<Point> SnakePath { get; private set; } = [];

    public void SetLevelInfo(SLevel level, LevelTransform transform)
    {
        (_snake, _ladder) = (level.SnakeAt(Id), level.LadderAt(Id));
        SnakePath = _snake is null ? [] : transform.Snakes[_snake.Index];
    }

    /// <summary>The tokens that one of this user's bites by landing here.</summary>
    public List<BoardToken> FindInsecurePawns(string? userId)
    {
        var rivals = PawnList.Where(pawn => pawn.UserId != userId).ToList();
        return SnakeRules.FindInsecurePawn([.. rivals.Select(pawn => pawn.Position)], Id) is { } alone ? [rivals[alone]] : [];
    }
}
