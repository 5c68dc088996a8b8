using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Zentabro.Client.App;

/// <summary>The text, number, colour and picture helpers that screens share.</summary>
public static partial class Extensions
{
    /// <summary>True for null, empty or white space only.</summary>
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? value) => string.IsNullOrWhiteSpace(value);

    public static bool IsNullOrEmpty(this TextBlock label) => label.Text.IsNullOrEmpty();

    public static bool IsNullOrEmpty(this TextBox field) => field.Text.IsNullOrEmpty();

    /// <summary>Trims a name and cuts it to <paramref name="length"/> characters and "..."; null for no name.</summary>
    public static string? ToShortner(this string? value, int length) =>
        string.IsNullOrEmpty(value) ? null : value.Trim().ToShorten(length);

    public static string ToReplace(this string value, string oldValue, string newValue) =>
        value.Replace(oldValue, newValue, StringComparison.Ordinal);

    public static string ToReplaceRegex(this string value, string? pattern, string replacement) =>
        Regex.Replace(value, pattern ?? "", replacement);

    /// <summary>Turns every <paramref name="c"/> into a space.</summary>
    public static string ToRemoveChar(this string value, char c) => value.Replace(c, ' ');

    /// <summary>The first run of digits, or an empty text.</summary>
    public static string ExtractNumber(this string? value, RegexOptions options = RegexOptions.None) =>
        Regex.Match(value ?? "", @"\d+", options).Value;

    /// <summary>The member of that name, in any case, or of that number.</summary>
    public static T ToEnum<T>(this string text) where T : struct, Enum => Enum.Parse<T>(text, ignoreCase: true);

    public static T ToEnum<T>(this int value) where T : struct, Enum =>
        Enum.IsDefined(typeof(T), value)
            ? (T)Enum.ToObject(typeof(T), value)
            : throw new ArgumentException($"{value} is no {typeof(T).Name}.", nameof(value));

    /// <summary>The member's position among its enum's values.</summary>
    public static int IndexOf<T>(this T value) where T : struct, Enum => Array.IndexOf(Enum.GetValues<T>(), value);

    /// <summary>Appends the second list to the first and returns the first.</summary>
    public static List<T> SyncPlayer<T>(this List<T> first, IEnumerable<T> second)
    {
        first.AddRange(second);
        return first;
    }
}
