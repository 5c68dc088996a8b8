/*
 * Takes pictures of the card tables, their dialogs, the setup screens and the card test benches.
 * The table tests use a scripted CardTable: they push server events in the order a game would send
 * them and advance the clock between pushes so that animations reach the moment to be pictured.
 * Callbreak and Rummy share the dealt Hand and PlayUpToTheUser, which takes a round as far as the
 * user's turn. Set_up, Cards and Benches work from a Journey without a scripted table.
 */
using Avalonia.Controls.Primitives;
using Zentabro.Client.Lobby.Setup;
using Zentabro.Client.Tables.Cards;
using Zentabro.Client.Tests.Lobby;
using Zentabro.Client.Tests.Tables.Cards;
using Zentabro.Protocol.Callbreak;
using Zentabro.Rules.Cards;
using static Zentabro.Protocol.CEventCode;

namespace Zentabro.Client.Tests.Gallery;

public sealed class CardsGallery
{
    /// <summary>
    /// Thirteen cards across all four suits. It must keep H_12, which Callbreak plays after the
    /// others' hearts.
    /// </summary>
    private const string Hand = "D_4,D_9,D_13,C_3,C_10,C_11,H_5,H_12,H_14,S_2,S_9,S_12,S_13";

    [AvaloniaFact]
    public void Callbreak()
    {
        using var table = CardTable.Scripted();
        var app = table.App;
        app.Picture<CGameController>("waiting");

        table.SeatEverybody().Push(GAME_HAND_ID, new HandIdDataModel { HandId = "7F3A91C2", GameHand = 2 });
        table.Push(START_GAME);
        // Short advances catch the start animation while it is still up; the longer one after the
        // picture lets it pass before the dealer is chosen.
        app.Advance(0.8);
        app.Picture<GameStartAnimController>();

        app.Advance(1.3);
        TestManagerCallBreak.SetDealer();
        app.Advance(0.6);
        app.Picture<CGameController>("dealer");

        table.Push(SET_DEALER, new PlayerInfoModel { Pos = 3 });
        // The hand is dealt before the bid is asked for, and the four seconds let the dealing
        // finish before the dialog is pictured.
        table.Deal(Hand).Push(SET_PLAYER_BID, new BidDataModel { Time = 20 });
        app.Advance(4);
        app.Picture<BidDialogController>();

        PlayUpToTheUser(table, "bids");
        table.Push(TURN_SKIP, new TurnSkipDataModel { UserId = CardTable.UserAt(3), TurnSkiped = 2 });
        table.Table.GamePlayers[1].SetChatMessage("Well played!");
        app.Advance(0.7);
        app.Picture<CGameController>();

        // The user's H_12 tops the H_7, H_9 and H_11 already played, so the trick is then awarded
        // to position 0.
        table.Drop("H_12");
        table.Push(SET_HAND_WINNER, new WonHandDataModel { Pos = 0, WonHand = 1, Bid = 4 });
        app.Advance(0.7);
        app.Picture<CGameController>("trick");

        app.Tap("BtnMenu");
        app.Advance(0.5);
        app.Picture<CGameController>("menu");
        // The turn is handed to the user anew before the next menu entry is opened.
        table.Turn(0);
        app.Tap("BtnChat");
        app.Advance(0.5);
        app.Picture<CGameController>("chat");
        table.Turn(0);
        app.Tap("BtnRules");
        app.Advance(0.5);
        app.Picture<CGameController>("rules");
    }

    [AvaloniaFact]
    public void Seats()
    {
        using var table = CardTable.Scripted().SeatEverybody();
        var (app, seats) = (table.App, table.Table.GamePlayers);
        // Puts different badges and states on different seats, so one picture of the player view
        // covers them together.
        seats[1].SetEmojiIcon(true);
        seats[2].SetAsTakeSeat();
        table.Broadcast(RPC.SEND_EMOJI,
            new EmojiDataModel { FromUserId = seats[1].UserId, ToUserPosition = 3, emojiType = Emoji.Hi, speed = 0.1f });
        table.Me.SetSkipTurn(0, needToShow: false);
        table.Me.ShowTurnSkipPanel();
        table.Table.EnableAppVersion = true;
        table.Table.DisplayVersion();
        app.Advance(0.6);
        app.Picture<CPlayerController>();
    }

