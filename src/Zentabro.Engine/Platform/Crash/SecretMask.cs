using System.Text.RegularExpressions;

namespace Zentabro.Engine.Platform;

/// <summary>
/// Hides PINs, one-time passwords, tokens, device ids, keys, authorization values and document and account numbers in
/// a text that is to be logged.
/// </summary>
/// <remarks>Only a log that is switched on, and a crash report, passes through here; the patterns cost nothing else.</remarks>
public static partial class SecretMask
{
    private const string Mask = "***";

    private const string SecretName =
        @"\w*(?:pin|otp|guid|token|password|secret|loginid|bankinfo|device[-_]?id|(?:api|server)[-_]?key|a+dh?a+r\w*|"
        + @"(?:pan|doc|document|ac|acc|account)_?(?:no|num|number|card))|pan";

    // What stands between a name and its value: any backslashes, an optional quote, an optional " is", ":" or "=".
    private const string Separator = """\\*"?(?: is)? ?[:=] ?""";

    // A quoted value, its quotes escaped or not ("..." or \"...\").
    private const string Quoted = @"\\*""[^""\\]*\\*""";

    public static string Apply(string text) =>
        DocumentNumber().Replace(NamedValue().Replace(Authorization().Replace(text, Mask), Mask), Mask);

    // The value after "Name":, \"Name\": (JSON inside JSON), Name= or "Name is :".
    [GeneratedRegex(
        $@"(?<=\b(?:{SecretName}){Separator})(?:{Quoted}|[\w.:+/-]+)", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex NamedValue();

    // An authorization's value with its scheme, such as "Authorization: Bearer abc" or "Basic dXNlcjpwYXNz".
    [GeneratedRegex(
        $@"(?<=\b\w*authorization{Separator})(?:{Quoted}|(?:[a-z][\w-]* +)?[\w.:+/=~-]+)",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex Authorization();

    // An Aadhaar number or a PAN, wherever it stands.
    [GeneratedRegex(@"\b(?:\d{4} ?\d{4} ?\d{4}|[A-Za-z]{5}\d{4}[A-Za-z])\b")]
    private static partial Regex DocumentNumber();
}
