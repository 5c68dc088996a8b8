/*
 * Drives the live Callbreak table by calling the methods that server records would otherwise
 * reach. Each button sends one step: table, seats, dealer, bid or result. The table should be set
 * up before the seats, because its player limit decides which of them are in use. The deal is
 * different: it fills the bench's own row of cards and does not touch the table.
 */
using Zentabro.Protocol.Callbreak;
using TableInfoModel = Zentabro.Protocol.Callbreak.TableInfoModel;

namespace Zentabro.Client.Tables.Cards;

/// <summary>Laid over the Callbreak table, feeds it fixed records in place of a server.</summary>
public sealed class TestManagerCallBreak : CardBench
{
    private const double GapGrowth = 20;

    /// <summary>
    /// The first record has no user id; ShowResult fills it in.
    /// </summary>
    private const string SampleScores = """
        {"WaitTime":10,"ScoreDataList":[
          {"Pos":0,"Name":"GameMaster","PicUrl":"4","IsWinner":true,"TotalScore":-2,"WinAmount":0,
           "HandScoreList":[{"Hand":1,"Bid":3,"WonHand":1,"HandStatus":"-1(3)"}]},
          {"UserId":"105","Pos":1,"Name":"User4","PicUrl":"5","IsWinner":true,"TotalScore":2,"WinAmount":0,
           "HandScoreList":[{"Hand":1,"Bid":2,"WonHand":2,"HandStatus":"2(2)"}]},
          {"UserId":"103","Pos":2,"Name":"User2","PicUrl":"3","IsWinner":false,"TotalScore":1.70000017,"WinAmount":0,
           "HandScoreList":[{"Hand":1,"Bid":1,"WonHand":1.70000017,"HandStatus":"1.7(1)"}]},
          {"UserId":"104","Pos":3,"Name":"User3","PicUrl":"6","IsWinner":true,"TotalScore":2,"WinAmount":0,
           "HandScoreList":[{"Hand":1,"Bid":2,"WonHand":2,"HandStatus":"2(2)"}]}]}
        """;

    public TestManagerCallBreak()
    {
        AddButton("btnSetTableInfo", "BENCH_TABLE", SetTableInfo);
        AddButton("btnSetMinePlayerData", "BENCH_OWN_SEAT", SetMinePlayerData);
        AddButton("btnSetPlayerData", "BENCH_OTHER_SEATS", SetPlayersData);
        AddButton("btnSetDealer", "BENCH_DEALER", SetDealer);
        AddButton("btnDealtCard", "BENCH_DEAL", DealGameCard);
        // Gives the bid dialog a countdown of ten seconds.
        AddButton("btnSelectBID", "SEAT_BID", () => Table.SelectBid(new BidDataModel { Time = 10 }));
        AddButton("btnClearGameCard", "BENCH_RESULT", ShowResult);
    }

    public double cardSpacing { get; set; } = 100;

    /// <summary>The extra step between cards. It grows with every change of suit and is never reset.</summary>
    public double groupSpace { get; private set; }

    /// <summary>
    /// Looked up on each use, because the instance exists only while the table is enabled. Pressing
    /// a table button without one throws.
    /// </summary>
    private static CGameController Table =>
        CGameController.Instance ?? throw new InvalidOperationException("The bench needs the Callbreak table in its scene.");

    // The table knows the user's seat by this id alone.
    private static string OwnUserId => PreferenceManager.CurrentUser.UserId;

    public static void SetTableInfo() => Table.SetTableStructure(new TableInfoModel
    {
        TotalGameRound = 3,
        MaxPlayer = 4,
        game = Game.CALLBREAK,
        gameType = GameType.ONLINE,
        gameMode = GameMode.CLASSIC,
        BetAmount = 10,
        WinAmount = 100,
    });

    public static void SetMinePlayerData() => Table.SetPlayersData([Player(OwnUserId, 0, "Asha", "3")]);

    /// <summary>
    /// Takes positions 1 to 3, since SetMinePlayerData puts the user at 0.
    /// </summary>
    public static void SetPlayersData() =>
        Table.SetPlayersData(
            [Player("102", 1, "Player2", "1"), Player("103", 2, "Player3", "2"), Player("104", 3, "Player3", "5")]);

    public static void SetDealer() => Table.DealtDealerCards(
    [
        new() { Pos = 0, UserId = "1", Cards = "h_11" },
        new() { Pos = 1, UserId = "2", Cards = "c_12" },
        new() { Pos = 2, UserId = "3", Cards = "d_13" },
        new() { Pos = 3, UserId = "4", Cards = "s_14", IsDealer = true },
    ]);

    public void DealGameCard()
    {
        // The cards must exist before they are placed, and their order decides where the gaps
        // fall.
        DealHand(CardUIManager.GetHand);
        SetCardPosition();
    }

    public void SetCardPosition()
    {
        foreach (var (index, card) in GameCards.Index())
        {
            // The first card has no neighbour to compare with, hence the index check.
            if (index > 0 && card.CardType != GameCards[index - 1].CardType)
                groupSpace += GapGrowth;
            // The extra step is multiplied by the index, so it also widens the spacing inside a
            // suit. On a fresh bench whose suit changes at indexes 4 and 8, card 3 moves by 0,
            // card 4 by 20 × 4 = 80, card 5 by 100 and card 8 by 40 × 8 = 320.
            card.MoveTo(CardRow.Spot(index, GameCards.Count, cardSpacing) + new Vector(groupSpace * index, 0), LayoutSeconds);
        }
    }

    private static void ShowResult()
    {
        var scores = WireJson.Read<ScoreDataModel>(SampleScores) ?? new();
        // Lets a search by user id find this record, as CWinDialogController does for the coins.
        scores.ScoreDataList[0].UserId = OwnUserId;
        Table.SetWinner(scores);
    }

    private static PlayerData Player(string userId, int pos, string name, string picUrl) =>
        new() { UserId = userId, Pos = pos, Name = name, PicUrl = picUrl, MobNo = "9000000000", state = PlayerState.ACTIVE };
}
