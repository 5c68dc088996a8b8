using System.ComponentModel;
using System.Diagnostics;

namespace Zentabro.Engine.Platform;

/// <summary>
/// Opens links with the desktop's own opener, as one argument and with no command shell between, and waits for its
/// answer off the UI thread.
/// </summary>
/// <param name="folders">Whose data folder stands in for the app's settings page.</param>
/// <param name="opener">The program that takes the link; by default the desktop's.</param>
/// <param name="patience">
/// How long an answer is waited for. An opener that runs the browser itself answers only when the browser ends, so one
/// that is still running by then has handed the link on.
/// </param>
public class SystemLinkOpener(AppFolders folders, string? opener = null, TimeSpan? patience = null) : LinkOpener
{
    private readonly string _opener = opener ?? (OperatingSystem.IsMacOS() ? "open" : "xdg-open");
    private readonly TimeSpan _patience = patience ?? TimeSpan.FromSeconds(10);

    // A phone's apps cannot run here; callers then offer the app's store page.
    public override bool LaunchApp(string packageName) => false;

    public override void OpenAppSettings() => Hand(new Uri(folders.Data));

    protected override Task<bool> Launch(Uri link) => Task.Run(async () =>
    {
        try
        {
            return OperatingSystem.IsWindows() && opener is null ? ShellOpen(link) : await Ask(link).ConfigureAwait(false);
        }
        catch (Win32Exception error)
        {
            Log.Warning($"Could not open a {link.Scheme} link: {new Win32Exception(error.NativeErrorCode).Message}");
            return false;
        }
    });

    // The shell refuses at once a link that nothing is registered for.
    private static bool ShellOpen(Uri link)
    {
        Process.Start(new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        return true;
    }

    private async Task<bool> Ask(Uri link)
    {
        using var process = Process.Start(_opener, [link.AbsoluteUri]);
        using var timeout = new CancellationTokenSource(_patience);
        try
        {
            await process.WaitForExitAsync(timeout.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            return true;
        }

        if (process.ExitCode == 0)
            return true;
        Log.Warning($"Nothing could open a {link.Scheme} link: {_opener} answered {process.ExitCode}.");
        return false;
    }
}
