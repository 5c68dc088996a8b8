using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zentabro.Protocol;

/// <summary>
/// Enums as their names, read back as the framework's string enum converter reads them: a name in any case, a number,
/// or a number as text. The framework's converter brings in the regular expression library just to tell numbers from
/// names on its first read, and holds it for as long as the app runs; this one reads the same without it. Flag sets,
/// which no record carries, are still left to the framework.
/// </summary>
internal sealed class WireEnumConverter : JsonConverterFactory
{
    private static readonly JsonStringEnumConverter Framework = new();

    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsEnum;

    public override JsonConverter? CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        typeToConvert.IsDefined(typeof(FlagsAttribute), false)
            ? Framework.CreateConverter(typeToConvert, options)
            : (JsonConverter?)Activator.CreateInstance(typeof(NamedEnum<>).MakeGenericType(typeToConvert));

    private sealed class NamedEnum<T> : JsonConverter<T>
        where T : struct, Enum
    {
        private readonly Dictionary<T, string> _names = [];
        private readonly Dictionary<string, T> _exactly = new(StringComparer.Ordinal);
        private readonly Dictionary<string, T> _anyCase = new(StringComparer.OrdinalIgnoreCase);

        public NamedEnum()
        {
            // Where two names share a value, the first in the order of values is the one written.
            var values = Enum.GetValues<T>();
            var names = Enum.GetNames<T>();
            for (var index = 0; index < values.Length; index++)
            {
                _names.TryAdd(values[index], names[index]);
                _exactly.TryAdd(names[index], values[index]);
                _anyCase.TryAdd(names[index], values[index]);
            }
        }

        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType switch
            {
                JsonTokenType.String when TryParse(reader.GetString()!, out var value) => value,
                JsonTokenType.Number when TryReadNumber(ref reader, out var value) => value,
                _ => throw new JsonException(),
            };

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
        {
            if (_names.TryGetValue(value, out var name))
                writer.WriteStringValue(name);
            else if (IsSigned)
                writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
            else
                writer.WriteNumberValue(Convert.ToUInt64(value, CultureInfo.InvariantCulture));
        }

        public override T ReadAsPropertyName(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            TryParse(reader.GetString()!, out var value) ? value : throw new JsonException();

        public override void WriteAsPropertyName(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WritePropertyName(
                _names.TryGetValue(value, out var name)
                    ? name
                    : IsSigned
                        ? Convert.ToInt64(value, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture)
                        : Convert.ToUInt64(value, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture));

        private static bool IsSigned => Type.GetTypeCode(typeof(T)) is TypeCode.SByte or TypeCode.Int16 or TypeCode.Int32
            or TypeCode.Int64;

        // The name as written; else a whole number, signed or not, defined or not; else names in any case, joined by commas.
        private bool TryParse(string text, out T value)
        {
            var trimmed = text.AsSpan().Trim();
            if (_exactly.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(trimmed, out value))
                return true;
            if (IsWholeNumber(trimmed))
                return Enum.TryParse(trimmed, out value);
            return TryParseNames(trimmed, out value);
        }

        private static bool IsWholeNumber(ReadOnlySpan<char> text)
        {
            var digits = text is ['+' or '-', .. var rest] ? rest : text;
            return !digits.IsEmpty && !digits.ContainsAnyExceptInRange('0', '9');
        }

        // Each name is read up to the next comma, and the text ends after any name's comma, as the framework reads it.
        private bool TryParseNames(ReadOnlySpan<char> text, out T value)
        {
            var lookup = _anyCase.GetAlternateLookup<ReadOnlySpan<char>>();
            ulong bits = 0;
            value = default;
            while (true)
            {
                var comma = text.IndexOf(',');
                var name = comma < 0 ? text : text[..comma].TrimEnd();
                text = comma < 0 ? default : text[(comma + 1)..].TrimStart();
                if (!lookup.TryGetValue(name, out var one))
                    return false;
                bits |= IsSigned
                    ? unchecked((ulong)Convert.ToInt64(one, CultureInfo.InvariantCulture))
                    : Convert.ToUInt64(one, CultureInfo.InvariantCulture);
                if (text.IsEmpty)
                    break;
            }
            value = (T)Enum.ToObject(typeof(T), bits);
            return true;
        }

        private static bool TryReadNumber(ref Utf8JsonReader reader, out T value)
        {
            object? number = Type.GetTypeCode(typeof(T)) switch
            {
                TypeCode.Int32 => reader.TryGetInt32(out var n) ? n : null,
                TypeCode.UInt32 => reader.TryGetUInt32(out var n) ? n : null,
                TypeCode.Int64 => reader.TryGetInt64(out var n) ? n : null,
                TypeCode.UInt64 => reader.TryGetUInt64(out var n) ? n : null,
                TypeCode.Byte => reader.TryGetByte(out var n) ? n : null,
                TypeCode.SByte => reader.TryGetSByte(out var n) ? n : null,
                TypeCode.Int16 => reader.TryGetInt16(out var n) ? n : null,
                _ => reader.TryGetUInt16(out var n) ? n : null,
            };
            value = number is null ? default : (T)Enum.ToObject(typeof(T), number);
            return number is not null;
        }
    }
}
