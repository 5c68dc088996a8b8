/*
 * Takes pictures of the lobby, its notices, messages and game setup dialogs. Tests that need
 * server data start signed in and enter the lobby; Messages opens its dialogs directly on a blank
 * Journey. Where a dialog leads to another, the test follows the user's taps and uses Esc to get
 * back, so the order of steps matters. Shoot serves the dialogs that stand alone.
 */
using Zentabro.Client.Lobby.Home;
using Zentabro.Client.Lobby.Setup;
using Zentabro.Client.Tables.Common;
using Zentabro.Client.Tests.Lobby;
using Zentabro.Client.Theme;

namespace Zentabro.Client.Tests.Gallery;

public sealed class LobbyGallery
{
    [AvaloniaFact]
    public async Task Home()
    {
        using var app = Journey.SignedIn();
        app.OtherUser().Join(Game.LUDO);
        var lobby = app.EnterQuietLobby();
        // Waits until no spinner is left, so the picture does not catch images still loading.
        await app.UntilAsync(() => !app.Showing<BusySpinner>().Any());
        app.Advance(11);
        app.Picture<LobbyController>();

        lobby.Scroller.ScrollToEnd();
        app.Picture<LobbyController>("end");
    }

    [AvaloniaFact]
    public void Fun_mode()
    {
        using var app = LobbyJourneys.InFunMode();
        app.Advance(1);
        app.Picture<LobbyController>("fun");

        app.Tap("BtnSnakeAndLadders_Offline");
        app.Picture<GameSettingFunDialogController>("snakes");
        app.Tap("LockPanel");
        app.Picture<JoinVipClubDialog>();
    }

    [AvaloniaFact]
    public async Task Notices()
    {
        using var app = Journey.SignedIn();
        app.Load(Constant.SCENE_LOBBY).UntilActive<NoticeDialogController>();
        app.Picture<NoticeDialogController>();
        // Closing the notice brings up the bonus dialog that waited behind it, so the two pictures
        // must keep this order.
        app.Esc();
        app.Picture<ClaimBonusDialogController>();
        app.Esc();

        // The dialog's InitDialog is handed over as the callback, so it opens only when the banner
        // reply arrives; the wait covers both that reply and the loading of its image.
        ApiController.Instance.GetOfferBanner(app.Dialog<OfferNoticeDialogController>().InitDialog);
        await app.UntilAsync(() => app.IsActive<OfferNoticeDialogController>() && !app.Showing<BusySpinner>().Any());
        app.Picture<OfferNoticeDialogController>();
    }

    [AvaloniaFact]
    public void Messages()
    {
        using var app = Journey.Blank();
        Shoot<WarningDialogController>(
            app, dialog => dialog.Init("You left three tables early today. Please finish your games."));
        Shoot<PlayStoreDownloadTips>(app, dialog => dialog.InitDialog());
        Shoot<SmsPermissionTips>(app, dialog => dialog.Init(null));
        Shoot<UpdateLocationDialog>(app, dialog => dialog.InitDialog(Texts.Get("VERIFYING_YOUR_LOCATION", 12)));
        Shoot<PrivateGameCodeDialogController>(app, dialog => dialog.InitDialog("482913"));
        Shoot<RoomCodeDialogController>(app, dialog => dialog.Init(_ => { }));

        var bet = app.Show(new ItemPrivateGameBet { Margin = new(48) });
        bet.SetData(new BetDetailDataModel { BetAmt = 25, WinAmt = 45 });
        app.Picture<ItemPrivateGameBet>();
        // The bet item is not a dialog and cannot be hidden by Shoot, so it is removed by hand
        // before the marquee is shown.
        bet.Destroy();

        ApplicationManager.Instance.ShowMarquee("The Friday tournament starts in ten minutes");
        // Gives the marquee time to bring its text into view.
        app.Advance(6);
        app.Picture<MarqueeNotificationController>();
    }

    [AvaloniaFact]
    public void Online_setup()
    {
        using var app = Journey.SignedIn();
        // Someone waiting in the timed mode gives the setup screen a live table to show.
        app.OtherUser().Join(Game.LUDO, GameMode.CLASSICFIXTIME);
        app.EnterQuietLobby();
        app.OpenSetup("BtnTimerMode");
        app.Picture<GameSettingDialogController>();

        app.Tap("Rules");
        app.Picture<GameRuleDialogController>();
        app.Esc();

        app.Tap("Entry ₹25");
        app.Picture<GamePlayActionController>();
        // Both fee rows are tapped, and the short advance lets them unfold before the second
        // picture.
        app.Tap("BtnEntryFee");
        app.Tap("BtnPlatformFee");
        app.Advance(0.3);
        app.Picture<GamePlayActionController>("fees");
        app.Esc();

        app.Tap("BtnChangeColor");
        app.Picture<ColorSelectionController>();
        // Opens the dialog directly with an entry fee of 1000, set against the ₹25 chosen above,
        // to get the "low" state without playing the balance down.
        app.Dialog<GamePlayActionController>().InitDialog(true, new BetDetailDataModel { BetAmt = 1000 }, null, null, false);
        app.Picture<GamePlayActionController>("low");
        app.Esc();

        var warning =
            new PlayerGameLossesInfo { msg = "You have lost ₹400 in the last hour.", IsEnablePlay = true, IsEnableBreak = true };
        Shoot<GamePlayWarningController>(app, dialog => dialog.InitDialog(warning, null, null));
    }

    [AvaloniaFact]
    public void Local_and_private_setup()
    {
        using var app = Journey.SignedIn();
        app.EnterQuietLobby();
        app.Tap("BtnLudoClassic_Offline");
        // The four-player choice, a typed name and a changed green seat put several kinds of input
        // in one picture.
        app.Tap("toggle4Player");
        app.Type("inputRed", "Meera");
        app.Tap("toggleGreenUser");
        app.Picture<GameSettingFunDialogController>();
        app.Esc();

        app.Tap("BtnPlayPrivateGame");
        app.Type("1234");
        app.Picture<JoinPrivateTableDialogController>();
    }

    /// <summary>
    /// Opens a dialog, pictures it and hides it, so the next one starts with a clear screen. The
    /// type must be the one the action fills in.
    /// </summary>
    private static void Shoot<T>(Journey app, Action<T> open) where T : Dialog, new()
    {
        open(app.Dialog<T>());
        app.Picture<T>();
        app.Dialog<T>().HideDialog();
    }
}
