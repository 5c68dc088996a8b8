using System.Text;

namespace Zentabro.Engine.Tests;

/// <summary>Texts made of pieces picked at random, the same ones on every run.</summary>
internal static class MadeTexts
{
    public static IEnumerable<string> Of(string[] pieces, int count, int mostPieces)
    {
        var random = new Random(17);
        var text = new StringBuilder();
        for (var made = 0; made < count; made++)
        {
            text.Clear();
            for (var piece = random.Next(1, mostPieces + 1); piece > 0; piece--)
                text.Append(pieces[random.Next(pieces.Length)]);
            yield return text.ToString();
        }
    }
}
