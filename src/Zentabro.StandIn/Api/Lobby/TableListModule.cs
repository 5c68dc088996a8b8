/*
 * Leads a player from the choice of a game to a table. ListBets offers the stakes for a game, mode
 * and size, with the split of the caller's wallet that each would take; CountPlayers reports how
 * busy the kinds of table are; FindPrivateTable resolves a code to its bet. Describe adds the game
 * menu to the contact data. All of it reads from the ledger, bets and rooms, and nothing here
 * seats a player or takes a fee.
 */
using System.Globalization;
using Zentabro.Protocol;
using Zentabro.StandIn.Rooms;
using Zentabro.StandIn.Store;

namespace Zentabro.StandIn.Api;

/// <summary>
/// The way to a table: which games there are, what they cost, who is playing, and what a private code leads to.
/// </summary>
internal sealed class TableListModule(StandInServer server) : Module
{
    /// <summary>
    /// Divides a rummy fee into the value of one point: a fee of 160 rupees makes a point worth 2.
    /// </summary>
    private const int MostRummyPoints = 80;

    public override void Map(Routes routes)
    {
        routes.Api(API.GET_ONLINE_BET_LIST_NEW, ListBets);
        routes.ApiAndRpc(API.GET_ONLINE_PLAYERS, _ => CountPlayers());
        routes.Rpc(RPC.PRIVATE_TABLE_GET, FindPrivateTable);
    }

    public override void Describe(ContactModel contact)
    {
        contact.GameButtons = GameMenu.Buttons(server.Scenario);
        contact.IsEnableBetRefresh = true;
    }

    // Every game asks under the same lobby names, so the list goes by game, mode and size alone.
    private GameBetDataModel ListBets(Call call)
    {
        // NamedUser accepts a caller who sends no "Guid", where User would refuse one over HTTP.
        // The balance is read once and split for each bet separately, so every offer is worked out
        // as if it were the only one joined.
        var wallet = server.Ledger.BalanceOf(call.NamedUser.UserId);
        var bets = server.Bets.For(call.Data.Enum<Game>("game"), call.Data.Enum<GameMode>("gameMode"), call.Data.Int("Players"));
        return new GameBetDataModel
        {
            betList = [.. bets.Select(bet => Offer(bet, wallet.Split(bet.Fee)))],
            gameLossesInfo = server.Scenario.LossesWarning is { } warning
                ? new PlayerGameLossesInfo { msg = warning, IsEnablePlay = true, IsEnableBreak = true }
                : null,
        };
    }

    /// <summary>
    /// The payment is a preview of which purses the fee would come from, with deposit and winnings
    /// shown as one sum. OnlinePlayer counts by the bet's id, so two bets that differ only in their
    /// fee have separate counts, unlike in CountPlayers. PointValue stays 0 for games other than
    /// rummy.
    /// </summary>
    private BetDetailDataModel Offer(Bet bet, Balances payment) => new()
    {
        BetId = bet.Id,
        BetAmt = bet.Fee.Rupees,
        WinAmt = bet.PrizePool.Rupees,
        PrizePool = bet.PrizePool.Rupees,
        PlatformFee = bet.PlatformFee.Rupees,
        FromBonus = payment.Bonus.Rupees,
        FromCashback = payment.Cashback.Rupees,
        FromWinningAndDeposit = (payment.Deposit + payment.Winnings).Rupees,
        BonusUsage = payment.Bonus.Rupees,
        OnlinePlayer = server.Rooms.CountPlayers(played => played.Id == bet.Id),
        TotalRound = bet.Rounds,
        Winners = bet.PrizeShares,
        PointValue = bet.Game == Game.RUMMY ? bet.Fee.Rupees / MostRummyPoints : 0,
        PluginUrl = server.Rooms.HubUrlOf(bet.Game),
    };

    /// <summary>
    /// The caller is not identified, so the counts are given without a sign-in.
    /// </summary>
    private OnlinePlayers CountPlayers()
    {
        return new OnlinePlayers
        {
            TwoClassic = Ludo(GameMode.CLASSIC, 2),
            FourClassic = Ludo(GameMode.CLASSIC, 4),
            TwoQuick = Ludo(GameMode.QUICK, 2),
            FourQuick = Ludo(GameMode.QUICK, 4),
            TwoTurbo = Ludo(GameMode.TURBO, 2),
            FourTurbo = Ludo(GameMode.TURBO, 4),
            TwoClassicTimer = Ludo(GameMode.CLASSICFIXTIME, 2),
            FourClassicTimer = Ludo(GameMode.CLASSICFIXTIME, 4),
            TwoTurboPlus = Ludo(GameMode.DICETURBO, 2),
            FourTurboPlus = Ludo(GameMode.DICETURBO, 4),
            OneGoti2Player = Ludo(GameMode.ONEGOTI, 2),
            OneGoti4Player = Ludo(GameMode.ONEGOTI, 4),
            TwoGoti2Player = Ludo(GameMode.TWOGOTI, 2),
            TwoGoti4Player = Ludo(GameMode.TWOGOTI, 4),
            Tourny = Ludo(GameMode.TOURNAMENT, 1),
            SnakesClassic = Count(Game.SNAKE_AND_LADDERS, GameMode.CLASSIC, 2),
            SnakesTurbo = Count(Game.SNAKE_AND_LADDERS, GameMode.TURBO, 2),
            CallBreakTwo = Count(Game.CALLBREAK, GameMode.CLASSIC, 2),
            CallBreakFour = Count(Game.CALLBREAK, GameMode.CLASSIC, 4),
        };

        int Ludo(GameMode mode, int players) => Count(Game.LUDO, mode, players);

        // The fee is not compared, so players at 10 and at 50 rupees add up to one number when
        // game, mode and size agree.
        int Count(Game game, GameMode mode, int players) =>
            server.Rooms.CountPlayers(bet => (bet.Game, bet.Mode, bet.Players) == (game, mode, players));
    }

    private PvtTblInfoModel FindPrivateTable(Call call)
    {
        // User is read first, so a caller whose session has ended is refused before the code is
        // looked up.
        var (user, code) = (call.User, call.Data.Text("TblId"));
        var bet = server.Rooms.FindPrivate(code) ?? throw new Refusal("No open table has this code.");
        // Game and mode travel as the names of their enum members, so renaming a member changes
        // what the client receives. The invariant culture keeps a decimal point in the amounts
        // whatever the server's locale.
        return new PvtTblInfoModel
        {
            UserId = user.UserId,
            TblId = code,
            Game = bet.Game.ToString(),
            GameMode = bet.Mode.ToString(),
            Players = bet.Players.ToString(CultureInfo.InvariantCulture),
            BetAmount = bet.Fee.Rupees.ToString(CultureInfo.InvariantCulture),
            WinAmt = bet.PrizePool.Rupees.ToString(CultureInfo.InvariantCulture),
        };
    }
}
