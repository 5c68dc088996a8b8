using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Zentabro.Client.Net;

/// <summary>The JSON text that the hub line writes, and the text that it makes of a received argument.</summary>
internal static class HubText
{
    // Beyond what JSON requires, only line breaks, invisible characters and those outside the basic plane are escaped:
    // the text goes to a hub server, never into a page, and sealed arguments are full of the "+" that the stricter
    // encoder would spell out.
    private static readonly JsonWriterOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    private static readonly JsonWriterOptions Indented = Compact with { Indented = true, NewLine = "\n" };

    /// <summary>The JSON text that <paramref name="write"/> writes, on one line.</summary>
    public static string Write(Action<Utf8JsonWriter> write) => Write(write, Compact);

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
        JsonValueKind.Number => Number(value),
        _ => Write(value.WriteTo, Indented),
    };

    private static string Write(Action<Utf8JsonWriter> write, JsonWriterOptions options)
    {
        var text = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(text, options))
            write(json);
        return Encoding.UTF8.GetString(text.WrittenSpan);
    }

    // A whole number keeps every digit; any other is read as a double.
    private static string Number(JsonElement value)
    {
        var raw = value.GetRawText();
        if (raw.AsSpan().IndexOfAny('.', 'e', 'E') < 0)
            return value.TryGetInt64(out var whole) ? whole.ToString(CultureInfo.CurrentCulture) : raw;
        return value.TryGetDouble(out var number) ? number.ToString(CultureInfo.CurrentCulture) : raw;
    }
}
