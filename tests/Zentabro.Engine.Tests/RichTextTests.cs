/*
 * Holds RichText.Tags to the behaviour of a regular expression, first on chosen texts and then on
 * many assembled from tag fragments. Both results go through Describe, so a difference in
 * position, kind, name or value shows up as a different string.
 */
using System.Text.RegularExpressions;

namespace Zentabro.Engine.Tests;

/// <summary>Rich texts find exactly the tags that this pattern, which their reader once was, found.</summary>
public sealed partial class RichTextTests
{
    private static readonly string[] Pieces =
    [
        "<", ">", "/", "=", "b", "B", "i", "I", "\u0130", "\u0131", "color", "COLOR", "Color", "size", "SIZE", "\u017Fize", "x",
        "#FF000080", "red", "\"", "'", " ", "12px", "<b>", "</b>", "<i>", "<color=blue>", "</color>", "<size=40>", "<br>",
    ];

    [Theory]
    [InlineData("plain", "")]
    [InlineData("", "")]
    [InlineData("<B>a</b><I>b<COLOR=#fff>c</Color><Size= 40 >d</size>",
        "0+3 b|4-4 b|8+3 i|12+12 color=#fff|25-8 color|33+11 size= 40 |45-7 size")]
    [InlineData("<b=x<b> <color=<i> <size=>x</> <bold> <\u0131> </ b> <color=a=b>", "4+3 b|15+3 i|19+7 size|48+11 color=a=b")]
    [InlineData("<<b>>", "1+3 b")]
    public void Finds_the_tags(string text, string tags)
    {
        // The written expectation is checked against both readers. In "<b=x<b>" a value cannot
        // contain "<", so the tag found is the inner one at 4.
        Assert.Equal(tags, Describe(RichText.Tags(text)));
        Assert.Equal(Former(text), tags);
    }

    [Fact]
    public void Finds_what_the_pattern_found_in_texts_made_of_any_pieces()
    {
        foreach (var text in MadeTexts.Of(Pieces, 20_000, 11))
            Assert.True(Former(text) == Describe(RichText.Tags(text)), $"differs for «{text}»");
    }

    /// <summary>
    /// An opening tag at 12 with length 12 becomes "12+12 color=#fff", and a closing one has a
    /// minus. An empty value looks the same as none.
    /// </summary>
    private static string Describe(IEnumerable<RichText.Tag> tags) => string.Join("|", tags.Select(tag =>
        $"{tag.Start}{(tag.Closes ? '-' : '+')}{tag.Length} {tag.Name}{(tag.Value.Length > 0 ? "=" + tag.Value : "")}"));

    private static string Former(string text) => Describe(Tag().Matches(text).Select(match => new RichText.Tag(
        match.Index, match.Length, match.Groups["close"].Success, match.Groups["name"].Value.ToLowerInvariant(),
        match.Groups["value"].Value)));

    [GeneratedRegex(
        "<(?<close>/)?(?<name>b|i|color|size)(=(?<value>[^<>]*))?>", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex Tag();
}
