/*
 * Checks what a signed-in client sees outside a game: bet lists, the welcome bonus, lookup of
 * private tables, and banners. Each test starts its own TestServer, signs in one client and asks
 * through Api or Rpc, so balances and open tables do not carry over. BetsOf is the shared way to
 * fetch the bets of one game.
 */
using Zentabro.Protocol;
using Zentabro.StandIn.Api;

namespace Zentabro.StandIn.Tests;

public sealed class LobbyTests
{
    [Fact]
    public void Bet_lists_go_by_game_and_count_only_people()
    {
        using var test = new TestServer();
        var ann = test.SignIn();
        ann.Join(Game.LUDO, GameMode.CLASSIC, 2, 10);
        // Time moves on after the join, and the taken bet must still count one player: Ann alone.
        test.Advance(10);

        var ludo = BetsOf(ann, Game.LUDO);
        var all = ludo.Concat(BetsOf(ann, Game.SNAKE_AND_LADDERS)).Concat(BetsOf(ann, Game.CALLBREAK)).ToList();
        // Distinct ids across the three games show that no bet is listed under two of them.
        Assert.Equal(18, all.DistinctBy(bet => bet.BetId).Count());
        var taken = Assert.Single(all, bet => bet.OnlinePlayer > 0);
        Assert.Contains(taken, ludo);
        // Two stakes of 10 make 20; the fee of 2 leaves 18 to win.
        Assert.Equal((10, 18, 2, 1), (taken.BetAmt, taken.WinAmt, taken.PlatformFee, taken.OnlinePlayer));

        var online = ann.Api<OnlinePlayers>(API.GET_ONLINE_PLAYERS);
        Assert.Equal((1, 0, 0), (online.TwoClassic, online.FourClassic, online.SnakesClassic));
    }

    [Fact]
    public void The_welcome_bonus_is_paid_once_and_then_pays_its_share_of_a_fee()
    {
        using var test = new TestServer();
        var ann = test.SignIn();

        // A new account holds 500, so the bonus adds 50. The refused second claim must leave the
        // balance at 550.
        Assert.Equal(550, ann.Rpc<CoinDataModel>(RPC.CLAIM_WELCOME_BONUS).Coins);
        Assert.False(ann.Rpc(RPC.CLAIM_WELCOME_BONUS).Status);
        Assert.Equal(550, ann.Coins);
        var ten = BetsOf(ann, Game.LUDO).Single(bet => bet.BetAmt == 10);
        // With bonus money in hand, a fee of 10 splits into 1 from the bonus and 9 from the other
        // balances.
        Assert.Equal((1, 9), (ten.FromBonus, ten.FromWinningAndDeposit));
    }

    [Fact]
    public void Only_an_open_code_finds_a_private_table()
    {
        using var test = new TestServer();
        var ann = test.SignIn();

        var table = ann.Rpc<PvtTblInfoModel>(RPC.PRIVATE_TABLE_GET, new { TblId = "123456" });
        Assert.Equal(("123456", "CLASSIC", "2"), (table.TblId, table.GameMode, table.Players));
        Assert.False(ann.Rpc(RPC.PRIVATE_TABLE_GET, new { TblId = "654321" }).Status);
    }

    [Fact]
    public void Every_banner_and_offer_has_its_picture()
    {
        using var test = new TestServer();
        var ann = test.SignIn();

        // The first banners arrive unasked as an RPC during sign-in, and the offers are fetched;
        // both kinds must link to an image that the server itself can serve.
        var pushed = WireJson.Convert<List<BannerDataModel>>(ann.Rpcs.Single(rpc => rpc.Method == RPC.BANNER_LIST).Data) ?? [];
        var banners = pushed.Concat(ann.Api<List<BannerDataModel>>(API.GET_OFFER_BANNERS)).ToList();
        Assert.Equal(6, banners.Count);
        Assert.All(banners, banner =>
            Assert.Equal("image/jpeg", test.Server.HandlePage(PageRequest.Get(new Uri(banner.Img ?? ""))).ContentType));
    }

    private static List<BetDetailDataModel> BetsOf(TestClient client, Game game) => client.Api<GameBetDataModel>(
        API.GET_ONLINE_BET_LIST_NEW,
        new { client.UserId, Lobby = "ONLINE_CLASSIC_2", Players = "2", game = game.ToString(), gameMode = "CLASSIC" })
            .betList ?? [];
}
