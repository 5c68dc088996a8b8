using System.Globalization;
using System.Text;

namespace Zentabro.Engine.Platform;

/// <summary>Hides PINs, one-time passwords, tokens and document and account numbers in a text that is to be logged.</summary>
/// <remarks>
/// Every logged line passes through here from the first, so this is plain code: patterns would keep the whole regular
/// expression library loaded for it. Letters compare in any case; a "word" is made of letters, digits, joining marks
/// and connectors such as "_".
/// </remarks>
public static class SecretMask
{
    private const string Mask = "***";

    // A word that ends in one of these names a secret, as does one that holds an Aadhaar's name, and "pan" alone.
    private static readonly string[] SecretEndings = ["pin", "otp", "guid", "token", "password", "secret", "loginid", "bankinfo"];

    // A document or account number: one of the first, an optional "_", and one of the second, at the word's end.
    private static readonly string[] NumberedThings = ["pan", "doc", "document", "ac", "acc", "account"];
    private static readonly string[] NumberWords = ["no", "num", "number", "card"];

    public static string Apply(string text) => MaskDocumentNumbers(MaskNamedValues(text));

    // The value after "Name":, \"Name\": (JSON inside JSON), Name= or "Name is :".
    private static string MaskNamedValues(string text) => Masked(text, (text, start) =>
        FollowsSecretName(text, start) ? ValueEnd(text, start) : start);

    // An Aadhaar number (twelve digits, in fours or not) or a PAN, wherever it stands as a word of its own.
    private static string MaskDocumentNumbers(string text) => Masked(text, (text, start) =>
    {
        if (!IsBoundary(text, start))
            return start;
        var end = AadhaarEnd(text, start);
        if (end > start && IsBoundary(text, end))
            return end;
        end = PanEnd(text, start);
        return end > start && IsBoundary(text, end) ? end : start;
    });

    // Replaces each secret, found left to right, where the finder gives its end beyond its start.
    private static string Masked(string text, Func<string, int, int> secretEnd)
    {
        StringBuilder? masked = null;
        var copied = 0;
        for (var start = 0; start < text.Length; start++)
        {
            var end = secretEnd(text, start);
            if (end == start)
                continue;
            (masked ??= new StringBuilder()).Append(text, copied, start - copied).Append(Mask);
            copied = end;
            start = end - 1;
        }
        return masked is null ? text : masked.Append(text, copied, text.Length - copied).ToString();
    }

    // What stands before the value: the name, any backslashes, an optional quote, an optional " is", an optional
    // space, ":" or "=", and an optional space.
    private static bool FollowsSecretName(string text, int valueStart)
    {
        var separator = valueStart >= 1 && text[valueStart - 1] is ':' or '=' ? valueStart - 1
            : valueStart >= 2 && text[valueStart - 1] == ' ' && text[valueStart - 2] is ':' or '=' ? valueStart - 2
            : -1;
        if (separator < 0)
            return false;

        for (var space = 0; space <= 1; space++)
        {
            var beforeSpace = separator - space;
            if (space == 1 && (beforeSpace < 0 || text[beforeSpace] != ' '))
                continue;
            for (var isWord = 0; isWord <= 1; isWord++)
            {
                var beforeIs = beforeSpace - 3 * isWord;
                if (isWord == 1 && (beforeIs < 0 || text[beforeIs] != ' ' || !IsLetter(text[beforeIs + 1], 'i')
                    || !IsLetter(text[beforeIs + 2], 's')))
                    continue;
                for (var quote = 0; quote <= 1; quote++)
                {
                    var beforeQuote = beforeIs - quote;
                    if (quote == 1 && (beforeQuote < 0 || text[beforeQuote] != '"'))
                        continue;
                    var nameEnd = beforeQuote;
                    while (nameEnd > 0 && text[nameEnd - 1] == '\\')
                        nameEnd--;
                    if (IsSecretName(text, nameEnd))
                        return true;
                }
            }
        }
        return false;
    }

    // The whole word that ends there, which has to start a word, too.
    private static bool IsSecretName(string text, int end)
    {
        var start = end;
        while (start > 0 && IsWordCharacter(text[start - 1]))
            start--;
        if (start == end || !IsBoundary(text, start))
            return false;

        var name = text.AsSpan(start, end - start);
        return Is(name, "pan") || EndsWithAny(name, SecretEndings) || IsNumberName(name) || HoldsAadhaar(name);
    }

