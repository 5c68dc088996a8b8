using Zentabro.Protocol;

namespace Zentabro.StandIn.Rooms;

/// <summary>A player's side of a dice match.</summary>
internal sealed class MatchSeat(Player player, DiceRules rules)
{
    public Player Player => player;
    public string UserId => player.UserId;
    public int Pos => player.Pos;

    /// <summary>The position of each token, by its id.</summary>
    public int[] Tokens { get; } = [.. Enumerable.Repeat(rules.Start, rules.Tokens)];

    public int MovesLeft { get; set; } = DiceRules.MovesPerSeat;
    public int Skips { get; set; }
    public int PowerUse { get; set; }
    public int EvenOddCount { get; set; }
    public bool IsReady { get; set; } = player.IsBot;
    public bool RollsAutomatically { get; set; }

    /// <summary>Has rolled or moved, which proves that their client saw the match start.</summary>
    public bool HasActed { get; set; }

    /// <summary>Left, or missed too many turns. Who is put out stays in the room until they have seen their result.</summary>
    public bool IsOut { get; set; }

    /// <summary>The result that this player was sent, kept for one who was not looking.</summary>
    public List<LWinningDataModel>? Result { get; set; }

    public bool HasFinished => Tokens.Count(position => position == rules.Goal) >= rules.TokensToWin;

    public List<LPawnDataModel> PawnData => [.. Tokens.Select((at, id) => new LPawnDataModel { Index = id, Position = at })];
}
