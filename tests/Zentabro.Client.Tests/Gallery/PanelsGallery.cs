/*
 * Walks a journey through lobby panels, the staking screens and a mode picker, and calls Picture
 * at chosen states. A test owns its Journey and disposes it at the end, so the tests share no
 * state. Within a test the order matters: a tap finds its control only on the screen that the step
 * before left open, and Tap throws when nothing with that label can be reached.
 */
using Avalonia.Media.Imaging;
using Zentabro.Client.Lobby.Panels;
using Zentabro.Client.Lobby.Staking;
using Zentabro.Client.Tests.Lobby;

namespace Zentabro.Client.Tests.Gallery;

public sealed class PanelsGallery
{
    [AvaloniaFact]
    public async Task Panels()
    {
        using var app = Journey.SignedIn();
        app.EnterQuietLobby();
        app.OpenTab("BtnLeaderboard");
        // The picture has to wait until the banner's Source is a Bitmap, or it could be taken
        // before the art is in place.
        await app.UntilAsync(() => app.Find<LeaderboardDialog>().imgBanner.Source is Bitmap);
        app.Picture<LeaderboardDialog>();
        app.Esc();

        app.Tap("BtnShare");
        app.Picture<ReferralsDialogController>();
        app.OpenTab("toggleMyReferrals");
        app.Picture<ReferralsHistoryPanel>("empty");
        // The rows are handed straight to the panel that is already open, so the same panel gives
        // the filled picture after the empty one.
        app.Find<ReferralsHistoryPanel>().SetDataList(
            [new() { Name = "Meera", Pic = "2", Reward = 25 }, new() { Name = "Kabir", Pic = "5", Reward = 12.5 }]);
        app.Picture<ReferralsHistoryPanel>();
        app.Esc();

        app.OpenTab("BtnGifts");
        await app.UntilAsync(() => app.Showing<ItemGift>().All(row => row.ImgPic.Source is Bitmap));
        app.Picture<GiftListDialogController>();
        app.Tap("BtnClose");

        app.Dialog<CountryDialogController>().InitDialog();
        app.UntilActive<ItemCountry>();
        app.Type("InputFieldSearch", "I");
        app.Press(Avalonia.Input.PhysicalKey.Enter);
        app.Tap("India");
        app.Picture<CountryDialogController>();
    }

    [AvaloniaFact]
    public async Task Staking()
    {
        using var app = StakingSteps.InStaking();
        app.Picture<KingLudoGameSettingDialog>();
        app.Tap("Join ₹25");
        app.Tap("BtnEntryFee");
        app.Picture<KingCreateBetDialog>("take");
        app.OpenTab("BtnSubmitRoomCode");
        // The wait is taken from the scenario, so the test follows if its match time changes. The
        // second stake below waits one second longer before its dialog is closed.
        app.Advance(app.Link.Scenario.StakedMatchSeconds);
        app.Picture<KingCreateBetDialog>("join");
        app.Tap("BtnClose");
        app.OpenTab("Join ₹10");
        app.OpenTab("BtnSubmitRoomCode");
        app.Advance(app.Link.Scenario.StakedMatchSeconds + 1);
        app.Tap("BtnClose");

        app.OpenTab("toggleHistory");
        app.Tap("BtnUploadScreenshot");
        app.Picture<KingUploadWinScreenshotDialog>();
        await app.PickScreenshot();
        app.Picture<KingUploadWinScreenshotDialog>("picked");
        app.OpenTab("BtnSubmit");
        app.Advance(5);
        app.Tap("BtnClose");

        // This stake is closed again once pictured, which uncovers the bet list for the next
        // picture; only the stake of 100 goes on to a room code.
        app.NewStake("900");
        app.Picture<KingCreateBetDialog>("low");
        app.Tap("BtnClose");
        app.Picture<KingBetListPanel>();
        app.NewStake("100");
        app.Picture<KingCreateBetDialog>();
        app.SubmitCode("04815162");
        app.Advance(5);
        app.Tap("BtnClose");
        app.OpenTab("toggleHistory");
        app.Picture<KingHistoryPanel>();

        // Opened by a direct call instead of a tap, so it needs a Settle of its own; Tap ends with
        // one.
        app.Dialog<KingGameHistoryDialog>().InitDialog();
        app.Settle();
        app.Picture<KingGameHistoryDialog>();
    }

    [AvaloniaFact]
    public void Mode_picker()
    {
        using var app = Journey.Blank();
        app.Show(new KingGameMode { Width = 1200, Height = 160 }).Init(GameMode.POPULAR, _ => { });
        app.Picture<KingGameMode>();
    }
}
