/*
 * Plays a match for each pairing of tile and seed through the app over a disturbed line, then
 * holds the app to the server's books. WalkUpTo leads to the button that costs money and returns
 * its name, RoughMatch presses it and plays on, and the checks then read the signed-in user's
 * stakes, seat and balance from the server.
 */
using Zentabro.Client.Tests.Lobby;
using Zentabro.Client.Tests.Lobby.Tournaments;
using Zentabro.StandIn.Store;

namespace Zentabro.Client.Tests.Soak;

/// <summary>Whatever befalls a match, the user can play on, gets back to the lobby and pays only for what they chose.</summary>
public sealed class RoughMatchTests
{
    private const string Tournament = "BtnTorunament";
    private const string PrivateTable = "BtnPlayPrivateGame";

    public static MatrixTheoryData<string, int> Matches =>
        new(["BtnTurboMode", "Btn1Goti", "BtnSnakeAndLadders_Turbo", "BtnCallbreak", Tournament, PrivateTable], SoakSteps.Seeds);

    [AvaloniaTheory]
    [MemberData(nameof(Matches))]
    public void A_match_on_a_bad_line_ends_in_the_lobby(string tile, int seed)
    {
        using var app = new Journey(seed) { FrameLength = TimeSpan.FromSeconds(0.08) };
        app.Link.Scenario.CallbreakRounds = 1;
        app.SignIn().Shrink();
        // The sum of the tile's character codes varies the seed between tiles. Unlike
        // string.GetHashCode it is the same in every process, so a failing case can be run again.
        var (match, server) = (new RoughMatch(app, (seed * 1000) + tile.Sum(letter => letter)), app.Link.Server);
        var userId = PreferenceManager.CurrentUser.UserId;
        var joinButton = WalkUpTo(app, tile);

        try
        {
            match.Play(joinButton);
            // Zero is allowed, because a join may never get through; more stakes than entries
            // would mean a charge the user did not choose.
            Assert.InRange(server.Stakes.PlayedBy(userId).Count + server.Stakes.Open().Count, 0, match.Entries);
            // The pattern matches just a seat in a room still running, so having no seat passes
            // too.
            Assert.False(server.Rooms.SeatOf(userId) is { Room.IsOver: false }, "A paid seat was left behind.");
            Assert.Equal(server.Ledger.BalanceOf(userId).Total, Money.FromRupees(PreferenceManager.CurrentUser.Coins));
        }
        catch (Exception failure)
        {
            var wire = app.Link.Wire.TakeLast(30).Select(message => (message.IsFromApp ? "^" : "") + message.Name);
            throw new InvalidOperationException(
                $"The match failed after: {match.Trail}\nWire: {string.Join(' ', wire)}", failure);
        }
    }

    /// <summary>Goes as far as the button that costs money, and names it.</summary>
    private static string WalkUpTo(Journey app, string tile)
    {
        if (tile == Tournament)
        {
            app.OpenTournaments();
            app.OpenFirstTournament();
            app.Tap("BtnPlay");
        }
        else if (tile == PrivateTable)
        {
            app.EnterQuietLobby();
            app.Tap(tile);
            foreach (var digit in app.Link.Scenario.PrivateTableCode)
                app.Tap($"Btn_{digit}");
            app.Tap("BtnJoin");
        }
        else
        {
            app.EnterQuietLobby();
            app.OpenSetup(tile);
            app.Tap("BtnBet");
        }
        app.Advance(1);
        return tile == PrivateTable ? "Yes" : "BtnJoinNow";
    }
}
