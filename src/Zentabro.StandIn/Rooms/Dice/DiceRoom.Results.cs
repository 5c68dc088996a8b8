/*
 * Ends one seat's part in the match, or the whole match, and tells the players how they stood.
 * PutOut handles a seat that leaves or misses too many turns, and calls End when too few are left
 * to go on. End ranks the remaining seats through SettleMatch and sends them the full list. Both
 * add their rows to _settled through Record, which also settles the prize.
 */
using Zentabro.Protocol;
using Zentabro.StandIn.Store;

namespace Zentabro.StandIn.Rooms;

// Players who drop out, and the end of the match.
internal abstract partial class DiceRoom
{
    /// <summary>The best rank that is no win.</summary>
    protected const int Unplaced = 2;

    private readonly List<LWinningDataModel> _settled = [];

    protected override void OnLeft(Player player)
    {
        if (!HasStarted)
            LeaveBeforeStart(player);
        else if (SeatOf(player) is { IsOut: false } seat)
            PutOut(seat);
    }

    /// <summary>Ranks and pays those still playing: a finisher first, then by points. Equals share their ranks' prizes.</summary>
    protected virtual void SettleMatch()
    {
        var rank = 1;
        // Finishers come first because true sorts above false. Points of 50, 50 and 30 with nobody
        // home give ranks 1, 1 and 3, as the rank grows by the size of each group.
        foreach (var equals in Playing.GroupBy(seat => (seat.HasFinished, PointsOf(seat))).OrderByDescending(group => group.Key))
        {
            var count = equals.Count();
            var share = Bet.SharedPrize(rank, count);
            var remark = Playing.Count() == 1 ? "Everybody else has left the table."
                : Playing.Any(seat => seat.HasFinished) ? "The first one home wins."
                : (rank, count) is (1, > 1) ? "A tie: the prize is shared."
                : "The highest score wins.";
            foreach (var seat in equals)
                Record(seat, rank, share, remark);
            rank += count;
        }
    }

    protected void End()
    {
        SettleMatch();
        Finish();
        // A seat put out earlier already has its result and is not sent another.
        foreach (var seat in Seats.Where(seat => seat.Result is null))
            Deliver(seat, [.. _settled.OrderBy(row => row.Rank)]);
    }

    private void PutOut(MatchSeat seat)
    {
        seat.IsOut = true;
        // The seat has already dropped out of Playing here, so with three others left it ranks
        // fourth. With none left the sum is 1, which Unplaced raises to 2.
        Record(seat, Math.Max(Playing.Count() + 1, Unplaced), Money.Zero, "You missed too many turns.");
        SendTable(LEventCode.STANDUP_RESPONSE, StandUpOf(seat));
        if (Playing.Count() <= 1 || Playing.All(other => other.Player.IsBot))
        {
            End();
            return;
        }

        // A move that is still being shown now lands on another board than it did here.
        _isBoardInDoubt = true;
        Deliver(seat, [_settled[^1]]);
        if (Turn is { } turn && turn.Seat == seat)
        {
            // Showing makes TurnAwaiting turn down a late roll or tap until the turn passes on.
            turn.Phase = TurnPhase.Showing;
            Next(RollSeconds, () => EndTurn(turn, isRollEarned: false));
        }
    }

    private void Deliver(MatchSeat seat, List<LWinningDataModel> rows)
    {
        seat.Result = rows;
        ShowResult(seat);
    }

    private void Record(MatchSeat seat, int rank, Money prize, string remark) => _settled.Add(new LWinningDataModel
    {
        UserId = seat.UserId,
        Name = seat.Player.Name,
        PicUrl = seat.Player.Pic,
        Pos = seat.Pos,
        Rank = rank,
        Points = PointsOf(seat),
        WinAmt = Settle(seat.Player, rank, prize).Rupees,
        IsLeft = seat.IsOut,
        Remark = remark,
    });
}
