using System.Globalization;
using Zentabro.Protocol;

namespace Zentabro.StandIn.Rooms;

// From the first join until the first turn. A public table that waits in vain takes computer players; a private one is
// for the friends who were invited, and closes when its time is up without them.
internal abstract partial class DiceRoom
{
    private const double CoinFlightSeconds = 2;

    private DateTimeOffset? _waitEnds;

    protected override void OnJoined(Player player)
    {
        if (_waitEnds is null)
            WaitForPlayers();
    }

    /// <summary>Every seat is taken and everybody has been told so.</summary>
    protected virtual void OnFull() => Begin();

    /// <summary>The first turn is about to be dealt.</summary>
    protected virtual void OnPlayBegins()
    {
    }

    /// <summary>Tells a player what a full table that has not begun is waiting for.</summary>
    protected virtual void ShowDelay(MatchSeat seat)
    {
    }

    protected void Begin()
    {
        Start();
        foreach (var seat in Seats)
            ShowStart(seat);
        Next(CoinFlightSeconds, () =>
        {
            OnPlayBegins();
            foreach (var seat in Playing)
                ShowCounters(seat);
            BeginTurn(Playing.First());
        });
    }

    private void WaitForPlayers()
    {
        var seconds = Setup.IsPrivate ? Server.Scenario.PrivateBotWaitSeconds : Server.Scenario.BotWaitSeconds;
        _waitEnds = Server.Now.AddSeconds(seconds);
        Next(seconds, () =>
        {
            if (Setup.IsPrivate && !IsFull)
            {
                CloseUnplayed(LEventCode.ON_APPLICATION_FOCUS_RESPONSE, LEventCode.GAME_LEAVE_RESPONSE, _ => null);
                return;
            }

            FillWithBots();
            SendTable(LEventCode.SET_PLAYER_DATA, PlayerData());
            OnFull();
        });
    }

    /// <summary>Answers a table that has just opened, which may be the first for this seat or one in mid-match.</summary>
    private void Welcome(MatchSeat seat)
    {
        seat.RollsAutomatically = false;
        ShowTable(seat);
        if (HasStarted)
        {
            ShowStart(seat);
            ShowMatch(seat);
            return;
        }

        SendTable(LEventCode.SET_PLAYER_DATA, PlayerData(), except: seat);
        if (IsFull)
            OnFull();
        else
            ShowWait(seat);
    }

    private void LeaveBeforeStart(Player player)
    {
        SendTable(LEventCode.STANDUP_RESPONSE, new PlayerInfoModel { UserId = player.UserId, Pos = player.Pos });
        WaitForPlayers();
        foreach (var seat in Seats)
            ShowWait(seat);
    }

    private void ShowTable(MatchSeat seat)
    {
        Send(seat.Player, LEventCode.TABLE_INFO, TableInfo());
        Send(seat.Player, LEventCode.SEAT_POSITION, Positions.Select(pos => new PlayerPositionModel { Pos = pos }).ToList());
        Send(seat.Player, LEventCode.SET_PLAYER_DATA, PlayerData());
    }

    private void ShowWait(MatchSeat seat) => Send(seat.Player, LEventCode.SET_PRIVATE_GAME_INFO, new PrivateGameDataModel
    {
        RoomCode = Setup.RoomName,
        ActionTime = SecondsUntil(_waitEnds ?? Server.Now),
        MaxPlayer = Bet.Players.ToString(CultureInfo.InvariantCulture),
        GameMode = Bet.Title,
    });

    private void ShowStart(MatchSeat seat)
    {
        Send(seat.Player, LEventCode.GAME_START_RESPONSE);
        Send(seat.Player, LEventCode.GAME_HAND_ID, new HandIdDataModel { HandId = RoomId[..8].ToUpperInvariant(), GameHand = 1 });
    }

    private TableInfoModel TableInfo()
    {
        var table = Describing(new TableInfoModel
        {
            TId = Setup.TId,
            BetId = Bet.Id,
            MaxTurnSkip = MaxTurnSkip,
            IsEnableAutoDiceRoll = true,
        });
        Describe(table);
        return table;
    }

    private List<LPlayerData> PlayerData() =>
    [
        .. Playing.Select(seat => new LPlayerData
        {
            UserId = seat.UserId,
            Pos = seat.Pos,
            Name = seat.Player.Name,
            PicUrl = seat.Player.Pic,
            Coins = CoinsOf(seat.Player),
            IsBot = seat.Player.IsBot,
            HudData = WireJson.Write(seat.Player.Statistics),
            state = PlayerState.ACTIVE,
            PawnData = seat.PawnData,
            IsCanBuyEO = seat.EvenOddCount == 0,
            EOCount = seat.EvenOddCount,
            PowerUse = seat.PowerUse,
        }),
    ];
}
