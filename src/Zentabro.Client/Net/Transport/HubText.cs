using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Zentabro.Client.Net;

/// <summary>JSON text as classic hub clients write it, and the text that they make of a received argument.</summary>
internal static class HubText
{
    /// <summary>A string as a JSON literal: only quotes, backslashes and control and line-breaking characters escaped.</summary>
    public static void Quote(StringBuilder text, string value)
    {
        text.Append('"');
        foreach (var c in value)
        {
            switch (c)
            {
                case '"': text.Append("\\\""); break;
                case '\\': text.Append("\\\\"); break;
                case '\n': text.Append("\\n"); break;
                case '\r': text.Append("\\r"); break;
                case '\t': text.Append("\\t"); break;
                case '\b': text.Append("\\b"); break;
                case '\f': text.Append("\\f"); break;
                case < ' ' or '\u0085' or '\u2028' or '\u2029':
                    text.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
                    break;
                default: text.Append(c); break;
            }
        }
        text.Append('"');
    }

    /// <summary>
    /// What a hub method receives as its argument: a string's own text, a bare value in the current culture, nothing
    /// for a null, and anything larger as indented JSON.
    /// </summary>
    public static string Argument(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.Null or JsonValueKind.Undefined => "",
        JsonValueKind.True => bool.TrueString,
        JsonValueKind.False => bool.FalseString,
        JsonValueKind.Number => Number(value, CultureInfo.CurrentCulture, inJson: false),
        _ => Indented(value),
    };

    private static string Indented(JsonElement value)
    {
        var text = new StringBuilder();
        Write(text, value, 0);
        return text.ToString();
    }

    private static void Write(StringBuilder text, JsonElement value, int depth)
    {
        switch (value.ValueKind)
        {
            case JsonValueKind.Object:
                Block(text, '{', '}', value.EnumerateObject().Select(property => ((string?)property.Name, property.Value)), depth);
                break;
            case JsonValueKind.Array:
                Block(text, '[', ']', value.EnumerateArray().Select(item => ((string?)null, item)), depth);
                break;
            case JsonValueKind.String:
                Quote(text, value.GetString()!);
                break;
            case JsonValueKind.Number:
                text.Append(Number(value, CultureInfo.InvariantCulture, inJson: true));
                break;
            default:
                text.Append(value.GetRawText());
                break;
        }
    }

    private static void Block(
        StringBuilder text, char open, char close, IEnumerable<(string? Name, JsonElement Value)> items, int depth)
    {
        text.Append(open);
        var any = false;
        foreach (var (name, value) in items)
        {
            text.Append(any ? "," : "").Append('\n').Append(' ', 2 * (depth + 1));
            if (name is not null)
            {
                Quote(text, name);
                text.Append(": ");
            }
            Write(text, value, depth + 1);
            any = true;
        }
        if (any)
            text.Append('\n').Append(' ', 2 * depth);
        text.Append(close);
    }

    // Whole numbers keep every digit; others are read as doubles and written back in their shortest form, which
    // inside JSON always shows that the number is not whole.
    private static string Number(JsonElement value, CultureInfo culture, bool inJson)
    {
        var raw = value.GetRawText();
        if (raw.AsSpan().IndexOfAny('.', 'e', 'E') < 0)
            return value.TryGetInt64(out var whole) ? whole.ToString(culture) : raw;
        if (!value.TryGetDouble(out var number))
            return raw;
        if (!inJson)
            return number.ToString(culture);
        var text = number.ToString("R", culture);
        return double.IsFinite(number) && text.AsSpan().IndexOfAny('.', 'E') < 0 ? text + ".0" : text;
    }
}
