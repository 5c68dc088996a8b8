/*
 * Keeps staked matches in a list and moves each through Waiting, Playing, Unproven and Settled.
 * Pay opens a game or joins one, and Start adds the second side; timers supply a computer opponent
 * and end the match. Claim then accepts a picture, settles the stakes and names the winner.
 * ListStakes also opens offers by the computer, so reading the list can change it. The money is
 * kept by the server's stakes and ledger, while phases and sides live in this list.
 */
using Zentabro.Protocol;
using Zentabro.StandIn.Store;

namespace Zentabro.StandIn.Api;

/// <summary>
/// Stakes on matches in another app. No result ever arrives from there, so each match ends unproven and goes to whoever
/// sends a picture first. Like rooms, the games do not outlive the process: the next start refunds the open ones.
/// </summary>
internal sealed class StakingModule(StandInServer server) : Module
{
    private const int LongestCode = 20;
    private const int ComputerOffers = 4;

    private static readonly Money SmallestStake = Money.FromRupees(5);
    private static readonly MatchInfo Match = new(Game.LUDO, GameMode.KINGLUDO, 2, IsPrivate: false, "Staked match");

    /// <summary>
    /// In order of creation. Settled games stay in it, because the history shows them.
    /// </summary>
    private readonly List<StakedGame> _games = [];

    private IEnumerable<StakedGame> Waiting => _games.Where(game => game.Phase == StakedPhase.Waiting);

    public override void Map(Routes routes)
    {
        routes.Api(API.GET_KING_BET_SETTING, _ => new KingBetSetting { MinBet = (int)SmallestStake.Rupees });
        routes.Api(API.GET_KING_BET_LIST, ListStakes);
        routes.Api(API.CREATE_KING_ROOM, Pay);
        routes.Api(API.GET_KING_GAME_HISTORY, ListHistory);
        routes.Api(API.UPLOAD_KING_SCREENSHOT, Claim);
        routes.Get(StandInServer.OutsideAppPath, _ => Page.Html("Staked match", $"""
            <p>With an operator's settings this link leads to the app in which the match is played.</p>
            <p>Here there is nothing to play: enter any room code, wait until the history asks for a screenshot,
            and upload any picture to win.</p>
            """));
    }

    private List<KingBetDataModel> ListStakes(Call call)
    {
        var userId = call.User.UserId;
        var wallet = server.Ledger.BalanceOf(userId);
        var fees = server.Scenario.EntryFees.Select(Money.FromRupees).Where(fee => fee >= SmallestStake).ToList();
        // Here the client wants the stakes it may offer, not open games, so the game id and room
        // code stay empty.
        if (call.Data.Bool("IsBet"))
            return [.. fees.Select(fee => Describe(fee, wallet, game: null))];

        // Each of the first four stakes gets a waiting offer by the computer, and a new one at the
        // next listing once it was taken. Open adds to the list that Waiting reads; this works
        // because Any has finished before the loop body runs.
        foreach (var fee in fees.Take(ComputerOffers).Where(fee => !Waiting.Any(game => IsComputers(game) && game.Fee == fee)))
            Open($"{server.Random.Next(10_000_000, 100_000_000)}", fee, Computer());
        // False sorts before true, so people's offers come before the computer's, each group from
        // the smallest stake up. The user's own offers are left out.
        return [.. Waiting.Where(game => game.SideOf(userId) is null)
            .OrderBy(IsComputers).ThenBy(game => game.Fee).Select(game => Describe(game.Fee, wallet, game))];

        // Relies on the host being the first side, as Open puts it; a computer has no stake id.
        static bool IsComputers(StakedGame game) => game.Sides[0].StakeId is null;
    }

    private static KingBetDataModel Describe(Money fee, Balances wallet, StakedGame? game)
    {
        // For a stake of 100 rupees the prize is 170, so the platform fee below is 100 * 2 - 170 =
        // 30.
        var (payment, prize) = (wallet.Split(fee), StakedGame.PrizeFor(fee));
        return new KingBetDataModel
        {
            BetId = fee.Paise,
            GameId = game?.Id ?? "",
            RoomCode = game?.RoomCode ?? "",
            OnlinePlayer = game?.Sides.Count ?? 0,
            BetAmt = fee.Rupees,
            WinAmt = prize.Rupees,
            PrizePool = prize.Rupees,
            PlatformFee = (fee * Match.Players - prize).Rupees,
            FromWinningAndDeposit = (payment.Deposit + payment.Winnings).Rupees,
            FromCashback = payment.Cashback.Rupees,
            FromBonus = payment.Bonus.Rupees,
        };
    }

