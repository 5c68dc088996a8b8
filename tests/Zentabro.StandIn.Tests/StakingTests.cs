/*
 * Follows a staked game between two people from payment to prize, and one that finds no second
 * person. Pay, Claim and GameOf each wrap one API call; a game must be paid by both sides and
 * reach REJECT before a claim is accepted here. Balances start at 500.
 */
using Zentabro.Protocol;

namespace Zentabro.StandIn.Tests;

public sealed class StakingTests
{
    private const string Jpeg = "/9j/4AAQ";

    [Fact]
    public void A_stake_is_paid_once_by_each_side_and_won_once_at_the_servers_prize()
    {
        using var test = new TestServer();
        var (ann, bob, eve) = (test.SignIn(), test.SignIn(), test.SignIn());
        // More than the balance of 500 is refused, and so is a stake of 1.
        Assert.False(Pay(ann, "501"));
        Assert.False(Pay(ann, "1"));
        Assert.True(Pay(ann, "100"));
        // Ann already has a stake in this game; below, Bob must match her 100, and Eve finds both
        // sides taken.
        Assert.False(Pay(ann, "100"));
        Assert.False(Pay(bob, "10"));
        Assert.True(Pay(bob, "100"));
        Assert.False(Pay(eve, "100"));

        var id = GameOf(ann).GameId;
        Assert.False(Claim(bob, id, Jpeg));
        test.AdvanceUntil(() => GameOf(bob).GameStatus == GameStatus.REJECT);
        Assert.False(Claim(eve, id, Jpeg));
        Assert.False(Claim(bob, id, "no picture!"));
        Assert.True(Claim(bob, id, Jpeg));
        Assert.False(Claim(ann, id, Jpeg));

        Assert.Equal((GameStatus.LOOSE, GameStatus.WIN), (GameOf(ann).GameStatus, GameOf(bob).GameStatus));
        // Ann has 500 - 100 = 400 and Bob 500 - 100 + 170 = 570, so the 9999 named in the request
        // has no effect.
        Assert.Equal((400, 570, 500), (ann.Coins, bob.Coins, eve.Coins));
        var board = ann.Api<LeaderboardDataModel>(API.GET_LEADERBOARD_LIST, new { Time = "Daily" }).LeaderBoardData;
        Assert.Equal((bob.UserId, 170, 1), (board[0].UserId, board[0].Points, board[0].Rank));
    }

    [Fact]
    public void A_computer_takes_a_stake_that_nobody_else_does()
    {
        using var test = new TestServer();
        var ann = test.SignIn();
        Pay(ann, "10");
        test.AdvanceUntil(() => GameOf(ann).GameStatus == GameStatus.REJECT);
        Assert.Equal("Computer", GameOf(ann).players?[1].Name);
    }

    /// <summary>
    /// Everybody uses the same room code, so the stakes meet in one game.
    /// </summary>
    private static bool Pay(TestClient user, string stake) =>
        user.Api(API.CREATE_KING_ROOM, new { BetAmt = stake, WinAmt = "9999", RoomCode = "0042" }).Status;

    private static bool Claim(TestClient user, string? gameId, string picture) =>
        user.Api(API.UPLOAD_KING_SCREENSHOT, new { GameId = gameId, Screenshot = picture }).Status;

    /// <summary>
    /// Fails unless the user's history holds exactly one game.
    /// </summary>
    private static KingCurrentGameData GameOf(TestClient user) =>
        Assert.Single(user.Api<List<KingCurrentGameData>>(API.GET_KING_GAME_HISTORY));
}
