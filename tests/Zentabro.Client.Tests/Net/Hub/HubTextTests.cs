/*
 * Pins down how HubText turns a JSON argument into the string that hub methods receive, and how it
 * escapes the text it writes. Scalars lose their JSON form, while arrays and objects stay JSON,
 * indented if they have content.
 */
using System.Globalization;
using System.Text.Json;

namespace Zentabro.Client.Tests.Net.Hub;

public sealed class HubTextTests
{
    /// <summary>
    /// A number on its own is reformatted, 2.50 to "2.5", but inside an object it keeps its
    /// spelling.
    /// </summary>
    [Theory]
    [InlineData("\"cipher+/=\"", "cipher+/=")]
    [InlineData("\"a \\\"b\\\" \\u00e9\\n\"", "a \"b\" é\n")]
    [InlineData("12", "12")]
    [InlineData("-9223372036854775809", "-9223372036854775809")]
    [InlineData("1.0", "1")]
    [InlineData("2.50", "2.5")]
    [InlineData("true", "True")]
    [InlineData("false", "False")]
    [InlineData("null", "")]
    [InlineData("[]", "[]")]
    [InlineData("{}", "{}")]
    [InlineData("""{"a":[1,2.50,1e2,{"b":null}],"s":"x\u00e9\n\u2028<"}""",
        "{\n  \"a\": [\n    1,\n    2.50,\n    1e2,\n    {\n      \"b\": null\n    }\n  ],\n  \"s\": \"xé\\n\\u2028<\"\n}")]
    public void An_argument_reads_as_the_text_that_hub_methods_are_given(string json, string text)
    {
        // The culture is fixed because number and text formatting can depend on it, and restored
        // so that other tests are not affected.
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            using var document = JsonDocument.Parse(json);
            Assert.Equal(text, HubText.Argument(document.RootElement));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void A_missing_argument_reads_as_nothing() => Assert.Equal("", HubText.Argument(default));

    [Fact]
    public void A_string_keeps_its_text_and_escapes_only_what_json_or_an_invisible_character_needs() => Assert.Equal(
        "\"\\\"\\\\/<>&'+é\\u0001\\t\\u0085\\u2029\"",
        HubText.Write(json => json.WriteStringValue("\"\\/<>&'+é\u0001\t\u0085\u2029")));
}