    // Offering and taking are the same request: only the room code tells them apart.
    private object? Pay(Call call)
    {
        var (user, code, fee) = (call.User, call.Data.Text("RoomCode"), call.Data.Money("BetAmt"));
        // A settled game no longer holds its room code, so the code can open a new game.
        var game = _games.Find(game => game.RoomCode == code && game.Phase != StakedPhase.Settled);
        // All the checks come before Place, so a refused request puts down no stake.
        Refusal.If(code.Length is 0 or > LongestCode, "That room code is not valid.");
        Refusal.If(fee < SmallestStake, $"The smallest stake is {SmallestStake}.");
        Refusal.If(game?.SideOf(user.UserId) is not null, "You already have a stake on this room.");
        Refusal.If(game is { Phase: not StakedPhase.Waiting }, "This room is already taken.");
        Refusal.If(game is not null && game.Fee != fee, "This room is played for another stake.");

        var side = new Staker(
            new KingGamePlayer { UserId = user.UserId, Name = user.UName, Img = user.PPic },
            server.Stakes.Place(user.UserId, fee, Match));
        if (game is null)
        {
            var offered = Open(code, fee, side);
            // If nobody joins in time the computer does; if a person was faster, Start does
            // nothing.
            server.Scheduler.After(TimeSpan.FromSeconds(server.Scenario.PrivateBotWaitSeconds), () => Start(offered, Computer()));
        }
        else
        {
            Start(game, side);
        }

        PushBalance(user);
        call.Message = game is null ? "Your stake is open. Waiting for an opponent." : "You are in. Good luck!";
        return null;
    }

    private StakedGame Open(string code, Money fee, Staker host)
    {
        var game = new StakedGame(Guid.NewGuid().ToString("N"), code, fee, server.Now) { Sides = { host } };
        _games.Add(game);
        return game;
    }

    private void Start(StakedGame game, Staker taker)
    {
        // A taker and the timer from Pay can both reach the same game. Whichever comes second
        // stops here, so no third side is added.
        if (game.Phase != StakedPhase.Waiting)
            return;
        game.Sides.Add(taker);
        game.Phase = StakedPhase.Playing;
        // The match is only a wait. Unproven is the one phase in which Claim accepts a picture.
        server.Scheduler.After(TimeSpan.FromSeconds(server.Scenario.StakedMatchSeconds), () => game.Phase = StakedPhase.Unproven);
    }

    /// <summary>
    /// The picture number stays between 1 and AvatarCount: the remainder starts at 0, hence the
    /// added 1.
    /// </summary>
    private Staker Computer() => new(new KingGamePlayer
    {
        UserId = "computer", Name = "Computer", Img = $"{_games.Count % Accounts.AvatarCount + 1}",
    });

    private List<KingCurrentGameData> ListHistory(Call call)
    {
        var userId = call.User.UserId;
        // Reversed to put the newest game first. The state is worked out for the user's own side,
        // so the two players of one game can read different messages.
        return
        [
            .. from game in Enumerable.Reverse(_games)
               let side = game.SideOf(userId)
               where side is not null
               let state = game.StateFor(side)
               select new KingCurrentGameData
               {
                   GameId = game.Id,
                   dateTime = server.DateText(game.CreatedAt),
                   BetAmt = game.Fee.Rupees,
                   WinAmt = game.Prize.Rupees,
                   GameStatus = state.Status,
                   GameMsg = state.Message,
                   players = game.Sides.ConvertAll(each => each.Player),
               },
        ];
    }

    private object? Claim(Call call)
    {
        var user = call.User;
        var game = _games.Find(game => game.Id == call.Data.Text("GameId"));
        if (game?.SideOf(user.UserId) is not { } winner)
            throw new Refusal("You did not play this game.");
        // Settled games are refused too, so the prize is paid for the first accepted picture only.
        Refusal.If(game.Phase != StakedPhase.Unproven, "This game needs no screenshot.");
        Refusal.Unless(IsJpeg(call.Data.Text("Screenshot")), "The screenshot could not be read.");

        // The stakes settle together or not at all. The phase changes only afterwards, so if this
        // throws, the game stays unproven and can be claimed again.
        server.Db.Transaction(() =>
        {
            foreach (var side in game.Sides)
            {
                // The winner gets rank 1 and the prize, the other side rank 2 and nothing. A
                // computer has no stake and is skipped.
                if (side.StakeId is { } stake)
                    server.Stakes.Settle(stake, side == winner ? 1 : 2, side == winner ? game.Prize : Money.Zero);
            }
        });
        (game.Phase, winner.Player.IsWinner) = (StakedPhase.Settled, true);
        PushBalance(user);
        call.Message = $"Your win is confirmed. {game.Prize} is in your wallet.";
        return null;
    }

    /// <summary>
    /// IsValid comes first because FromBase64String throws on malformed text. Only the first three
    /// bytes are compared, not the rest of the picture.
    /// </summary>
    private static bool IsJpeg(string base64) =>
        System.Buffers.Text.Base64.IsValid(base64) && Convert.FromBase64String(base64) is [0xFF, 0xD8, 0xFF, ..];

    // The replies carry no balance.
    private void PushBalance(Account user) =>
        server.Hub.SessionOf(user.UserId)?.Push(RPC.GET_PROFILE, server.Accounts.ProfileOf(user));
}
