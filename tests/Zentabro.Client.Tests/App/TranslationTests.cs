/*
 * Checks each translation table against the English one. For a language, the theory loads both
 * tables through Table, requires the same keys in both, then compares markup and script text by
 * text. MarkupOf and the two generated patterns supply those comparisons.
 */
using System.Text.RegularExpressions;

namespace Zentabro.Client.Tests.App;

public sealed partial class TranslationTests
{
    [Theory]
    [InlineData(Language.Hindi, "Devanagari")]
    [InlineData(Language.Punjabi, "Gurmukhi")]
    [InlineData(Language.Gujarati, "Gujarati")]
    [InlineData(Language.Marathi, "Devanagari")]
    [InlineData(Language.Bangla, "Bengali")]
    [InlineData(Language.Tamil, "Tamil")]
    [InlineData(Language.Telugu, "Telugu")]
    public void A_language_has_every_English_text_in_its_own_script_with_the_same_markup(Language language, string script)
    {
        var english = Table(Language.English);
        var table = Table(language);
        var ownLetter = new Regex($@"\p{{Is{script}}}");
        // The class subtraction leaves letters and marks that are neither A-Z nor in the
        // language's own block, so Latin words pass but a Tamil letter in a Hindi text fails.
        var foreignLetter = new Regex($@"[\p{{L}}\p{{M}}-[A-Za-z\p{{Is{script}}}]]");

        Assert.Empty(english.Keys.Except(table.Keys));
        Assert.Empty(table.Keys.Except(english.Keys));
        Assert.All(table, entry =>
        {
            Assert.Equal(MarkupOf(english[entry.Key]), MarkupOf(entry.Value));
            Assert.DoesNotMatch(foreignLetter, entry.Value);
            // Only a text equal to the English and free of real words, such as "KYC" or "{0}", may
            // lack a letter of the script.
            if (entry.Value != english[entry.Key] || !OnlyAbbreviations().IsMatch(entry.Value))
                Assert.Matches(ownLetter, entry.Value);
        });
    }

    private static IReadOnlyDictionary<string, string> Table(Language language) =>
        Localization.Parse(BaseLocalization.RawFiles(language)).DataValue;

    /// <summary>
    /// Sorting lets a translation reorder its placeholders, while a lost or doubled one still
    /// differs.
    /// </summary>
    private static string[] MarkupOf(string text) =>
        [.. Markup().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal)];

    [GeneratedRegex(@"\{[^}]*\}|<[^>]*>|\n")]
    private static partial Regex Markup();

    [GeneratedRegex(@"^(KYC|UPI|ID|TDS|GST|OTP|PAN|PIN|\P{L})+$")]
    private static partial Regex OnlyAbbreviations();
}
