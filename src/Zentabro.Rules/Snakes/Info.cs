namespace Zentabro.Rules.Snakes;

/// <summary>One snake or one ladder. Its squares count from 1, as printed on the board.</summary>
/// <param name="Index">Its place in the level's list of snakes or of ladders.</param>
/// <param name="From">The square of the snake's head or the ladder's foot.</param>
/// <param name="To">The square of the snake's tail or the ladder's top.</param>
/// <param name="JumpCount">How long the climb lasts, in steps; 0 for a snake.</param>
public sealed record Info(int Index, int From, int To, int JumpCount)
{
    /// <summary><see cref="From"/> as a token position, which counts from 0.</summary>
    public int FromPos => From - 1;

    /// <summary><see cref="To"/> as a token position, which counts from 0.</summary>
    public int ToPos => To - 1;
}
