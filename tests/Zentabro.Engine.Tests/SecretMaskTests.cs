using System.Text.RegularExpressions;
using Zentabro.Engine.Platform;

namespace Zentabro.Engine.Tests;

/// <summary>The masker hides exactly what these patterns, which it once was, hid.</summary>
public sealed partial class SecretMaskTests
{
    private const string SecretName =
        @"\w*(?:pin|otp|guid|token|password|secret|loginid|bankinfo|a+dh?a+r\w*|"
        + @"(?:pan|doc|document|ac|acc|account)_?(?:no|num|number|card))|pan";

    // Pieces of logged lines around every kind of name, value and edge: cases, the Kelvin sign, joiners, marks,
    // other scripts' digits, escapes and quotes.
    private static readonly string[] Pieces =
    [
        "pin", "PIN", "Pin", "otp", "Guid", "token", "TOKEN", "to\u212Aen", "password", "Secret", "LoginId", "bankinfo",
        "aadhaar", "Adhar", "aadharNo", "AADHAARNUMBER", "adhr", "pan", "PAN", "Pan_No", "pancard", "docnum", "Document_Number",
        "acc_card", "accountno", "AcNumber", "ac_", "New", "User", "is", " is", " IS", " ", "  ", ":", "=", "\"", "\\", "\\\\",
        "\\\"", "x", "_", "1234", "5678", "9012", "\u0967\u0968\u0969\u096a", "ABCDE", "1234F", "abcde", "ABCPE1234F", "-", "+",
        ".", "/", "a:b", "\u200D", "\u200C", "\u00e9", "\u0301", "\u0130", "\u0131", "\n", "{", "}", ",", "<", "'",
    ];

    [Theory]
    [InlineData("""{"Otp": 1234, "AcNumber":"5010001", "DeviceToken":"a:b", "pan" : "x"}""",
        """{"Otp": ***, "AcNumber":***, "DeviceToken":***, "pan" : ***}""")]
    [InlineData("Aadhaar_No=1234, adharcard is :x, PAN_CARD = y, to\u212Aen: z, doc_num:w",
        "Aadhaar_No=***, adharcard is :***, PAN_CARD = ***, to\u212Aen: ***, doc_num:***")]
    [InlineData("GET /report?Guid=9f-2c&UserId=7&secret=s.1/2+3", "GET /report?Guid=***&UserId=7&secret=***")]
    [InlineData("refused 9999 0000 1234, 999900001234 and ABCPE1234F; kept 12345 0000 1234 and ABCPE1234F9",
        "refused ***, *** and ***; kept 12345 0000 1234 and ABCPE1234F9")]
    [InlineData("Pinned: 1, Opinion=2, span:3, Spin:4, \u200Dpin:5, ", "Pinned: 1, Opinion=2, span:3, Spin:***, \u200Dpin:5, ")]
    [InlineData("", "")]
    public void Hides_each_form_of_secret(string logged, string kept)
    {
        Assert.Equal(kept, SecretMask.Apply(logged));
        Assert.Equal(Former(logged), SecretMask.Apply(logged));
    }

    [Fact]
    public void Hides_what_the_patterns_hid_in_lines_made_of_any_pieces()
    {
        foreach (var text in MadeTexts.Of(Pieces, 40_000, 13))
            Assert.True(Former(text) == SecretMask.Apply(text), $"differs for «{text}»");
    }

    private static string Former(string text) => DocumentNumber().Replace(NamedValue().Replace(text, "***"), "***");

    [GeneratedRegex(
        $"""(?<=\b(?:{SecretName})\\*"?(?: is)? ?[:=] ?)(?:\\*"[^"\\]*\\*"|[\w.:+/-]+)""",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex NamedValue();

    [GeneratedRegex(@"\b(?:\d{4} ?\d{4} ?\d{4}|[A-Za-z]{5}\d{4}[A-Za-z])\b")]
    private static partial Regex DocumentNumber();
}
