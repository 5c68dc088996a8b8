using System.Diagnostics;
using System.Runtime.InteropServices;
using Zentabro.Desktop;
using Zentabro.Engine.Platform;

namespace Zentabro.Bench;

/// <summary>
/// The app on its embedded stand-in, as a user starts it, signed in and at the lobby: how long it takes to end once its
/// window is closed.
/// </summary>
internal static class Closing
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>The probe: the app itself, which says which window it has once the lobby is up.</summary>
    public static int Run(string folder)
    {
        Frames.WhenFirstDrawn(async window =>
        {
            await AppProbe.Arrive(Constant.SCENE_LOBBY);
            Readings.Print(Reading.LobbyWindow, window.TryGetPlatformHandle()?.Handle ?? 0);
            await Task.Delay(Patience);
            throw new TimeoutException("The window was asked to close and stayed open.");
        });
        return Desktop.Program.RunApp(Arguments.Parse(["--data", folder]));
    }

    /// <summary>Closes the window as a window manager does, and times it to the end of the process.</summary>
    public static async Task<Readings> Measure(Lab lab, string folder)
    {
        var closed = Stopwatch.StartNew();
        var readings = await lab.Run(nameof(Closing), folder, (reading, value) =>
        {
            if (reading == Reading.LobbyWindow)
            {
                closed.Restart();
                AskToClose((nint)value);
            }
        });
        readings[Reading.ClosingToExit] = closed.Elapsed.TotalMilliseconds;
        return readings;
    }

    /// <summary>A data folder laid out as the app's own, whose stand-in has signed its device in.</summary>
    public static async Task<string> SignedInFolder()
    {
        var folder = Directory.CreateTempSubdirectory("zentabro-closing-").FullName;
        await using var server = LocalServer.Embedded(folder, log: _ => { });
        var standIn = await server.StartAsync();
        using var platform = server.ClientSettings.CreateDesktopPlatform(folder);
        Device.Install(platform);
        Lab.SignIn(standIn);
        return folder;
    }

    // The message that a window manager sends when the user clicks a window's close button.
    private static void AskToClose(nint window)
    {
        var display = X11.XOpenDisplay(null);
        if (display == 0)
            throw new IOException("There is no display to send the close to.");
        try
        {
            var protocols = X11.XInternAtom(display, "WM_PROTOCOLS", false);
            var message = new X11.ClientMessage
            {
                Type = X11.ClientMessageType,
                Window = window,
                MessageType = protocols,
                Format = 32,
                Data0 = X11.XInternAtom(display, "WM_DELETE_WINDOW", false),
            };
            if (X11.XSendEvent(display, window, false, 0, ref message) == 0)
                throw new IOException("The close could not be sent.");
            X11.XFlush(display);
        }
        finally
        {
            X11.XCloseDisplay(display);
        }
    }

    private static class X11
    {
        public const int ClientMessageType = 33;
        private const string Library = "libX11.so.6";

        [DllImport(Library)]
        public static extern nint XOpenDisplay(string? name);

        [DllImport(Library)]
        public static extern int XCloseDisplay(nint display);

        [DllImport(Library)]
        public static extern nint XInternAtom(nint display, string name, bool onlyIfExists);

        [DllImport(Library)]
        public static extern int XSendEvent(nint display, nint window, bool propagate, nint eventMask, ref ClientMessage message);

        [DllImport(Library)]
        public static extern int XFlush(nint display);

        /// <summary>An XClientMessageEvent, in an XEvent's room.</summary>
        [StructLayout(LayoutKind.Explicit, Size = 192)]
        public struct ClientMessage
        {
            [FieldOffset(0)] public int Type;
            [FieldOffset(32)] public nint Window;
            [FieldOffset(40)] public nint MessageType;
            [FieldOffset(48)] public int Format;
            [FieldOffset(56)] public nint Data0;
        }
    }
}
