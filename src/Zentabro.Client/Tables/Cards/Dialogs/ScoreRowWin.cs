namespace Zentabro.Client.Tables.Cards;

/// <summary>The line of a result that says what each player has won.</summary>
public sealed class ScoreRowWin : ScoreRowItem
{
    public void SetValue(int playerIndex, float winAmount) => Show(playerIndex, winAmount.ToRupeeText());
}
