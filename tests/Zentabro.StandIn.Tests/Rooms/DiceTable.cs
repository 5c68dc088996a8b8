using Zentabro.Protocol;
using Zentabro.StandIn.Rooms;
using static Zentabro.Protocol.LEventCode;

namespace Zentabro.StandIn.Tests.Rooms;

/// <summary>People at one dice table of a test server.</summary>
internal sealed class DiceTable(Scenario? scenario = null) : IDisposable
{
    public TestServer Test { get; } = new(scenario);
    public List<TestClient> People { get; } = [];
    public DiceRoom Room => field ??= Test.Server.Rooms.All.OfType<DiceRoom>().Single();
    public DiceTurn Turn => Room.Turn ?? throw new InvalidOperationException("Play has not begun.");

    public TestClient Sit(GameMode mode = GameMode.CLASSIC, int players = 2, Game game = Game.LUDO) =>
        Sit(person => person.Join(game, mode, players));

    public TestClient Sit(Func<TestClient, bool> join)
    {
        var person = Test.SignIn();
        Assert.True(join(person));
        person.Send(GAME_INIT);
        People.Add(person);
        return person;
    }

    /// <summary>Waits for the person's turn, then fixes its die and their tokens, and forgets the events so far.</summary>
    public void Rig(TestClient person, int diceNumber, params int[] tokens)
    {
        Test.AdvanceUntil(() => Room.Turn is { Phase: not TurnPhase.Showing } turn && turn.Seat.UserId == person.UserId);
        Turn.DiceNumber = diceNumber;
        tokens.CopyTo(Turn.Seat.Tokens, 0);
        People.ForEach(other => other.Events.Clear());
    }

    /// <summary>Everybody rolls at once and taps each token in turn, until the room takes one.</summary>
    public void PlayToTheEnd() => Test.AdvanceUntil(
        () =>
        {
            if (People.Find(person => person.UserId == Room.Turn?.Seat.UserId) is { } mover && Turn.Phase != TurnPhase.Showing)
            {
                mover.Send(ON_DICE_ROLL);
                for (var token = 0; token < Turn.Seat.Tokens.Length; token++)
                    mover.Send(ON_PAWN_CLICK, new { Index = token });
            }
            return Room.IsOver;
        },
        limitSeconds: 7200);

    public void Dispose() => Test.Dispose();
}
