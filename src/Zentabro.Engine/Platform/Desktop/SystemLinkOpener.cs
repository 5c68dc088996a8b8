using System.ComponentModel;
using System.Diagnostics;

namespace Zentabro.Engine.Platform;

/// <summary>Opens links with the desktop's own opener, as one argument and with no command shell between.</summary>
internal sealed class SystemLinkOpener(AppFolders folders) : LinkOpener
{
    // A phone's apps cannot run here; callers then offer the app's store page.
    public override bool LaunchApp(string packageName) => false;

    public override void OpenAppSettings() => Launch(new Uri(folders.Data));

    protected override bool Launch(Uri link)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [link.AbsoluteUri]);
        try
        {
            Process.Start(start)?.Dispose();
            return true;
        }
        catch (Win32Exception error)
        {
            Log.Warning($"Could not open a {link.Scheme} link: {new Win32Exception(error.NativeErrorCode).Message}");
            return false;
        }
    }
}
