/*
 * Builds the lobby's list of games, each with a key, a place, an open or closed state and a text
 * of numbered rules. Buttons composes the entries from rule texts that several games share and
 * from texts of their own, and Button joins each set into one string. The list is made anew at
 * every call, so the CallBreak entry follows the scenario's number of rounds. The texts enforce
 * nothing: when a game's play changes they must be changed by hand, save for the numbers read from
 * DiceRoom and DiceRules.
 */
using Zentabro.Protocol;
using Zentabro.StandIn.Rooms;

namespace Zentabro.StandIn.Api;

/// <summary>The lobby's game buttons in their order, each with the rules that the stand-in's own rooms play by.</summary>
internal static class GameMenu
{
    /// <summary>
    /// Shared texts carry no number, since Button numbers them by place: this one is rule 1 of
    /// Ludo_Turbo but rule 2 of Ludo_Timer.
    /// </summary>
    private const string OnBoard = "All four tokens start on the board, so no 6 is needed to begin.";
    private const string ExtraRolls = "A 6, a capture or a token reaching home earns another roll.";
    private const string Captures = "Land on a rival's lone token to send it back. Stars and start squares are safe.";
    private const string ThirdSix = "A third 6 in a row is not played.";
    private const string Points = "Each step scores 1 point and reaching home 56 more. A captured token loses its points.";
    private const string Climb = "Any roll brings a token on. Ladders take it up and snakes take it down.";
    /// <summary>
    /// "Lone" matters: SnakeRules.FindInsecurePawn yields a token only when exactly one stands on
    /// the square, and none on the finishing square.
    /// </summary>
    private const string Bites = "Land on a rival's lone token to send it off the board.";

    private static readonly string Clock =
        $"You have {DiceRoom.TurnSeconds} seconds a turn. Miss {DiceRoom.MaxTurnSkip} turns and you are out.";

    private static readonly string HighScore = $"After {DiceRules.MovesPerSeat} moves each, the highest score wins.";

    /// <summary>
    /// Each index equals the entry's place in the list, so keep the two in step. The {0} and {1} of
    /// Ludo_Timer stand in a plain string and go out as they are; made an interpolated string, it
    /// would show the digits 0 and 1. Tournament words its own scoring and extra rolls, because
    /// Points and ExtraRolls speak of captures and its player has no rival.
    /// </summary>
    public static List<GameButtons> Buttons(Scenario scenario) =>
    [
        Button("Ludo_Classic", 0, "Roll a 6 to bring a token out of your yard.", ExtraRolls, ThirdSix, Captures,
            "The first to bring all four tokens home wins.", Clock),
        Button("Ludo_Turbo", 1, OnBoard, "Everybody is dealt the same numbers, shuffled. Just pick the token that plays each.",
            Points, ExtraRolls, HighScore, Clock),
        Button("Ludo_OneGoti", 2, OnBoard, ExtraRolls, Captures, "The first to bring one token home wins.", Clock),
        Button("Ludo_Timer", 3, "A game lasts {0} minutes with two players and {1} with four.", OnBoard, Points, ExtraRolls,
            ThirdSix, "When time is up, the highest score wins.", Clock),
        Button("Snake_Classic", 4, Climb, Bites, ExtraRolls, ThirdSix,
            "The first to bring every token to 100, by exact rolls, wins.", Clock),
        Button("Snake_Turbo", 5, Climb, "Each token scores the number of its square.", Bites, ExtraRolls, HighScore, Clock),
        Button("CallBreak", 6, "Everybody gets 13 cards and calls how many tricks they will take, from 1 to 8.",
            "Follow suit, and beat the trick if you can. Spades are trumps.",
            "Make your call to score it, plus 0.1 for each extra trick. Fall short and you lose it.",
            $"The highest total after {scenario.CallbreakRounds} rounds wins."),
        Button("Tournament", 7, $"You play alone and have {DiceRules.MovesPerSeat} moves.", OnBoard,
            "Each step scores 1 point and reaching home 56 more.", "A 6 or a token reaching home earns another roll.",
            "The best scores when the tournament ends share its prizes."),
        Button("Ludo_TwoGoti", 8, OnBoard, ExtraRolls, Captures, "The first to bring two tokens home wins.", Clock),
        Button("Ludo_Turbo_Plus", 9, OnBoard, "You roll the die yourself.", Points, ExtraRolls, HighScore, Clock),
        Button("Ludo_Quick", 10, "The game is played on a mini board.", OnBoard, ExtraRolls, Captures,
            "The first to bring all four tokens home wins.", Clock),
        Button("Rummy", 11, "Rummy is not open yet. Its tables are listed, but none can be joined."),
        Button("KingGame", 12, "Choose a stake, then create a room or join one that is waiting.",
            "Play the match in the Ludo King app under the room's code.", "The winner uploads a screenshot of the result."),
        new GameButtons { button = "Ludo_Offline", status = false, index = 13 },
    ];

    /// <summary>
    /// Numbers the rules from 1 in the order of the arguments, with a blank line between them.
    /// </summary>
    private static GameButtons Button(string key, int index, params string[] rules) => new()
    {
        button = key,
        status = true,
        index = index,
        rules = string.Join("\n\n", rules.Select((rule, at) => $"{at + 1}. {rule}")),
    };
}
