/*
 * Runs a round as a chain of timed steps: draw for the dealer, deal, bid, then turns and tricks
 * until EndRound takes over. Each step tells the table what happened and schedules the next with a
 * delay that leaves clients time to show it. _phase says what the room is waiting for, and Round
 * holds the cards, bids and tricks. When a player's time runs out, CallBreakBot chooses for them,
 * so the chain goes on without an answer.
 */
using Zentabro.Protocol;
using Zentabro.Protocol.Callbreak;
using Zentabro.Rules.Cards;

namespace Zentabro.StandIn.Rooms;

// One round, from the draw for the dealer to its thirteenth trick.
internal sealed partial class CallBreakRoom
{
    /// <summary>
    /// Clients are told these times, while the room waits GraceSeconds longer: 20 seconds shown, 21
    /// waited.
    /// </summary>
    public const int BidSeconds = 20;
    public const int TurnSeconds = 20;

    /// <summary>Lets a choice made in the last moment arrive.</summary>
    private const int GraceSeconds = 1;

    // The time that the table takes to show each step.
    private const double BannerSeconds = 2;
    private const double DealerDrawSeconds = 2;
    private const double DealSeconds = 1.2;
    private const double BidsShownSeconds = 1.5;
    private const double CardFlightSeconds = 0.45;
    private const double CollectSeconds = 1.6;
    private const double ThinkSeconds = 0.6;

    /// <summary>
    /// HandId stays the same for the whole match while GameHand goes up with each round;
    /// BeginRematch puts in a fresh record to start both again.
    /// </summary>
    private HandIdDataModel _handId = new();

    /// <summary>The round being played; null from its last trick until the next deal.</summary>
    public CallBreakRound? Round { get; private set; }

    /// <summary>The seconds that a client's countdown should show for the step being waited for.</summary>
    private int SecondsToShow => Math.Max(0, SecondsToNextStep - GraceSeconds);

    private void BeginRound()
    {
        var id = _handId.HandId ?? Guid.NewGuid().ToString("N")[..8].ToUpperInvariant();
        _handId = new HandIdDataModel { HandId = id, GameHand = _handId.GameHand + 1 };
        SendTable(CEventCode.GAME_HAND_ID, _handId);
        SendTable(CEventCode.START_GAME);
        BeginPhase(Phase.Dealing, BannerSeconds, DrawForDealer);
    }

    private void DrawForDealer()
    {
        // Zip stops at the last seat, so each seat draws one card from the shuffled deck.
        var draws = Seats.Zip(Deck.Shuffled(Server.Random), (seat, card) => (Seat: seat, Card: card)).ToList();
        // The highest value deals. Between equal values the suit with the lower enum number wins,
        // because the number is negated.
        var dealer = draws.MaxBy(draw => (draw.Card.Value, -(int)draw.Card.Suit)).Seat;
        SendTable(CEventCode.DEALT_DEALER_CARDS, draws.ConvertAll(draw => new DealerCardDataModel
        {
            UserId = draw.Seat.UserId,
            Pos = draw.Seat.Pos,
            Cards = draw.Card.Code,
            IsDealer = draw.Seat == dealer,
        }));
        Next(DealerDrawSeconds, () => Deal(dealer));
    }

    private void Deal(CallBreakSeat dealer)
    {
        // A fresh shuffle, so the cards drawn for the dealer say nothing about the hands. Seats
        // that are out are dealt in too, as their cards must still be played, but only those still
        // playing are shown a hand.
        var round = Round = new CallBreakRound(Seats.Select(seat => seat.Pos), dealer.Pos, Deck.Shuffled(Server.Random));
        SendTable(CEventCode.SET_DEALER, dealer.Info);
        foreach (var seat in Playing)
            ShowHand(round, seat, isAnimated: true);

        Next(DealSeconds, () =>
        {
            SendTable(CEventCode.SET_PLAYER_BID, new BidDataModel { Time = BidSeconds });
            // The phase must begin before the computer bids: if those bids are the last ones,
            // BidFor moves on to Pause, and starting Bidding afterwards would undo that.
            BeginPhase(Phase.Bidding, BidSeconds + GraceSeconds, () => BidFor(round, Seats));
            BidFor(round, Seats.Where(seat => seat.IsPlayedByComputer));
        });
    }

    /// <summary>
    /// The timeout passes in all seats, including those that have bid, so TryBid must leave a
    /// standing bid alone; its result is not looked at.
    /// </summary>
    private void BidFor(CallBreakRound round, IEnumerable<CallBreakSeat> seats)
    {
        foreach (var seat in seats)
            round.TryBid(seat.Pos, CallBreakBot.ChooseBid(round.HandOf(seat.Pos), round.SeatCount));
        EndBiddingIfAllHaveBid(round);
    }

    private void EndBiddingIfAllHaveBid(CallBreakRound round)
    {
        if (!round.IsBiddingOver)
            return;

        SendTable(CEventCode.ON_PLAYER_BID_SET_RESPONSE, Bids(round, Seats, isAnimated: true));
        BeginPhase(Phase.Pause, BidsShownSeconds, () => BeginTurn(round));
    }

    private void BeginTurn(CallBreakRound round)
    {
        var seat = SeatAt(round.TurnPos);
        SendTable(CEventCode.SET_PLAYER_TURN, Turn(round, TurnSeconds));
        // The computer plays after 0.6 to 1.2 seconds, although the turn just sent shows the full
        // 20.
        if (seat.IsPlayedByComputer)
            BeginPhase(Phase.Turn, ThinkSeconds * (1 + Server.Random.NextDouble()), () => Play(round, choice: null));
        else
            BeginPhase(Phase.Turn, TurnSeconds + GraceSeconds, () => MissTurn(round, seat));
    }

    private void MissTurn(CallBreakRound round, CallBreakSeat seat)
    {
        seat.Skips++;
        SendTable(CEventCode.TURN_SKIP, SkipsOf(seat));
        // Playing first moves the phase to Pause, so PutOut below does not play a second card for
        // this seat.
        Play(round, choice: null);
        if (seat.Skips < MaxTurnSkip)
            return;

        Send(seat.Player, CEventCode.MAX_TURN_SKIPPED_LEAVE_GAME, SkipsOf(seat));
        PutOut(seat);
    }

    /// <summary>The protocol has no refusal, so the computer's card stands in for a missing or illegal one.</summary>
    private void Play(CallBreakRound round, PlayingCard? choice)
    {
        // Read before round.Play, which can pass the turn to another seat.
        var pos = round.TurnPos;
        var card = choice is { } chosen && round.Playable.Contains(chosen) ? chosen : CallBreakBot.ChooseCard(round);
        round.Play(card);
        SendTable(CEventCode.ON_CARD_PLAY_RESPONSE, Played((pos, card)));
        BeginPhase(Phase.Pause, CardFlightSeconds, round.IsTrickComplete ? () => Collect(round) : () => BeginTurn(round));
    }

    private void Collect(CallBreakRound round)
    {
        var winner = SeatAt(round.CollectTrick());
        // Read after CollectTrick, so that the count includes the trick just won.
        var (bid, tricks) = round.ResultOf(winner.Pos);
        var won = new WonHandDataModel { UserId = winner.UserId, Pos = winner.Pos, Bid = bid, WonHand = tricks };
        SendTable(CEventCode.SET_HAND_WINNER, won);
        Next(CollectSeconds, round.IsOver ? () => EndRound(round) : () => BeginTurn(round));
    }
}
