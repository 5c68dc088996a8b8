using System.Globalization;
using System.Text.Json;
using Zentabro.Protocol;
using Zentabro.StandIn.Store;

namespace Zentabro.StandIn.Api;

/// <summary>What a client sent, none of it trusted. Reading something that is not there refuses the request.</summary>
internal readonly struct Payload(object? data)
{
    public const string Unreadable = "The request could not be read.";

    private const double LargestAmount = 1e9;

    /// <summary>Reads a payload that travels as JSON text inside another.</summary>
    public static Payload Parse(string? json) => new(WireJson.TryRead<object>(json, out var value) ? value : null);

    public T As<T>() => WireJson.TryConvert<T>(data, out var record) ? record : throw new Refusal(Unreadable);

    /// <summary>A member as text; empty when it is missing or null.</summary>
    public string Text(string name) =>
        data is JsonElement { ValueKind: JsonValueKind.Object } map && map.TryGetProperty(name, out var value)
            ? value.ToString()
            : "";

    /// <summary>A member that must be a mobile number of ten digits; anything else is refused.</summary>
    public string MobileNumber(string name)
    {
        var text = Text(name);
        Refusal.Unless(text.Length == 10 && text.All(char.IsAsciiDigit), "Please enter a valid mobile number.");
        return text;
    }

    public int Int(string name) => TryParseInt(Text(name), out var number) ? number : throw new Refusal(Unreadable);

    public bool Bool(string name) => bool.TryParse(Text(name), out var flag) && flag;

    /// <summary>A member that holds an enum's name or number.</summary>
    public T Enum<T>(string name) where T : struct, Enum =>
        System.Enum.TryParse<T>(Plain(Text(name)), out var member) && System.Enum.IsDefined(member)
            ? member
            : throw new Refusal(Unreadable);

    /// <summary>A member that holds rupees, zero or more.</summary>
    public Money Money(string name) =>
        double.TryParse(Plain(Text(name)), NumberStyles.Float, CultureInfo.InvariantCulture, out var rupees)
        && rupees is >= 0 and <= LargestAmount
            ? Store.Money.FromRupees(rupees)
            : throw new Refusal("Please enter a valid amount.");

    /// <summary>Reads a whole number that a client sent.</summary>
    public static bool TryParseInt(string? text, out int number) =>
        int.TryParse(Plain(text), CultureInfo.InvariantCulture, out number);

    // The framework's parsers pass over some control characters, such as a NUL after the digits, that no client writes.
    private static string Plain(string? text) => text is null || text.Any(char.IsControl) ? "" : text;
}
