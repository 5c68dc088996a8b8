using System.Text.RegularExpressions;

namespace Zentabro.Engine.Platform;

/// <summary>Hides PINs, one-time passwords, tokens and document and account numbers in a text that is to be logged.</summary>
public static partial class SecretMask
{
    private const string Mask = "***";

    private const string SecretName =
        @"\w*(?:pin|otp|guid|token|password|secret|loginid|bankinfo|a+dh?a+r\w*|"
        + @"(?:pan|doc|document|ac|acc|account)_?(?:no|num|number|card))|pan";

    public static string Apply(string text) => DocumentNumber().Replace(NamedValue().Replace(text, Mask), Mask);

    // The value after "Name":, \"Name\": (JSON inside JSON), Name= or "Name is :".
    [GeneratedRegex(
        $"""(?<=\b(?:{SecretName})\\*"?(?: is)? ?[:=] ?)(?:\\*"[^"\\]*\\*"|[\w.:+/-]+)""",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex NamedValue();

    // An Aadhaar number or a PAN, wherever it stands.
    [GeneratedRegex(@"\b(?:\d{4} ?\d{4} ?\d{4}|[A-Za-z]{5}\d{4}[A-Za-z])\b")]
    private static partial Regex DocumentNumber();
}
