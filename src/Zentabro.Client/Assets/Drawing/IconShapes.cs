using System.Globalization;

namespace Zentabro.Client.Assets;

/// <summary>
/// The outlines of the interface icons that the app shows, 24 units square, kept in a small file of their own: one line
/// for each <see cref="IconKind"/>.
/// </summary>
public static class IconShapes
{
    private const string File = "Icons";

    private static readonly Lazy<Dictionary<int, string>> Outlines = new(() =>
    {
        var outlines = new Dictionary<int, string>();
        foreach (var (number, _, outline) in Lines())
            outlines.Add(number, outline);
        return outlines;
    });

    /// <summary>The outline of an icon as path data.</summary>
    public static string Get(IconKind kind) => Outlines.Value[(int)kind];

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
