using System.Globalization;
using System.Text;

namespace Zentabro.Protocol;

/// <summary>
/// Mends the JSON text of servers that escape half of a surrogate pair on its own, as a text cut in the middle of an
/// emoji comes out. The framework reads no such string, so each half alone becomes the replacement character, as a
/// broken sequence does in UTF-8, and the rest of the text is read as it stands.
/// </summary>
public static class LoneSurrogates
{
    private const string Replacement = @"\ufffd";

    public static string Mend(string json)
    {
        var escape = json.IndexOf('\\');
        if (escape < 0)
            return json;

        StringBuilder? mended = null;
        var copied = 0;
        while (escape >= 0 && escape + 1 < json.Length)
        {
            var next = escape + 2;
            if (json[escape + 1] == 'u' && Unit(json, escape) is { } unit && char.IsSurrogate(unit))
            {
                next = escape + 6;
                if (char.IsHighSurrogate(unit) && Unit(json, next) is { } low && char.IsLowSurrogate(low))
                    next += 6;
                else
                {
                    (mended ??= new StringBuilder(json.Length)).Append(json, copied, escape - copied).Append(Replacement);
                    copied = next;
                }
            }
            escape = json.IndexOf('\\', next);
        }
        return mended is null ? json : mended.Append(json, copied, json.Length - copied).ToString();
    }

    // The character of a \uXXXX escape that starts there, if one does.
    private static char? Unit(string json, int start) =>
        start + 6 <= json.Length && json[start] == '\\' && json[start + 1] == 'u'
        && ushort.TryParse(json.AsSpan(start + 2, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var unit)
            ? (char)unit
            : null;
}
