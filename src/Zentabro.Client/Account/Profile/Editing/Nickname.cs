using System.Text.RegularExpressions;

namespace Zentabro.Client.Account.Profile;

/// <summary>Keeps accusations and phone numbers out of nicknames.</summary>
public static partial class Nickname
{
    private const int SuspectDigits = 6;
    private const int HiddenDigits = 4;

    private static readonly (string Word, string StandIn)[] Accusations =
        [("chor", "c123"), ("fake", "f123"), ("fraud", "fr123"), ("cheater", "c123")];

    /// <summary>Replaces the accusations, renames a bare number, and hides the end of a long one.</summary>
    public static string Censor(string name)
    {
        name = Accusations.Aggregate(name, (text, entry) => text.ToReplace(entry.Word, entry.StandIn));
        if (name.All(char.IsDigit))
            return $"Player{Chance.Range(100, 999)}";

        int[] digits = [.. Enumerable.Range(0, name.Length).Where(index => char.IsDigit(name[index]))];
        return digits.Length < SuspectDigits
            ? name
            : string.Concat(name.Select((character, index) => digits[^HiddenDigits..].Contains(index) ? '*' : character));
    }

    /// <summary>Leaves the accusations out.</summary>
    public static string Strip(string name) => Accusations.Aggregate(name, (text, entry) => text.ToReplace(entry.Word, ""));

    /// <summary>A letter, up to 15 more (or "@", "_" and spaces), and up to four digits.</summary>
    public static bool IsWellFormed(string name) => WellFormed().IsMatch(name);

    [GeneratedRegex(@"^[a-zA-Z][a-zA-Z@_\s]{0,15}\d{0,4}\z")]
    private static partial Regex WellFormed();
}
