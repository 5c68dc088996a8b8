using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zentabro.Protocol;

/// <summary>Writes whole seconds, in UTC with a "Z" when the zone is known; reads any ISO 8601 text.</summary>
internal sealed class WireDateConverter : JsonConverter<DateTime>
{
    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Normalize(reader.GetDateTime());

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WriteStringValue(Normalize(value).ToString("yyyy-MM-dd'T'HH:mm:ssK", CultureInfo.InvariantCulture));

    private static DateTime Normalize(DateTime value) => value.Kind == DateTimeKind.Local ? value.ToUniversalTime() : value;
}
