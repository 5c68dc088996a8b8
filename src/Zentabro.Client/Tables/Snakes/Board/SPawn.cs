/*
 * Gives the shared token code the squares this token walks and its slot at home, and adds the
 * somersault.
 */
using Zentabro.Client.Tables.Common;

namespace Zentabro.Client.Tables.Snakes;

/// <summary>One of a seat's three tokens.</summary>
public sealed class SPawn(int id, IReadOnlyList<SCell> path, Point homeSpot) : BoardToken(id, SnakeGrid.Square * 0.74)
{
    private const double JumpHeight = 90;
    private const double JumpSeconds = 0.2;
    private const double SpinSeconds = 0.5;

    public override IReadOnlyList<SCell> Path => path;

    public override Point HomeSpot => homeSpot;

    /// <summary>A somersault on the spot.</summary>
    public void Jump()
    {
        Travel(this.JumpTo(this.AnchoredPosition, JumpHeight, JumpSeconds));
        // A turn of -360 looks the same as 0, so the reset is unseen and leaves the next jump a
        // full turn to make.
        this.RotateTo(-360, SpinSeconds).OnComplete(() => this.Rotation = 0);
    }
}