    private static bool IsNumberName(ReadOnlySpan<char> name)
    {
        foreach (var number in NumberWords)
        {
            if (!EndsWith(name, number))
                continue;
            var thing = name[..^number.Length];
            if (thing is [.., '_'])
                thing = thing[..^1];
            if (EndsWithAny(thing, NumberedThings))
                return true;
        }
        return false;
    }

    // "adhar", "aadhaar" and the like: one or more "a", "d", an optional "h", one or more "a", and "r".
    private static bool HoldsAadhaar(ReadOnlySpan<char> name)
    {
        for (var d = 1; d < name.Length; d++)
        {
            if (!IsLetter(name[d], 'd') || !IsLetter(name[d - 1], 'a'))
                continue;
            var after = d + 1 < name.Length && IsLetter(name[d + 1], 'h') ? d + 2 : d + 1;
            var r = after;
            while (r < name.Length && IsLetter(name[r], 'a'))
                r++;
            if (r > after && r < name.Length && IsLetter(name[r], 'r'))
                return true;
        }
        return false;
    }

    // A quoted value, its quotes escaped or not ("..." or \"...\"), or else a bare one of word characters and . : + / -.
    private static int ValueEnd(string text, int start)
    {
        var quote = start;
        while (quote < text.Length && text[quote] == '\\')
            quote++;
        if (quote < text.Length && text[quote] == '"')
        {
            var end = quote + 1;
            while (end < text.Length && text[end] is not ('"' or '\\'))
                end++;
            while (end < text.Length && text[end] == '\\')
                end++;
            if (end < text.Length && text[end] == '"')
                return end + 1;
        }

        var bare = start;
        while (bare < text.Length && (IsWordCharacter(text[bare]) || text[bare] is '.' or ':' or '+' or '/' or '-'))
            bare++;
        return bare;
    }

    private static int AadhaarEnd(string text, int start)
    {
        var at = start;
        for (var group = 0; group < 3; group++)
        {
            if (group > 0 && at < text.Length && text[at] == ' ')
                at++;
            for (var digit = 0; digit < 4; digit++, at++)
            {
                if (at >= text.Length || !char.IsDigit(text[at]))
                    return start;
            }
        }
        return at;
    }

    // Five letters A to Z in either case, four digits and a letter.
    private static int PanEnd(string text, int start)
    {
        if (start + 10 > text.Length)
            return start;
        for (var index = start; index < start + 10; index++)
        {
            var isPlace = index - start is >= 5 and < 9 ? char.IsDigit(text[index]) : char.IsAsciiLetter(text[index]);
            if (!isPlace)
                return start;
        }
        return start + 10;
    }

    private static bool Is(ReadOnlySpan<char> name, string word) => name.Length == word.Length && EndsWith(name, word);

    private static bool EndsWithAny(ReadOnlySpan<char> name, string[] endings)
    {
        foreach (var ending in endings)
        {
            if (EndsWith(name, ending))
                return true;
        }
        return false;
    }

    private static bool EndsWith(ReadOnlySpan<char> name, string ending)
    {
        if (name.Length < ending.Length)
            return false;
        var tail = name[^ending.Length..];
        for (var index = 0; index < ending.Length; index++)
        {
            if (!IsLetter(tail[index], ending[index]))
                return false;
        }
        return true;
    }

    // The letter in either case; the Kelvin sign counts as a "k".
    private static bool IsLetter(char character, char small) =>
        (char.IsAsciiLetter(character) && (char)(character | 0x20) == small) || (small == 'k' && character == '\u212A');

    private static bool IsWordCharacter(char character) => char.GetUnicodeCategory(character) is
        UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter or UnicodeCategory.TitlecaseLetter
        or UnicodeCategory.ModifierLetter or UnicodeCategory.OtherLetter or UnicodeCategory.NonSpacingMark
        or UnicodeCategory.DecimalDigitNumber or UnicodeCategory.ConnectorPunctuation;

    // Zero-width joiners hold a word together without being part of it.
    private static bool IsJoined(string text, int index) =>
        index >= 0 && index < text.Length && (IsWordCharacter(text[index]) || text[index] is '\u200C' or '\u200D');

    private static bool IsBoundary(string text, int index) => IsJoined(text, index - 1) != IsJoined(text, index);
}
