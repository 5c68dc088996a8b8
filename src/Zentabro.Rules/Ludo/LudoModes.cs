using Zentabro.Protocol;

namespace Zentabro.Rules.Ludo;

/// <summary>What sets the modes of Ludo apart.</summary>
public static class LudoModes
{
    extension(GameMode mode)
    {
        /// <summary>An online table does not play the third six in a row.</summary>
        public bool LimitsSixes => mode is GameMode.CLASSIC or GameMode.CLASSICFIXTIME;

        /// <summary>Each yard shows its player's points.</summary>
        public bool ShowsScores => mode is GameMode.TURBO or GameMode.CLASSICFIXTIME or GameMode.DICETURBO;

        /// <summary>The match ends after a number of moves, and even a single choice waits for a tap.</summary>
        public bool LimitsMoves => mode is GameMode.TURBO or GameMode.DICETURBO or GameMode.TOURNAMENT;

        /// <summary>Whether an online table waits for a tap on one of these tokens rather than moving unasked.</summary>
        public bool NeedsTap(IReadOnlyList<LudoToken> movable) =>
            !LudoMoves.IsSingleChoice(movable) || movable[0].IsInYard || mode.LimitsMoves;

        /// <summary>A captured token goes back to its start cell, whatever the table's description says.</summary>
        public bool RestartsCaptured => mode is GameMode.QUICK or GameMode.CLASSICFIXTIME || mode.LimitsMoves;

        /// <summary>The tokens that finish a seat of a local table; null in the modes that are only played online.</summary>
        public int? LocalTokensToWin => mode switch
        {
            GameMode.CLASSIC or GameMode.QUICK or GameMode.TURBO => LudoBoard.TokensPerSeat,
            GameMode.TWOGOTI => 2,
            _ => null,
        };
    }
}