    [AvaloniaFact]
    public void Results()
    {
        using var table = CardTable.Scripted().SeatEverybody();
        var app = table.App;
        table.Push(GAME_HAND_ID, new HandIdDataModel { HandId = "7F3A91C2", GameHand = 2 });
        table.Push(SHOW_SCORE_BOARD, CardTable.Scores(waitTime: 6, rounds: 2));
        app.Picture<ScoreBoardDialogController>();

        table.Push(SET_WINNER, CardTable.Scores(waitTime: 15));
        app.Advance(1.5);
        app.Picture<CWinDialogController>();

        var lost = CardTable.Scores(waitTime: 15, coin: 4.5);
        // Dropping the odd positions leaves 0 and 2, which makes a two-player result. The next
        // line gives the first row the win of 18 and the second nothing, so the dialog opened for
        // UserAt(2) shows a loss.
        lost.ScoreDataList.RemoveAll(row => row.Pos % 2 == 1);
        (lost.ScoreDataList[0].WinAmount, lost.ScoreDataList[1].WinAmount, lost.ScoreDataList[1].IsWinner) = (18, 0, false);
        lost.Remark = "A close match";
        app.Advance(5);
        app.Find<CWinDialogController>().InitDialog("Game ID : 7F3A91C2", 10, 18, 2, 3, lost, _ => { }, 2, CardTable.UserAt(2));
        app.Picture<CWinDialogController>("lost");

        app.Find<CWinDialogController>().HideDialog();
        table.Push(MAX_TURN_SKIPPED_LEAVE_GAME);
        app.Picture<MaxTurnSkipDialogController>();
    }

    [AvaloniaFact]
    public void Rummy()
    {
        // Uses the same scripted table and hand as Callbreak, with only the scene changed to
        // rummy.
        using var table = CardTable.Scripted(scene: Constant.SCENE_GAME_RUMMY).SeatEverybody().Deal(Hand);
        table.Push(TABLE_INFO, new Protocol.RummyGame.TableInfoModel { WinAmount = 36, BetAmount = 10, TotalGameRound = 3 });
        table.Push(GAME_HAND_ID, new HandIdDataModel { HandId = "7F3A91C2" });
        PlayUpToTheUser(table);
        table.App.Picture<RummyGameController>();

        table.Push(SET_WINNER, CardTable.Scores(waitTime: 15));
        table.App.Picture<RummyGameController>("result");
    }

    [AvaloniaFact]
    public void Set_up()
    {
        using var app = Journey.SignedIn();
        app.EnterQuietLobby();
        app.OpenSetup("BtnCallbreak");
        // Another user joins a four-player game first, so the setup screen has someone waiting to
        // show.
        app.OtherUser().Join(Game.CALLBREAK, players: 4);
        app.Tap("4 Players");
        app.Advance(0.5);
        app.Picture<CallBreakGameSettingDialogController>();

        app.Tap("BtnClose");
        app.Tap("BtnRummy");
        app.Advance(0.5);
        app.Picture<RummyGameSettingDialogController>();
    }

    [AvaloniaFact]
    public void Cards()
    {
        using var app = Journey.Blank(Constant.SCENE_GAME_CALLBREAK);
        app.Advance(0.1);
        // One hand's worth of cards per row, so the 52 cards of a full deck at 13 a hand make four
        // rows.
        var sheet = new UniformGrid { Columns = Deck.HandSize, ColumnSpacing = 20, RowSpacing = 20, Margin = new Thickness(60) };
        foreach (var card in Deck.All)
            CCard.Create(sheet, new GameCardData(card)).SetBackPanel(false);
        // The Viewbox scales the whole sheet to fit the window.
        app.Show(new Viewbox { Child = sheet });
        app.Picture<CCard>();
    }

    [AvaloniaFact]
    public void Benches()
    {
        Bench<CardsPositionManager>();
        Bench<TestManagerCallBreak>();
        Bench<TestRummyRND>();

        // Each bench gets a Journey of its own, disposed before the next starts, so no cards carry
        // over. Three seconds after the tap on Deal leave time for the cards to settle.
        static void Bench<T>() where T : CardBench, new()
        {
            using var app = Journey.Blank(Constant.SCENE_GAME_CALLBREAK);
            app.Show(new T());
            app.Advance(0.1);
            app.Tap("Deal");
            app.Advance(3);
            app.Picture<T>();
        }
    }

    /// <summary>
    /// Places all four bids, optionally pictures them, then has seats 1 to 3 play a heart each and
    /// gives the turn to seat 0. The seats must be filled and the hand dealt beforehand. Without a
    /// picture name the bids go by unpictured, as in Rummy.
    /// </summary>
    private static void PlayUpToTheUser(CardTable table, string? pictureOfBids = null)
    {
        int[] bids = [4, 2, 3, 3];
        // The index in the array is the seat, so position 0 bids 4 and position 1 bids 2.
        table.Push(ON_PLAYER_BID_SET_RESPONSE, new PlacedBidDataModel
        {
            BidDataList = [.. bids.Select((bid, pos) => new SetBidDataModel { UserId = CardTable.UserAt(pos), Bid = bid })],
        });
        table.App.Advance(1);
        if (pictureOfBids is not null)
            table.App.Picture<CGameController>(pictureOfBids);

        table.Table.GamePlayers[1].SetBid(2, 2);
        table.Table.GamePlayers[1].SetScore(-4);
        table.Me.SetScore(3.1f);
        table.Played(1, "H_7");
        table.Played(2, "H_9");
        table.Played(3, "H_11");
        // H_11 is the highest card on the table at this point and is passed along with the user's
        // turn.
        table.Turn(0, "H_11");
        table.App.Advance(5);
    }
}
