/*
 * Closes rounds and matches and sets up the next match at the same table. EndRound records the
 * results and leads to another round or to End, which ranks and pays those still playing and opens
 * the time for a rematch. PutOut can cut a match short from any point at which a player drops out.
 * BeginRematch then keeps the seats that want to go on, sends the others to the lobby and waits
 * for players again.
 */
using Zentabro.Protocol;
using Zentabro.Protocol.Callbreak;
using Zentabro.Rules.Cards;
using Zentabro.StandIn.Store;

namespace Zentabro.StandIn.Rooms;

// Scores, players who drop out, the end of the match and the match after it.
internal sealed partial class CallBreakRoom
{
    public const int RematchSeconds = 15;

    private const int BreakSeconds = 6;
    private const int LastBreakSeconds = 3;

    private void EndRound(CallBreakRound round)
    {
        // With no round, a player who returns during the break is shown the score board instead of
        // a hand.
        Round = null;
        // Seats that are out get a result as well, since the score board lists their rounds too.
        foreach (var seat in Seats)
            seat.Rounds.Add(round.ResultOf(seat.Pos));
        foreach (var seat in Playing)
            SendTable(CEventCode.SET_PLAYER_SCORE, ScoreOf(seat));

        var isLast = _handId.GameHand >= Bet.Rounds;
        // Comes before the score boards because SecondsToShow reads the time left to the step
        // scheduled here. A break waits 7 seconds and shows 6; the last one waits 4 and shows 3.
        BeginPhase(Phase.Break, (isLast ? LastBreakSeconds : BreakSeconds) + GraceSeconds, isLast ? End : BeginRound);
        foreach (var seat in Playing)
            Send(seat.Player, CEventCode.SHOW_SCORE_BOARD, ScoreBoard(seat, SecondsToShow));
    }

    private void PutOut(CallBreakSeat seat)
    {
        if (seat.IsOut)
            return;

        // Must run before IsOut is set, while the count still includes this seat: the first of
        // four to drop out ranks 4, the next 3.
        Settle(seat.Player, rank: Playing.Count(), Money.Zero);
        seat.IsOut = true;
        SendTable(CEventCode.GAME_LEAVE_RESPONSE, seat.Info);
        // The match ends when one player or only bots remain. Otherwise the computer bids or plays
        // at once if the table is waiting for this seat, so nobody sits through the rest of its
        // time.
        if (Playing.Count() == 1 || Playing.All(other => other.Player.IsBot))
            End();
        else if (_phase == Phase.Bidding && Round is { } bidding)
            BidFor(bidding, [seat]);
        else if (_phase == Phase.Turn && Round is { } round && round.TurnPos == seat.Pos)
            Play(round, choice: null);
    }

    /// <summary>Ranks and pays those still playing by score. Equals share their ranks' prizes.</summary>
    private void End()
    {
        // Scores of 12, 9, 9 and 4 give ranks 1, 2, 2 and 4. With prizes of 70 and 30, two players
        // tied for first get (70 + 30) / 2 = 50 each, and two tied for second get (30 + 0) / 2 =
        // 15.
        var rank = 1;
        foreach (var equals in Playing.GroupBy(seat => seat.Score).OrderByDescending(group => group.Key))
        {
            foreach (var seat in equals)
                seat.Prize = Settle(seat.Player, rank, Bet.SharedPrize(rank, equals.Count()));
            rank += equals.Count();
        }

        Round = null;
        Finish();
        BeginPhase(Phase.Result, RematchSeconds + GraceSeconds, BeginRematch);
        foreach (var seat in Playing)
            ShowResult(seat);
    }

    private void AskForRematch(CallBreakSeat seat)
    {
        seat.WantsRematch = true;
        // Bots and players who have left are not waited for, so the match can begin before the
        // time is up.
        if (Playing.All(other => other.WantsRematch || other.Player.IsBot || other.Player.HasLeft))
            BeginRematch();
        else
            Send(seat.Player, CEventCode.FLASH_MESSAGE, WaitingMessage);
    }

    private void BeginRematch()
    {
        // If nobody present wants a rematch, the room stays in this phase.
        _phase = Phase.Closed;
        var before = Seats.ToList();
        if (!before.Exists(seat => seat is { WantsRematch: true, Player.HasLeft: false }))
            return;

        // The test looks seats up through SeatOf, so _seats may be cleared only afterwards; the
        // copy in before serves the loop below.
        var gone = Reopen(player => player.IsBot || SeatOf(player).WantsRematch);
        _seats.Clear();
        _handId = new HandIdDataModel();
        foreach (var seat in before.Where(seat => gone.Contains(seat.Player)))
        {
            SendTable(CEventCode.GAME_LEAVE_RESPONSE, seat.Info);
            // Someone still reading the result is not thrown out at once: EventHub runs this when
            // their next room event finds them without a seat.
            seat.Player.Session?.Farewell = () => ShowOut(seat);

            // They could not pay, and have already closed the result.
            if (seat.WantsRematch)
                ShowOut(seat);
        }

        if (!IsClosed)
            ShowSeatsAndWait();
    }

    /// <summary>Sends a table to the lobby, even one that has been minimised and takes no event before a focus answer.</summary>
    private void ShowOut(CallBreakSeat seat)
    {
        Send(seat.Player, CEventCode.ON_APPLICATION_FOCUS_RESPONSE);
        Send(seat.Player, CEventCode.GAME_LEAVE_RESPONSE, seat.Info);
    }

    private void ShowResult(CallBreakSeat seat)
    {
        var result = ScoreBoard(seat, SecondsToShow);
        // Only seats still playing can tie; one that dropped out with the same score shares
        // nothing.
        var isTied = Playing.Any(other => other != seat && other.Score == seat.Score);
        result.Remark = Playing.Count() == 1 ? "Everybody else has left the table"
            : isTied && seat.Prize > Money.Zero ? "A tie: the prize is shared"
            : null;
        Send(seat.Player, CEventCode.SET_WINNER, result);
    }

    /// <summary>
    /// Covers all seats, but fills in coins only for the reader, so nobody sees another's balance.
    /// A rank of 0 is not a winner, which keeps players without a rank from being marked during
    /// breaks.
    /// </summary>
    private ScoreDataModel ScoreBoard(CallBreakSeat reader, int waitTime) => new()
    {
        WaitTime = waitTime,
        ScoreDataList =
        [
            .. Seats.Select(seat => new PlayerScoreData
            {
                UserId = seat.UserId,
                Name = seat.Player.Name,
                PicUrl = seat.Player.Pic,
                Pos = seat.Pos,
                Rank = seat.Player.Rank,
                IsLeft = seat.IsOut,
                IsWinner = !seat.IsOut && seat.Player.Rank > 0 && seat.Player.Rank <= Bet.Prizes.Count,
                TotalScore = (float)seat.Score,
                WinAmount = (float)seat.Prize.Rupees,
                Coin = seat == reader ? CoinsOf(seat.Player) : 0,
                HandScoreList = [.. seat.Rounds.Select(RoundScore)],
            }),
        ],
    };

    /// <summary>
    /// The index counts from 0 and hands from 1. A score of 3.2 on a bid of 3 reads "3.2(3)", with
    /// a point in any culture.
    /// </summary>
    private static ScoreData RoundScore(RoundResult round, int index) => new()
    {
        Hand = index + 1,
        Bid = round.Bid,
        WonHand = round.Tricks,
        HandStatus = FormattableString.Invariant($"{round.Score:0.#}({round.Bid})"),
    };
}
