namespace Zentabro.Protocol;

/// <summary>The game of a table.</summary>
public enum Game { NONE, LUDO, SNAKE_AND_LADDERS, RUMMY, CALLBREAK }

/// <summary>Against whom a table is played.</summary>
public enum GameType { ONLINE, COMPUTER, LOCAL, PRIVATE }

/// <summary>The rule set of a table.</summary>
public enum GameMode
{
    CLASSIC,
    QUICK,
    TWOGOTI,
    TURBO,
    CLASSICFIXTIME,
    TOURNAMENT,
    DICETURBO,
    ONEGOTI,
    POINT,
    DEAL,
    KINGLUDO,
    POPULAR,
}

/// <summary>The token and home colour of a seat.</summary>
public enum PinColor { red, green, yellow, blue }

/// <summary>The seats of a table; each value is the count.</summary>
public enum PlayersCount { TWO = 2, THREE = 3, FOUR = 4, SIX = 6 }

/// <summary>The state of a seat's player.</summary>
public enum PlayerState { ACTIVE, INACTIVE, WIN }

/// <summary>The kind of a Ludo board cell.</summary>
public enum CellType { None, Door, Star, Arrow, WinBox }

/// <summary>The direction of an arrow cell.</summary>
public enum Arrow { None, Up, Down, Left, Right }

/// <summary>The dice numbers that the even-odd power-up allows.</summary>
public enum NumberChoice { ALL, EVEN, ODD }

/// <summary>Whether a table message passes or waits.</summary>
public enum MsgType { Flash, Wait }

/// <summary>A kind of game-win history.</summary>
public enum GameWinType { TWO_PLAYER, FOUR_PLAYER, PRIVATE }
