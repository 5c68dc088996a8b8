/*
 * Saves what the headless window shows as a PNG under artifacts/screens in the checkout, with a
 * list of text that is too small or does not fit. The generic overload first makes sure that its
 * control is showing and names the picture after it, then hands over to the overload that renders
 * and saves.
 */
using Avalonia.Headless;
using Avalonia.Media.Imaging;

namespace Zentabro.Client.Tests.Harness;

public sealed partial class Journey
{
    private const double SmallestFontSize = 40;

    /// <summary>The checkout that the tests were built in.</summary>
    public static string RepositoryRoot { get; } = FindRepositoryRoot();

    /// <summary>Writes <c>artifacts/screens/&lt;T&gt;[.state].png</c>; a <typeparamref name="T"/> must be showing.</summary>
    public void Picture<T>(string? state = null) where T : Control
    {
        Settle();
        Find<T>();
        Picture(state is null ? typeof(T).Name : $"{typeof(T).Name}.{state}");
    }

    /// <summary>
    /// Writes the window as <c>artifacts/screens/&lt;name&gt;.png</c>, and lists any cramped text in a file beside it.
    /// </summary>
    public void Picture(string name)
    {
        Settle();
        // Moves the pointer outside the window, so that no control is drawn as hovered.
        Window.MouseMove(new Point(-1, -1));
        Render();
        var path = Path.Combine(Directory.CreateDirectory(Path.Combine(RepositoryRoot, "artifacts", "screens")).FullName, name);
        using var frame = Window.CaptureRenderedFrame() ?? throw new InvalidOperationException("Nothing was rendered.");
        frame.Save($"{path}.png", PngBitmapEncoderOptions.Default);

        string[] cramped = [.. Showing<TextBlock>().Where(IsCramped).Select(label => $"{label.Name}: {TextOf(label)}")];
        // Goes first, so that a list from an earlier run does not outlast the cramped text it
        // named.
        File.Delete($"{path}.cramped.txt");
        if (cramped.Length > 0)
            File.WriteAllLines($"{path}.cramped.txt", cramped);
        FailOnFault();
    }

    /// <summary>
    /// In bounds 100 wide, a layout of 102 passes and one of 103 is cramped.
    /// </summary>
    private static bool IsCramped(TextBlock label) =>
        !string.IsNullOrEmpty(label.Text)
        && (label.FontSize < SmallestFontSize
            || label.TextLayout.TextLines.Any(line => line.HasCollapsed)
            || label.TextLayout.Width > label.Bounds.Width + 2);

    /// <summary>
    /// Climbs from the test binaries to the first folder holding the solution file; above the
    /// drive's root, Parent is null and it throws.
    /// </summary>
    private static string FindRepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Zentabro.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the checkout.");
        return folder.FullName;
    }
}
