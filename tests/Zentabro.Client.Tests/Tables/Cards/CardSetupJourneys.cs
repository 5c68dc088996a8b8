/*
 * Follows a card bet from the lobby's setup dialog to where it leads, and checks how a bet row
 * shows its prizes. A Callbreak bet opens a table that carries the chosen terms, and quitting
 * returns to the dialog; a rummy bet ends in an announcement. The last test builds a row on its
 * own, without lobby or server.
 */
using Zentabro.Client.Lobby.Setup;
using Zentabro.Client.Tables.Cards;
using Zentabro.Client.Tables.Common;
using Zentabro.Client.Tests.Lobby;

namespace Zentabro.Client.Tests.Tables.Cards;

public sealed class CardSetupJourneys
{
    [AvaloniaFact]
    public void A_callbreak_bet_leads_from_the_lobby_to_its_table_and_back_to_the_list()
    {
        using var app = Journey.SignedIn();
        app.EnterQuietLobby();
        app.OpenSetup("BtnCallbreak");
        app.Tap("4 Players");
        // The list has to be filled before a row is picked, because Single throws when no row
        // matches.
        app.UntilText("₹25.2");
        app.Tap(app.Showing<CallBreakBetItem>().Single(row => row.TxtBetAmount.Text == "₹10").BtnBet);
        app.Tap(app.UntilActive<GamePlayActionController>().BtnJoinNow);

        var table = app.UntilActive<CGameController>();
        app.UntilText("Waiting for other players...");
        Assert.Equal((4, 36, "CallBreakPlugin"), (table.TableInfo.MaxPlayer, table.TableInfo.WinAmount, table.TableInfo.Plugin));
        Assert.StartsWith("ONLINE_CLASSIC_4_10_", table.TableInfo.LobbyName);

        table.Session.Quit();
        app.UntilActive<CallBreakGameSettingDialogController>();
    }

    [AvaloniaFact]
    public void Joining_a_rummy_bet_only_announces_the_game()
    {
        using var app = Journey.SignedIn();
        app.EnterQuietLobby();
        app.OpenSetup("BtnRummy");
        app.Tap("6 Players");
        app.Tap(app.UntilActive<RummyBetItem>().BtnBet);
        app.Tap(app.UntilActive<GamePlayActionController>().BtnJoinNow);
        app.Advance(0.5);

        app.AssertSees("Get Ready for an Exciting Game (Point Rummy)-Launching Soon!");
        Assert.Contains("ONLINE_POINT_6", app.Link.Sent("getonlinegamebetlistnew")[^1].Json);
        Assert.True(app.IsActive<RummyGameSettingDialogController>());
        // Nothing is stored for a rummy table, and the setup dialog stays open.
        Assert.Null(PreferenceManager.GetTableInfoRummy());
    }

    /// <summary>
    /// The first figure is a percentage of the pool, rounded to two decimals, and the second winner
    /// gets the rest whatever the second figure says: 33.335 of 100 gives 33.34 and leaves 66.66. A
    /// first share of 0 leaves its text empty. The panel stays hidden unless there are two readable
    /// numbers.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("60,40", "₹60", "₹40")]
    [InlineData("0,40", "", "₹100")]
    [InlineData(" 33.335 , 1", "₹33.34", "₹66.66")]
    [InlineData("100", null, null)]
    [InlineData("100,x", null, null)]
    public void A_row_splits_its_pool_between_two_winners(string winners, string? first, string? second)
    {
        using var app = Journey.Blank();
        var row = new CallBreakBetItem().SetData(new BetDetailDataModel { WinAmt = 100, Winners = winners });

        Assert.Equal((first, second), row.WinnarsPanel.IsVisible ? (row.Txt1stWinner.Text, row.Txt2ndWinner.Text) : (null, null));
    }
}
