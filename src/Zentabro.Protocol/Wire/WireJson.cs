using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Zentabro.Protocol;

/// <summary>The JSON form of every record, on the wire and in the preferences.</summary>
public static class WireJson
{
    private static readonly JsonSerializerOptions EnumsAsNumbers = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new WireDateConverter() },
        TypeInfoResolver = JsonTypeInfoResolver.Combine(WireRecords.Default, new DefaultJsonTypeInfoResolver())
            .WithAddedModifier(KeepDefaultsOnNull)
            .WithAddedModifier(DropNullItems),
    };

    private static readonly JsonSerializerOptions EnumsAsNames = WithEnumsAsNames(EnumsAsNumbers);

    /// <summary>Writes every member, nulls included, with enums as their names.</summary>
    public static string Write(object? value) => JsonSerializer.Serialize(value, EnumsAsNames);

    /// <summary>Writes a room or player property, whose enums travel as numbers.</summary>
    public static string WriteProperty(object? value) => JsonSerializer.Serialize(value, EnumsAsNumbers);

    /// <summary>Reads a record; blank text and "null" give none.</summary>
    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T? Read<T>(string? json) =>
        string.IsNullOrWhiteSpace(json) ? default : JsonSerializer.Deserialize<T>(json, EnumsAsNames);

    /// <summary>Reads the untyped <c>Data</c> of an envelope as a record.</summary>
    /// <exception cref="JsonException">The value is not such a record.</exception>
    public static T? Convert<T>(object? data) =>
        data is JsonElement element ? element.Deserialize<T>(EnumsAsNames) : Read<T>(Write(data));

    /// <summary>Reads a record, or returns false when the text holds none or something else.</summary>
    public static bool TryRead<T>(string? json, [NotNullWhen(true)] out T? record) => Try(() => Read<T>(json), out record);

    /// <summary>Reads an envelope's <c>Data</c>, or returns false when it holds no record or something else.</summary>
    public static bool TryConvert<T>(object? data, [NotNullWhen(true)] out T? record) =>
        Try(() => Convert<T>(data), out record);

    /// <summary>A record as it travels: written, then encrypted.</summary>
    public static string Seal(object? value, string key) => Encrypt.ToEncrypt(Write(value), key);

    /// <summary>Undoes <see cref="Seal"/>, or returns false for garbage and for another key's text.</summary>
    /// <remarks>Half of a surrogate pair on its own is read as the replacement character.</remarks>
    public static bool TryOpen<T>(string? cipherText, string key, [NotNullWhen(true)] out T? record) =>
        Try(() => Read<T>(LoneSurrogates.Mend(Encrypt.ToDecrypt(cipherText ?? "", key))), out record);

    private static bool Try<T>(Func<T?> read, [NotNullWhen(true)] out T? record)
    {
        try
        {
            record = read();
            return record is not null;
        }
        catch (Exception error) when (error is JsonException or FormatException or CryptographicException)
        {
            record = default;
            return false;
        }
    }

    private static JsonSerializerOptions WithEnumsAsNames(JsonSerializerOptions options)
    {
        var named = new JsonSerializerOptions(options);
        foreach (var converter in WireEnums.AsNames)
            named.Converters.Add(converter);
        return named;
    }

    // No list on the wire has gaps, so no reader of one expects any.
    private static void DropNullItems(JsonTypeInfo type)
    {
        if (!type.Type.IsGenericType || type.Type.GetGenericTypeDefinition() != typeof(List<>))
            return;

        type.OnDeserialized = value =>
        {
            var list = (IList)value;
            for (var index = list.Count - 1; index >= 0; index--)
            {
                if (list[index] is null)
                    list.RemoveAt(index);
            }
        };
    }

    // A peer's null must not reach a member whose type promises a value.
    private static void KeepDefaultsOnNull(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (member is { IsSetNullable: false, PropertyType.IsValueType: false, Set: { } set })
            {
                member.Set = (owner, value) =>
                {
                    if (value is not null)
                        set(owner, value);
                };
            }
        }
    }
}
