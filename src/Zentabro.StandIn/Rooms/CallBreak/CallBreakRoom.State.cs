/*
 * Builds the records that describe a match and replays them for a player who comes back. ShowState
 * sends the table first, then the standings, then whatever fits the moment: the round, the score
 * board or the result. It stops early for a seat that is out or still waiting for a match. The
 * steps of play use the same builders, so a returning player gets records of the same form as the
 * rest of the table.
 */
using Zentabro.Protocol;
using Zentabro.Protocol.Callbreak;
using Zentabro.Rules.Cards;

namespace Zentabro.StandIn.Rooms;

// What a seat is told about the match, and all of it at once for a player who comes back.
internal sealed partial class CallBreakRoom
{
    /// <summary>
    /// One instance serves all rooms, so it must not be changed after it is made.
    /// </summary>
    private static readonly MsgModel WaitingMessage =
        new() { MsgType = nameof(MsgType.Wait), Msg = "Waiting for other players..." };

    private void ShowState(CallBreakSeat seat)
    {
        var player = seat.Player;
        Send(player, CEventCode.TABLE_INFO, TableInfo());
        // A seat that is out learns nothing more of the match, and gets this event however it came
        // to be out.
        if (seat.IsOut)
        {
            Send(player, CEventCode.MAX_TURN_SKIPPED_LEAVE_GAME, SkipsOf(seat));
            return;
        }

        Send(player, CEventCode.SET_PLAYER_DATA, PlayerData());
        // A player who has asked for a rematch has finished with the result, so they see the
        // waiting message again even though the phase is still Result.
        if (_phase == Phase.Waiting || seat.WantsRematch)
        {
            Send(player, CEventCode.FLASH_MESSAGE, WaitingMessage);
            return;
        }

        Send(player, CEventCode.GAME_HAND_ID, _handId);
        foreach (var other in Seats)
            ShowStanding(player, other);

        // While the dealer is being drawn none of these cases applies, and the coming deal brings
        // the player up to date.
        if (Round is { } round)
            ShowRound(round, seat);
        else if (_phase == Phase.Break)
            Send(player, CEventCode.SHOW_SCORE_BOARD, ScoreBoard(seat, SecondsToShow));
        else if (IsOver)
            ShowResult(seat);
    }

    private void ShowStanding(Player reader, CallBreakSeat seat)
    {
        // The leave event stands in for score and skips, which are sent only for seats still
        // playing.
        if (seat.IsOut)
        {
            Send(reader, CEventCode.GAME_LEAVE_RESPONSE, seat.Info);
            return;
        }

        Send(reader, CEventCode.SET_PLAYER_SCORE, ScoreOf(seat));
        if (seat.Skips > 0)
            Send(reader, CEventCode.TURN_SKIP, SkipsOf(seat));
    }

    private void ShowRound(CallBreakRound round, CallBreakSeat seat)
    {
        var player = seat.Player;
        Send(player, CEventCode.SET_DEALER, SeatAt(round.DealerPos).Info);
        ShowHand(round, seat, isAnimated: false);
        // Until bidding is over the player sees only their own bid, so coming back does not reveal
        // what others have bid.
        var bidsShown = round.IsBiddingOver ? Seats : [seat];
        // A player who has not bid gets the countdown only in the bidding phase; before that, Deal
        // sends it to the whole table when bidding opens.
        if (round.HasBid(seat.Pos))
            Send(player, CEventCode.ON_PLAYER_BID_SET_RESPONSE, Bids(round, bidsShown, isAnimated: false));
        else if (_phase == Phase.Bidding)
            Send(player, CEventCode.SET_PLAYER_BID, new BidDataModel { Time = SecondsToShow });

        Send(player, CEventCode.SET_GAME_HAND_CARDS_ON_REFRESH, round.Trick.Plays.Select(Played).ToList());
        // For a computer's turn the next step is only its short thinking time, so the full 20
        // seconds are shown, as BeginTurn does. For a person it is the time left, without the
        // second of grace.
        var secondsLeft = SeatAt(round.TurnPos).IsPlayedByComputer ? TurnSeconds : SecondsToShow;
        // Between turns nothing is sent here, since BeginTurn tells the whole table when the next
        // one starts.
        if (_phase == Phase.Turn)
            Send(player, CEventCode.SET_PLAYER_TURN, Turn(round, secondsLeft));
    }

    /// <summary>
    /// Goes to the seat's own player and to nobody else, because it holds the hand itself.
    /// </summary>
    private void ShowHand(CallBreakRound round, CallBreakSeat seat, bool isAnimated) =>
        Send(seat.Player, CEventCode.DEALT_GAME_CARD, new CardDataModel
        {
            UserId = seat.UserId,
            Pos = seat.Pos,
            Cards = Deck.Write(round.HandOf(seat.Pos)),
            IsAnimEnable = isAnimated,
        });

    /// <summary>
    /// TableActionTime is the full length of a turn and ActionTime what is left of it. The two card
    /// fields are blank when there is no such card to beat.
    /// </summary>
    private TurnModel Turn(CallBreakRound round, int secondsLeft) => new()
    {
        UserId = SeatAt(round.TurnPos).UserId,
        Pos = round.TurnPos,
        TableActionTime = TurnSeconds,
        ActionTime = secondsLeft,
        Card = round.Trick.CardToBeat?.Code ?? "",
        TurupCard = round.Trick.TrumpToBeat?.Code ?? "",
    };

    private PlayCardDataModel Played((int Pos, PlayingCard Card) play) =>
        new() { UserId = SeatAt(play.Pos).UserId, Pos = play.Pos, Card = play.Card.Code };

    /// <summary>
    /// Carries the tricks won along with the bids, so one message restores both for a player who
    /// returns in the middle of a round.
    /// </summary>
    private static PlacedBidDataModel Bids(CallBreakRound round, IEnumerable<CallBreakSeat> seats, bool isAnimated) => new()
    {
        IsAnim = isAnimated,
        BidDataList =
        [
            .. from seat in seats
               let result = round.ResultOf(seat.Pos)
               select new SetBidDataModel { UserId = seat.UserId, Bid = result.Bid, WonHand = result.Tricks },
        ],
    };

    private static PlayerScoreInfo ScoreOf(CallBreakSeat seat) =>
        new() { UserId = seat.UserId, Pos = seat.Pos, Score = (float)seat.Score };

    private static TurnSkipDataModel SkipsOf(CallBreakSeat seat) =>
        new() { UserId = seat.UserId, Pos = seat.Pos, TurnSkiped = seat.Skips };
}
