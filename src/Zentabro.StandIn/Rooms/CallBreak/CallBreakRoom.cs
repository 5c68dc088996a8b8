/*
 * Seats the players of a Callbreak match and decides which of their requests count at a given
 * moment. Each join shows the seats and either starts the first round or waits, after which a
 * public table is filled with computer players and a private one closes. The current phase guards
 * bids, cards and play-again requests, and BeginPhase sets it together with the timer for what
 * follows. SeatOf makes a seat record when it first meets a player, and that record outlives
 * leaving once the match has started.
 */
using Zentabro.Protocol;
using Zentabro.Protocol.Callbreak;
using Zentabro.Rules.Cards;
using Zentabro.StandIn.Api;
using TableInfoModel = Zentabro.Protocol.Callbreak.TableInfoModel;

namespace Zentabro.StandIn.Rooms;

/// <summary>A Callbreak match over the <see cref="CEventCode"/> protocol.</summary>
internal sealed partial class CallBreakRoom(RoomSetup setup) : Room(setup)
{
    public const int MaxTurnSkip = 3;

    private readonly Dictionary<Player, CallBreakSeat> _seats = [];
    private Phase _phase;

    private enum Phase
    {
        Waiting,
        Dealing,
        Bidding,
        Turn,
        Pause,
        Break,
        Result,
        Closed,
    }

    private IEnumerable<CallBreakSeat> Seats => Players.Select(SeatOf);

    private IEnumerable<CallBreakSeat> Playing => Seats.Where(seat => !seat.IsOut);

    protected override void OnJoined(Player player)
    {
        Send(player, CEventCode.TABLE_INFO, TableInfo());
        ShowSeatsAndWait();
    }

    protected override void OnRejoined(Player player) => ShowState(SeatOf(player));

    protected override void OnEvent(Player player, int code, Payload data)
    {
        var seat = SeatOf(player);
        // A request whose phase or turn guard fails matches no case and goes unanswered.
        switch ((CEventCode)code)
        {
            case CEventCode.PLAYER_BID_SET when _phase == Phase.Bidding && Round is { } round:
                if (round.TryBid(seat.Pos, data.Int("Bid")))
                    EndBiddingIfAllHaveBid(round);
                break;
            case CEventCode.CARD_PLAY when _phase == Phase.Turn && Round is { } round && round.TurnPos == seat.Pos && !seat.IsOut:
                Play(round, PlayingCard.FromCode(data.Text("Card")));
                break;
            case CEventCode.GET_SCORE_BOARD:
                // Only the Break phase gives the board a countdown; in any other phase it gets 0.
                Send(player, CEventCode.SHOW_SCORE_BOARD, ScoreBoard(seat, _phase == Phase.Break ? SecondsToShow : 0));
                break;
            case CEventCode.GAME_LEAVE_REQUEST:
            // Asking to play again means leaving once the room is closed. During Result the same
            // code counts as a wish for a rematch, and only from a seat that is not out.
            case CEventCode.PLAYAGAIN_CURRENT_GAME when _phase == Phase.Closed:
                Send(player, CEventCode.GAME_LEAVE_RESPONSE, seat.Info);
                Remove(player);
                break;
            case CEventCode.ON_APPLICATION_FOCUS:
                Send(player, CEventCode.ON_APPLICATION_FOCUS_RESPONSE);
                ShowState(seat);
                break;
            case CEventCode.PLAYAGAIN_CURRENT_GAME when _phase == Phase.Result && !seat.IsOut:
                AskForRematch(seat);
                break;
        }
    }

    protected override void OnLeft(Player player)
    {
        var seat = SeatOf(player);
        if (HasStarted)
        {
            // The seat record stays, since the computer plays out the hand of a seat that is out.
            PutOut(seat);
            return;
        }

        SendTable(CEventCode.GAME_LEAVE_RESPONSE, seat.Info);
        _seats.Remove(player);
    }

    private void ShowSeatsAndWait()
    {
        SendTable(CEventCode.SET_PLAYER_DATA, PlayerData());
        if (IsFull)
        {
            Start();
            BeginRound();
            return;
        }

        // A private table is for the friends who were invited, and closes when its time is up without them.
        SendTable(CEventCode.FLASH_MESSAGE, WaitingMessage);
        var seconds = Setup.IsPrivate ? Server.Scenario.PrivateBotWaitSeconds : Server.Scenario.BotWaitSeconds;
        // Each join that leaves the table short comes through here and asks for the full wait
        // again, not for what is left of it.
        BeginPhase(Phase.Waiting, seconds, () =>
        {
            if (Setup.IsPrivate)
            {
                CloseUnplayed(
                    CEventCode.ON_APPLICATION_FOCUS_RESPONSE, CEventCode.GAME_LEAVE_RESPONSE, player => SeatOf(player).Info);
                return;
            }

            FillWithBots();
            // The second pass sends the new players' data and, with the table full, starts the
            // match.
            ShowSeatsAndWait();
        });
    }

    private void BeginPhase(Phase phase, double seconds, Action next)
    {
        _phase = phase;
        Next(seconds, next);
    }

    private void SendTable(CEventCode code, object? data = null)
    {
        foreach (var seat in Playing)
            Send(seat.Player, code, data);
    }

    private CallBreakSeat SeatOf(Player player)
    {
        if (!_seats.TryGetValue(player, out var seat))
            _seats[player] = seat = new CallBreakSeat(player);
        return seat;
    }

    /// <summary>
    /// Looks through seats that are out as well, and throws if no player has that position.
    /// </summary>
    private CallBreakSeat SeatAt(int pos) => Seats.First(seat => seat.Pos == pos);

    private TableInfoModel TableInfo() => Describing(new TableInfoModel
    {
        BetId = Bet.Id,
        TotalGameRound = Bet.Rounds,
        MaxTurnSkip = MaxTurnSkip,
        Winning = [.. Bet.Prizes.Select((prize, index) => new WinningData { Rank = index + 1, WinAmt = prize.Rupees })],
    });

    /// <summary>
    /// Seats that are out are not listed. The cast drops the fraction of the score, so 7.2 is sent
    /// as 7.
    /// </summary>
    private List<PlayerData> PlayerData() =>
    [
        .. Playing.Select(seat => new PlayerData
        {
            UserId = seat.UserId,
            Pos = seat.Pos,
            Name = seat.Player.Name,
            PicUrl = seat.Player.Pic,
            IsBot = seat.Player.IsBot,
            Coins = CoinsOf(seat.Player),
            Score = (int)seat.Score,
            state = PlayerState.ACTIVE,
        }),
    ];
}
