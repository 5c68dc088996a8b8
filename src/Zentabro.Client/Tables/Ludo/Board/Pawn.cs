using Zentabro.Client.Tables.Common;
using Zentabro.Rules.Ludo;

namespace Zentabro.Client.Tables.Ludo;

/// <summary>One of the four tokens of a corner.</summary>
public sealed class Pawn(HomePanel home, int id, double size) : BoardToken(id, size)
{
    public HomePanel Home => home;

    /// <summary>The token as the rules see it.</summary>
    public LudoToken Token => new(home.Id, ID, Position);

    public Point YardSpot => home.GetPawnPosition(ID);

    /// <summary>Takes the token out of its cell's row, if it is in one.</summary>
    public void Lift(double spreadSeconds)
    {
        if (Position != OffBoard)
            home.GetPath()[Position].RemovePinToTile(this, spreadSeconds);
    }

    /// <summary>Shows the token at a position of its path, or in the yard, at once.</summary>
    public void Place(int position, double spreadSeconds)
    {
        Lift(spreadSeconds);
        if (position == OffBoard)
            SetAsDefault(YardSpot);
        else
            PlaceOn(home.GetPath()[position], position, spreadSeconds);
        IsWin = position == home.GetPath().Count - 1;
    }

    /// <summary>Takes the token out of the game.</summary>
    public void Remove()
    {
        Reset();
        Place(OffBoard, BoardCell.SpreadSeconds);
        SetActive(false);
    }
}
