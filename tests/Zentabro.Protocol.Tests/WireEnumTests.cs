/*
 * Runs the same JSON through the framework's serializer with its string enum converter and through
 * WireJson, and demands equal results. The framework acts as the reference, so no expected values
 * are written down. Reading compares the value or the refusal, writing compares the exact text,
 * and both are done for enums as property values and as dictionary keys.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zentabro.Protocol.Tests;

/// <summary>Enums travel and are stored exactly as the framework's string enum converter wrote and read them.</summary>
public sealed class WireEnumTests
{
    private static readonly JsonSerializerOptions Framework = new() { Converters = { new JsonStringEnumConverter() } };

    /// <summary>
    /// Two names share the value 1 and two names differ only in case, which makes both writing a
    /// name and matching one ambiguous.
    /// </summary>
    public enum Shared : byte { First = 1, Alias = 1, Second = 2, second = 3 }

    /// <summary>
    /// Negative values and one beyond 32 bits show whether the full range of the underlying type
    /// survives.
    /// </summary>
    public enum Signed : long { Below = -5, Zero, Far = 1L << 40 }

    public sealed class Holder<T>
    {
        public T Value { get; set; } = default!;
    }

    /// <summary>
    /// Each entry is a raw JSON fragment, quotes included, that is pasted into a record as it
    /// stands. It covers names, numbers in quotes, lists with commas, odd white space and tokens of
    /// the wrong kind.
    /// </summary>
    public static TheoryData<string> Values => new(
        "\"API\"", "\"api\"", "\" Event \"", "\"\\u0041PI\"", "\"\u00a0GLOBAL\u2003\"", "\"1\"", "\"+2\"", "\"-1\"",
        "\" 7 \"", "\"007\"", "\"99999999999999999999\"", "\"2.5\"", "\"1e1\"", "\"\"", "\" \"", "\"RPC,API\"",
        "\"rpc , event\"", "\"RPC,\"", "\"RPC , \"", "\"RPC,,API\"", "\",\"", "\",RPC\"", "\"x\"", "\"\uff11\"",
        "\"0x1\"", "\"first\"", "\"alias\"", "\"Second\"", "\"second\"", "\"SECOND\"", "\"first,second\"",
        "\"below\"", "\"Far, zero\"", "\"-6\"", "\"TWO\"", "\"two\"", "\"4\"",
        "1", "-1", "0", "6", "255", "256", "2.0", "1e2", "4294967296", "-9223372036854775808", "true", "null", "[]", "{}");

    [Theory]
    [MemberData(nameof(Values))]
    public void Reads_each_value_as_before(string json)
    {
        ReadsAlike<RequestType>(json);
        ReadsAlike<PlayersCount>(json);
        ReadsAlike<Shared>(json);
        ReadsAlike<Signed>(json);
        ReadsAlike<RequestType?>(json);
        ReadsKeysAlike<RequestType>(json);
        ReadsKeysAlike<Shared>(json);
        ReadsKeysAlike<Signed>(json);
    }

    [Fact]
    public void Writes_each_value_and_key_as_before()
    {
        WritesAlike([RequestType.RPC, RequestType.GLOBAL, (RequestType)9, (RequestType)(-2)]);
        WritesAlike([PlayersCount.TWO, PlayersCount.SIX, (PlayersCount)5]);
        WritesAlike([Shared.First, Shared.Alias, Shared.Second, Shared.second, (Shared)200]);
        WritesAlike([Signed.Below, Signed.Zero, Signed.Far, (Signed)(-9)]);
    }

    /// <summary>
    /// Wraps the fragment as the property of a holder, so that "1" becomes {"Value":1}, and
    /// compares the two outcomes.
    /// </summary>
    private static void ReadsAlike<T>(string json)
    {
        var record = $$"""{"Value":{{json}}}""";
        Assert.Equal(Outcome(() => JsonSerializer.Deserialize<Holder<T>>(record, Framework)!.Value),
            Outcome(() => WireJson.Read<Holder<T>>(record)!.Value));
    }

    private static void ReadsKeysAlike<T>(string json)
        where T : struct, Enum
    {
        // A JSON property name must be a string, so the other fragments cannot serve as keys.
        if (!json.StartsWith('"'))
            return;
        // The outer braces are literal and the inner pair inserts the fragment, which gives
        // {"API":1} for the first value.
        var dictionary = $$"""{{{json}}:1}""";
        Assert.Equal(Outcome(() => string.Join(",", JsonSerializer.Deserialize<Dictionary<T, int>>(dictionary, Framework)!.Keys)),
            Outcome(() => string.Join(",", WireJson.Read<Dictionary<T, int>>(dictionary)!.Keys)));
    }

    private static void WritesAlike<T>(T[] values)
        where T : struct, Enum
    {
        foreach (var value in values)
        {
            Assert.Equal(JsonSerializer.Serialize(new Holder<T> { Value = value }, Framework),
                WireJson.Write(new Holder<T> { Value = value }));
            Assert.Equal(JsonSerializer.Serialize(new Dictionary<T, int> { [value] = 1 }, Framework),
                WireJson.Write(new Dictionary<T, int> { [value] = 1 }));
        }
    }

    /// <summary>
    /// Turns a result or a refusal into text that can be compared. Any exception other than
    /// JsonException passes through and fails the test, so both readers must refuse in the same
    /// way.
    /// </summary>
    private static string Outcome<T>(Func<T> read)
    {
        try
        {
            return $"read {read()}";
        }
        catch (JsonException)
        {
            return "refused";
        }
    }
}
