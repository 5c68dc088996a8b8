using System.Globalization;
using Material.Icons;

namespace Zentabro.Client.Assets;

/// <summary>
/// The outlines of the interface icons that the app shows, 24 units square. They are kept in a small file of their own
/// because the icon library's lookup builds every one of its thousands of outlines on first use.
/// </summary>
public static class IconShapes
{
    private const string File = "Icons";

    private static readonly Lazy<Dictionary<MaterialIconKind, string>> Outlines =
        new(() => Lines().ToDictionary(line => (MaterialIconKind)line.Number, line => line.Outline));

    /// <summary>The outline of an icon as path data. One that the file lacks is asked of the library.</summary>
    public static string Get(MaterialIconKind kind) =>
        Outlines.Value.GetValueOrDefault(kind) ?? MaterialIconDataProvider.GetData(kind);

    /// <summary>The file: on each line an icon's number, its name, which is there for the reader, and its outline.</summary>
    internal static IEnumerable<(int Number, string Name, string Outline)> Lines()
    {
        using var stream = typeof(IconShapes).Assembly.GetManifestResourceStream(File)
            ?? throw new InvalidOperationException("The icon outlines are missing.");
        using var reader = new StreamReader(stream);
        while (reader.ReadLine() is { Length: > 0 } line)
        {
            var words = line.Split(' ', 3);
            yield return (int.Parse(words[0], CultureInfo.InvariantCulture), words[1], words[2]);
        }
    }
}
