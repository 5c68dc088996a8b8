using Zentabro.Rules.Ludo;

namespace Zentabro.Client.Tables.Common;

/// <summary>The user's sixes in a row at an online table. A roll counts once, however often it is reported.</summary>
public sealed class SixCounter
{
    private int _beforeThisRoll;

    public int Player6Count { get; private set; }

    /// <summary>The server has dealt the user a new roll.</summary>
    public void BeginRoll() => _beforeThisRoll = Player6Count % LudoMoves.Player6MaxLimit;

    /// <summary>Counts the roll's face and says whether it may be played.</summary>
    public bool Accept(int diceNumber)
    {
        Player6Count = diceNumber == LudoMoves.Six ? _beforeThisRoll + 1 : 0;
        return Player6Count < LudoMoves.Player6MaxLimit;
    }

    public void Reset() => Player6Count = _beforeThisRoll = 0;
}
