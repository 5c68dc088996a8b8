/*
 * Starts Xvfb, which picks a free display and writes its number to standard output, and hands that
 * number to the processes under test.
 */
namespace Zentabro.Desktop.Tests;

/// <summary>An X server of the test's own, on whichever display is free.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly ChildProcess _server = new("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", "800x1200x24"]);

    public string Display => $":{Number}";

    /// <summary>
    /// All is true for an empty string, hence the separate check.
    /// </summary>
    private string? Number => _server.Lines.FirstOrDefault(line => line != "" && line.All(char.IsAsciiDigit));

    public static async Task<VirtualScreen> OpenAsync()
    {
        // Comes first because constructing the screen already starts Xvfb.
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The virtual screen is an X server.");
        var screen = new VirtualScreen();
        await screen._server.UntilAsync(() => screen.Number is not null);
        return screen;
    }

    public void Dispose() => _server.Dispose();
}
