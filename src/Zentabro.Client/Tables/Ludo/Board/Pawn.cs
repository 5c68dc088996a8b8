using Zentabro.Client.Tables.Common;
using Zentabro.Rules.Ludo;

namespace Zentabro.Client.Tables.Ludo;

/// <summary>One of the four tokens of a corner.</summary>
public sealed class Pawn(HomePanel home, int id, double size) : BoardToken(id, size)
{
    public HomePanel Home => home;

    /// <summary>The token as the rules see it.</summary>
    public LudoToken Token => new(home.Id, ID, Position);

    public override IReadOnlyList<BoardCell> Path => home.GetPath();

    public override Point HomeSpot => home.GetPawnPosition(ID);
}
