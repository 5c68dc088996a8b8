/*
 * Extends Journey with the steps that the staking tests share. InStaking comes first and hands
 * over a journey that the caller must dispose. The others act on the staking page it opened, and
 * SubmitCode and PickScreenshot also need their sheet or dialog to be showing already.
 */
using Zentabro.Client.Assets;
using Zentabro.Client.Lobby.Staking;

namespace Zentabro.Client.Tests.Lobby;

internal static class StakingSteps
{
    public static Journey InStaking()
    {
        var app = Journey.SignedIn();
        app.EnterQuietLobby();
        app.Tap("BtnLudoKing");
        app.UntilActive<KingBetItem>();
        return app;
    }

    public static void OpenTab(this Journey app, string tab)
    {
        app.Tap(tab);
        app.Settle();
    }

    /// <summary>Types a stake and opens the sheet that pays it.</summary>
    public static void NewStake(this Journey app, string amount)
    {
        app.OpenTab("toggleBetList");
        app.Type("inputBetAmount", amount);
        app.Tap("BtnCreateRoom");
    }

    public static void SubmitCode(this Journey app, string code)
    {
        app.Type("InputRoomCode", code);
        app.Tap("BtnSubmitRoomCode");
        app.Settle();
    }

    /// <summary>Picks a picture that is too large to be sent as it is.</summary>
    public static async Task PickScreenshot(this Journey app)
    {
        // The picture has to be written to this path before BtnUpload is tapped, because that tap
        // makes the app use the chosen file.
        app.Platform.Gallery.Choice = Path.Combine(app.Platform.Folders.Data, "win.png");
        var picture = new Sketch(900, 1600)
            .Rect(0, 0, 900, 1600, 0, Paint.Down(Tint.Blue, Tint.Violet)).Sprite("trophy", 450, 800, 700);
        using (var file = File.Create(app.Platform.Gallery.Choice))
            picture.ToImage().SaveAsPng(file);
        app.Tap("BtnUpload");
        // Returning only once the submit hint shows lets the caller tap BtnSubmit next.
        await app.UntilAsync(() => app.Find<KingUploadWinScreenshotDialog>().HandIconSubmit.IsVisible);
    }
}
