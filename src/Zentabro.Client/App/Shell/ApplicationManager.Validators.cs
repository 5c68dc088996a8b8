/*
 * Judges typed text by its shape alone, with no lookup of whether an address or account exists.
 * Each check passes its text to a regex whose matcher is generated at build time, and replaces
 * null first, because IsMatch throws on null.
 */
using System.Text.RegularExpressions;

namespace Zentabro.Client.App;

// Checks of what users type. Each pattern ends in \z, because $ would let a trailing line break through.
public sealed partial class ApplicationManager
{
    /// <summary>
    /// IgnoreCase lets a-z cover capitals too; CultureInvariant keeps the device's language, such
    /// as Turkish with its two kinds of i, from changing what matches.
    /// </summary>
    private const RegexOptions AnyCase = RegexOptions.IgnoreCase | RegexOptions.CultureInvariant;
    private const string Letters = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ";

    public bool IsValidEmail(string? text) => Email().IsMatch(text ?? "");

    public static bool IsValidPassword(string? text) => Password().IsMatch(text ?? "");

    public static bool IsValidUpi(string? text) => Upi().IsMatch(text ?? "");

    public static bool IsValidPanNo(string? text) => Pan().IsMatch(text ?? "");

    public static bool IsValidIFSC(string? text) => Ifsc().IsMatch(text ?? "");

    /// <summary>So many random letters.</summary>
    public string GetNumberAsEncy(int count) => Chance.Source.GetString(Letters, Math.Max(count, 0));

    [GeneratedRegex(@"^[a-z0-9_.-]+@(\[([0-9]{1,3}\.){3}|([a-z0-9-]+\.)+)([a-z]{2,4}|[0-9]{1,3})\]?\z", AnyCase)]
    private static partial Regex Email();

    /// <summary>
    /// Both lookaheads start at the first character, so the digit and the letter may come in either
    /// order: "abcdefg1" passes, "abcdefgh" has no digit.
    /// </summary>
    [GeneratedRegex(@"^(?=.*\d)(?=.*[a-z]).{8,14}\z", AnyCase)]
    private static partial Regex Password();

    [GeneratedRegex(@"^[a-z0-9._-]+@[a-z0-9_-]+\z", AnyCase)]
    private static partial Regex Upi();

    /// <summary>
    /// The fourth letter must be one of the listed ten: "ABCPE1234F" passes, "ABCDE1234F" does not.
    /// </summary>
    [GeneratedRegex(@"^[a-z]{3}[PCHFATBLJG][a-z][0-9]{4}[a-z]\z", AnyCase)]
    private static partial Regex Pan();

    [GeneratedRegex(@"^[a-z]{4}0[a-z0-9]{6}\z", AnyCase)]
    private static partial Regex Ifsc();
}
