using Avalonia.Interactivity;
using Zentabro.Client.Tables.Common;
using Zentabro.Client.Tables.Ludo;
using Zentabro.Client.Tables.Snakes;
using Zentabro.Client.Tests.Tables.Ludo;
using Zentabro.Client.Tests.Tables.Snakes;
using Zentabro.StandIn.Rooms;

namespace Zentabro.Client.Tests.Tables.Dice;

/// <summary>Plays at whichever dice table is open.</summary>
internal static class DiceSteps
{
    extension(Journey app)
    {
        public IReadOnlyList<DiceSeat> Seats => SceneManager.ActiveScene.Root switch
        {
            LGameController ludo => ludo.GamePlayers,
            SGameController snakes => snakes.GamePlayers,
            _ => [],
        };

        public DiceRoom Room => app.Link.Server.Rooms.All.OfType<DiceRoom>()
            .Last(room => room.RoomId == TableSession.Current?.CurrentRoomInfo.RoomId);

        public bool ShowsResult => SceneManager.ActiveScene.Dialogs.Find<GameWinDialogController>() is { IsVisible: true };

        /// <summary>Opens an online table of either dice game and waits for the user's die.</summary>
        public void SitDownOnline(Game game)
        {
            if (game == Game.LUDO)
                LudoSteps.OpenOnline(app, GameMode.CLASSIC);
            else
                SnakesSteps.OpenOnline(app);
            app.UntilMyRoll();
        }

        /// <summary>Waits for the user's die.</summary>
        public void UntilMyRoll() => app.Until(() => app.Seats.GetMePlayer()?.diceController.IsInteractable == true, within: 90);

        /// <summary>Presses whatever die or token is waiting, without the cost of drawing a frame to aim at.</summary>
        public void PlayOn()
        {
            var die = app.Seats.Select(seat => seat.diceController).FirstOrDefault(die => die.IsInteractable);
            var token = app.Seats.SelectMany(seat => seat.Pawns).Where(pawn => pawn.IsEnable).MaxBy(pawn => pawn.Position);
            (token?.BtnPawn ?? die?.BtnDice)?.RaiseEvent(new RoutedEventArgs(Button.ClickEvent));
        }

        /// <summary>Plays at speed until a condition holds, calling <paramref name="eachFrame"/> along the way.</summary>
        public void PlayUntil(Func<bool> isDone, Action? eachFrame = null)
        {
            // A hop lasts a whole number of frames, so these just cover one: longer hops would fall behind the server.
            app.FrameLength = TimeSpan.FromSeconds(SceneManager.ActiveScene.Root is SGameController ? 0.08 : 0.09);
            app.Until(
                () =>
                {
                    eachFrame?.Invoke();
                    if (isDone())
                        return true;
                    app.PlayOn();
                    return false;
                },
                within: 3 * 3600);
        }

        /// <summary>Sends the table an event of the test's own making.</summary>
        public void Receive(LEventCode code, object? data = null)
        {
            app.Link.Inject(NetworkConstent.EventResponse, new BaseDataModel
            {
                Type = RequestType.EVENT, Status = true, RoomId = app.Room.RoomId, Method = code.ToString("D"), Data = data,
            });
            app.Settle();
        }

        /// <summary>Minimises the window, cuts the link or both, and waits until the table has caught up again.</summary>
        public void Interrupt(bool isMinimised, bool isCut, double seconds)
        {
            var answers = app.Link.Received(LEventCode.ON_APPLICATION_FOCUS_RESPONSE).Count;
            if (isMinimised)
                app.Minimise();
            app.Link.IsHubUp = isMinimised && !isCut;
            app.Advance(seconds);
            app.Link.IsHubUp = true;
            app.Restore();
            app.Until(() => app.Link.Received(LEventCode.ON_APPLICATION_FOCUS_RESPONSE).Count > answers);
            app.Settle();
        }
    }

    public static List<LPawnDataModel> Tokens(params int[] positions) =>
        [.. positions.Select((position, index) => new LPawnDataModel { Index = index, Position = position })];
}
