/*
 * Takes pictures of the shared notices, loaders and question dialogs. Most are raised through the
 * ApplicationDialogManager singleton, as callers in the app would do, on a blank Journey. Each
 * must be dismissed before the next so that only one is on show.
 */
using Zentabro.Client.Assets;

namespace Zentabro.Client.Tests.Gallery;

public sealed class KitGallery
{
    /// <summary>
    /// Read afresh on each use, so it follows the current singleton instead of holding on to one
    /// from an earlier Journey.
    /// </summary>
    private static ApplicationDialogManager Dialogs => ApplicationDialogManager.Instance;

    [AvaloniaFact]
    public void Notices()
    {
        using var app = Journey.Blank();
        app.Show(new ToastController()).Show("Your withdrawal request has been placed.");
        app.Advance(1);
        app.Picture<ToastController>();

        app.Advance(3);
        Dialogs.TestNotification("Zentabro", "482913 is your one-time password. It is valid for 5 minutes.");
        app.Picture<NotificationPanel>();
    }

    [AvaloniaFact]
    public void Loaders()
    {
        using var app = Journey.Blank();
        // Passes the constant's name, not its value, as the text key.
        Dialogs.ShowLoader(nameof(Constant.MESSAGE_CONNECTING_TO_SERVER));
        app.Advance(0.7);
        app.Picture<LoaderDialogController>();

        Dialogs.HideLoader();
        Dialogs.ShowDataLoader();
        app.Advance(0.7);
        app.Picture<DataLoaderDialogController>();
    }

    [AvaloniaFact]
    public void Questions()
    {
        using var app = Journey.Blank(Constant.SCENE_LOBBY);
        Dialogs.ShowInfoDialog(
            "Oops!", "The table has closed. Your entry fee is back in your wallet.", "Ok", null, Sprites.Get("oops_icon"));
        app.Picture<InfoDialogController>();

        app.Esc();
        Dialogs.ShowConfirmationDialog(
            "Leave the table?", "You will lose this match and its entry fee.", "Yes", "No", null, null);
        app.Picture<ConfirmationDialogController>();

        app.Esc();
        // The first Esc closes the confirmation; the second finds no dialog open in the lobby and
        // so brings up the exit question.
        app.Esc();
        app.Picture<ExitGameDialogController>();

        app.Esc();
        Dialogs.ShowUnopenedLink(
            "https://pay.example.test/checkout?plan=3&param=J2x9Qm4vT0hWbEtzR1pQdVl3N2NhS3ZtRXJUbk1xQ2hGZ0RzWWJ1");
        app.Picture<LinkDialogController>();
    }
}
