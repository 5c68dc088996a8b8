/*
 * Signs a user in, loads a card scene and then lets a test speak for the server at that table. The
 * private constructor does all the set-up, and the static factories differ in the scenario they
 * arrange, the scene, the number of players and the private code. A scripted table is seated first
 * and dealt to next, after which turns and played cards can follow. Those steps go through Push,
 * which injects an event for the room of the current session and lets the app settle. Hand,
 * Playable and Trick read the outcome back as card codes, and disposing the table disposes the app
 * with it.
 */
using Zentabro.Client.Tables.Cards;
using Zentabro.Protocol.Callbreak;
using Zentabro.Rules.Cards;
using static Zentabro.Protocol.CEventCode;

namespace Zentabro.Client.Tests.Tables.Cards;

/// <summary>A signed-in user at a card table of the stand-in.</summary>
internal sealed class CardTable : IDisposable
{
    /// <summary>
    /// Indexed by table position. From position 1 on the name doubles as the user id, while
    /// position 0 uses the signed-in user's id and takes only its displayed name from here.
    /// </summary>
    private static readonly string[] Names = ["Asha", "Kabir", "Meera", "Vikramaditya"];

    /// <summary>
    /// The order matters: the scenario is arranged before signing in, and the table info is stored
    /// before the scene is loaded. The bet must exist with a fee of 10 for this number of players,
    /// or First throws before any table opens.
    /// </summary>
    private CardTable(int players, Action<Journey> arrange, string scene, string? privateCode = null)
    {
        App = new Journey();
        arrange(App);
        App.SignIn();
        var bet = App.Link.Server.Bets.For(Game.CALLBREAK, GameMode.CLASSIC, players).First(bet => bet.Fee.Rupees == 10);
        PreferenceManager.SetTableInfo(WireJson.Write(new Protocol.Callbreak.TableInfoModel
        {
            game = Game.CALLBREAK,
            gameType = privateCode is null ? GameType.ONLINE : GameType.PRIVATE,
            LobbyName = privateCode is null ? "ONLINE_CLASSIC" : "PRIVATE",
            RoomName = privateCode,
            MaxPlayer = players,
            BetId = bet.Id,
        }));
        try
        {
            App.Load(scene).Advance(1.1);
            Table = App.Find<CardBaseGameController>();
        }
        catch
        {
            // An app that is left running would fail every later test too.
            App.Dispose();
            throw;
        }
    }

    public Journey App { get; }

    public CardBaseGameController Table { get; }

    /// <summary>
    /// Seat 0 is the user because UserAt(0) hands out the signed-in user's id, so scripted events
    /// for position 0 concern this player.
    /// </summary>
    public CPlayerController Me => Table.GamePlayers[0];

    public string Hand => Deck.Write(Me.GameCards.Select(card => card.Card));

    public string Playable => Deck.Write(Me.GameCards.Where(card => card.IsEnable).Select(card => card.Card));

    public string Trick => Deck.Write(Table.GamePlayedCards.Select(played => played.Card.Card));

    /// <summary>A real match against computers.</summary>
    public static CardTable Live(int players, int rounds) =>
        new(players, app => app.Link.Scenario.CallbreakRounds = rounds, Constant.SCENE_GAME_CALLBREAK);

    /// <summary>A private table for two, which waits for the friend who has the code.</summary>
    public static CardTable Private(string code) => new(players: 2, _ => { }, Constant.SCENE_GAME_CALLBREAK, code);

    /// <summary>A room that never starts, so that the test can play the server. The user sits at position 0.</summary>
    public static CardTable Scripted(int players = 4, string scene = Constant.SCENE_GAME_CALLBREAK) =>
        new(players, app => (app.Link.Scenario.BotWaitSeconds, app.Link.Scenario.CallbreakRounds) = (10_000, 3), scene);

    /// <summary>
    /// Seating, turns and scores all take their ids from here, so an event for a position matches
    /// the player who was seated there.
    /// </summary>
    public static string UserAt(int pos) => pos == 0 ? PreferenceManager.CurrentUser.UserId : Names[pos];

