using Zentabro.Protocol;
using Zentabro.StandIn.Store;

namespace Zentabro.StandIn.Api;

internal enum StakedPhase { Waiting, Playing, Unproven, Settled }

/// <summary>One side of a staked game. A computer pays no stake.</summary>
internal sealed record Staker(KingGamePlayer Player, long? StakeId = null);

/// <summary>A match that is played elsewhere, of which the stand-in knows only the room code and the stakes.</summary>
internal sealed class StakedGame(string id, string roomCode, Money fee, DateTimeOffset createdAt)
{
    private const double PrizePercent = 170;

    public string Id => id;
    public string RoomCode => roomCode;
    public Money Fee => fee;
    public DateTimeOffset CreatedAt => createdAt;
    public Money Prize => PrizeFor(fee);
    public StakedPhase Phase { get; set; }

    /// <summary>Whoever offered the stake, then whoever took it.</summary>
    public List<Staker> Sides { get; } = [];

    public static Money PrizeFor(Money fee) => fee.Percent(PrizePercent);

    public Staker? SideOf(string userId) => Sides.Find(side => side.Player.UserId == userId);

    public (GameStatus Status, string Message) StateFor(Staker side) => Phase switch
    {
        StakedPhase.Waiting => (GameStatus.PLAYING, $"Room {roomCode} is waiting for an opponent."),
        StakedPhase.Playing => (GameStatus.PLAYING, $"The match is on in room {roomCode}."),
        StakedPhase.Unproven => (GameStatus.REJECT, "No result reached us. If you won, upload a screenshot."),
        _ when side.Player.IsWinner => (GameStatus.WIN, "You won this match!"),
        _ => (GameStatus.LOOSE, "Better luck next time."),
    };
}
