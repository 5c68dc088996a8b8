namespace Zentabro.Client.Tables.Common;

/// <summary>Finds the rules text of a game and mode among the operator's game buttons.</summary>
internal sealed class RuleBook(ContactModel contact)
{
    /// <summary>The operator's text, else the built-in one where there is one.</summary>
    public string? TextFor(Game game, GameMode mode) => (game, mode) switch
    {
        (Game.CALLBREAK, _) => Find("CallBreak"),
        (Game.RUMMY, _) => Find("Rummy"),
        (Game.SNAKE_AND_LADDERS, GameMode.CLASSIC) => Find("Snake_Classic") ?? Texts.Get("RULES_CLASSIC"),
        (Game.SNAKE_AND_LADDERS, GameMode.TURBO) => Find("Snake_Turbo"),
        (Game.SNAKE_AND_LADDERS, _) => TextFor(Game.LUDO, GameMode.CLASSIC),
        (_, GameMode.QUICK) => Find("Ludo_Quick") ?? Texts.Get("RULES_QUICK"),
        (_, GameMode.ONEGOTI) => Find("Ludo_OneGoti"),
        (_, GameMode.TWOGOTI) => Find("Ludo_TwoGoti"),
        (_, GameMode.TURBO) => Find("Ludo_Turbo"),
        (_, GameMode.CLASSICFIXTIME) => WithMinutes(Find("Ludo_Timer")),
        (_, GameMode.DICETURBO) => WithMinutes(Find("Ludo_Turbo_Plus")),
        (_, GameMode.TOURNAMENT) => Find("Tournament", "MegaContest"),
        (_, GameMode.POINT) => Find("Rummy"),
        (_, GameMode.DEAL) => null,
        (_, GameMode.KINGLUDO) => Find("KingGame"),
        _ => Find("Ludo_Classic") ?? Texts.Get("RULES_CLASSIC"),
    };

    private string? Find(params string?[] keys) =>
        contact.GameButtons.LastOrDefault(entry => keys.Contains(entry.button))?.rules is { Length: > 0 } rules ? rules : null;

    // Not a format string: the operator's text may hold other braces.
    private string? WithMinutes(string? text) => text?
        .Replace("{0}", $"{contact.ClassicTimer2Player}", StringComparison.Ordinal)
        .Replace("{1}", $"{contact.ClassicTimer4Player}", StringComparison.Ordinal);
}