    /// <summary>Three rounds of four players, the user leading.</summary>
    public static ScoreDataModel Scores(int waitTime, int rounds = 3, double coin = 515.2)
    {
        // One row for each position and one entry for each round. Take(rounds) cuts the rows, so
        // rounds: 1 leaves one hand score per player and a total of that score alone, while a
        // number above 3 still gives three.
        RoundResult[][] results =
        [
            [new(3, 4), new(4, 4), new(2, 4)], [new(4, 3), new(2, 3), new(3, 3)],
            [new(2, 3), new(3, 3), new(4, 4)], [new(3, 3), new(5, 3), new(3, 2)],
        ];
        (int Rank, float Prize)[] ranks = [(1, 25.2f), (3, 0), (2, 10.8f), (4, 0)];
        // Ranks, prizes and the departure of position 3 stay the same whatever the number of
        // rounds. A prize above zero makes a winner, so positions 0 and 2 win, with 25.2 and 10.8.
        return new ScoreDataModel
        {
            WaitTime = waitTime,
            ScoreDataList =
            [
                .. results.Select((played, pos) => new PlayerScoreData
                {
                    UserId = UserAt(pos),
                    Name = Names[pos],
                    PicUrl = (pos + 2).ToNumberFormat(),
                    Pos = pos,
                    Rank = ranks[pos].Rank,
                    IsWinner = ranks[pos].Prize > 0,
                    WinAmount = ranks[pos].Prize,
                    IsLeft = pos == 3,
                    Coin = coin,
                    TotalScore = (float)played.Take(rounds).Sum(round => round.Score),
                    HandScoreList =
                    [
                        .. played.Take(rounds)
                            .Select(round =>
                                new ScoreData { HandStatus = FormattableString.Invariant($"{round.Score:0.#}({round.Bid})") }),
                    ],
                }),
            ],
        };
    }

    /// <summary>
    /// The room id comes from the table's own session, so the table must have a current room before
    /// anything is pushed. The code travels as its decimal number, and settling afterwards lets a
    /// test assert straight after the call.
    /// </summary>
    public void Push(CEventCode code, object? data = null)
    {
        App.Link.Inject(NetworkConstent.EventResponse, new BaseDataModel
        {
            Type = RequestType.EVENT,
            RoomId = Table.Session.CurrentRoomInfo.RoomId,
            Method = code.ToString("D"),
            Data = data,
            Status = true,
        });
        App.Settle();
    }

    /// <summary>
    /// Unlike Push, this names its method by text and carries no room id.
    /// </summary>
    public void Broadcast(string method, object data)
    {
        App.Link.Inject(NetworkConstent.OnPublicBroadcast, new BroadcastDataModel { Method = method, Data = data });
        App.Settle();
    }

    /// <summary>
    /// Position 1 is marked as a bot and the others as people. The waiting toast is hidden by hand,
    /// and the table is returned so that a deal can be chained on.
    /// </summary>
    public CardTable SeatEverybody()
    {
        Push(SET_PLAYER_DATA, Names.Select((name, pos) => new PlayerData
        {
            UserId = UserAt(pos),
            Pos = pos,
            Name = name,
            PicUrl = (pos + 2).ToNumberFormat(),
            IsBot = pos == 1,
        }));
        Table.gameMessage.HideGameWaitingToast();
        return this;
    }

    /// <summary>
    /// Takes codes parted by commas, such as "C_2,C_3", and lets 1.2 seconds pass before it
    /// returns, so that the next step does not meet the table at the very moment of the deal.
    /// </summary>
    public CardTable Deal(string cards)
    {
        Push(DEALT_GAME_CARD, new CardDataModel { Cards = cards });
        App.Advance(1.2);
        return this;
    }

    public void Turn(int pos, string card = "", string trump = "") =>
        Push(SET_PLAYER_TURN,
            new TurnModel { UserId = UserAt(pos), TableActionTime = 20, ActionTime = 20, Card = card, TurupCard = trump });

    public void Played(int pos, string card) => Push(ON_CARD_PLAY_RESPONSE, new PlayCardDataModel { Pos = pos, Card = card });

    /// <summary>
    /// Single makes this throw when the hand lacks the card or holds it twice, so a wrong code
    /// fails here and not in a later assertion.
    /// </summary>
    public CCard CardOf(string code) => Me.GameCards.Single(card => card.Card.Code == code);

    /// <summary>Drags a card of the hand to the middle of the table.</summary>
    public void Drop(string code) => App.Drag(CardOf(code), new Vector(-CardOf(code).SourcePosition.X, -700));

    /// <summary>Gives up through the menu and waits for the lobby.</summary>
    public static void Quit(Journey app)
    {
        // The menu gets half a second before its exit button is tapped. The question that follows
        // must be answered with Yes before the lobby can load.
        app.Tap("BtnMenu");
        app.Advance(0.5);
        app.Tap("BtnExit");
        app.Tap("Yes");
        app.UntilScene(Constant.SCENE_LOBBY);
    }

    public void Dispose() => App.Dispose();
}
