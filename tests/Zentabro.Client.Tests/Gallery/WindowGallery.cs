/*
 * Checks the dressed window at a wide size, with a picture and an icon, and then how far the mouse
 * wheel moves the lobby.
 */
using Zentabro.Client.Tests.Lobby;
using Zentabro.Client.Theme;

namespace Zentabro.Client.Tests.Gallery;

public sealed class WindowGallery
{
    [AvaloniaFact]
    public void A_wide_window_has_wallpaper_beside_the_lobby_and_the_wheel_moves_it_by_rows()
    {
        using var app = Journey.SignedIn();
        var lobby = app.EnterQuietLobby();
        WindowDressing.Apply(app.Window);
        (app.Window.Width, app.Window.Height) = (1280, 720);
        app.Advance(1);
        app.Picture("StageWindow.wide");
        Assert.NotNull(app.Window.Icon);

        app.Scroll(lobby.Scroller, 2);
        // Two notches must move the lobby by 300 to 600 units, so one notch is worth about 150 to
        // 300.
        Assert.InRange(lobby.Scroller.Offset.Y, 300, 600);
    }
}
