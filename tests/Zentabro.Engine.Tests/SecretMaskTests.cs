/*
 * Checks that SecretMask replaces secret values and leaves the text around them alone. Fixed
 * examples cover each form of secret, one test follows entries through Log to its two outputs, and
 * a comparison over assembled texts holds the mask to the regular expressions below for the names
 * they know.
 */
using System.Text.RegularExpressions;
using Zentabro.Engine.Platform;

namespace Zentabro.Engine.Tests;

public sealed partial class SecretMaskTests
{
    /// <summary>
    /// Most names may have a prefix, so Spin counts as a pin. The last alternative, a bare pan, has
    /// none, which keeps span out. Only the a+dh?a+r form may also have a suffix.
    /// </summary>
    private const string FormerSecretName =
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

    /// <summary>
    /// The kept parts matter as much as the masked ones. RoomKey and Key stay, although APIKey is
    /// masked. A group of five digits or a trailing 9 breaks the form of a document number, and a
    /// zero-width joiner before pin prevents a word boundary.
    /// </summary>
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
    [InlineData("""{"UserId":"7","DeviceId":"4f9c-77e1","device_id":"a.b"} GET /push?deviceId=phone-1&x=2""",
        """{"UserId":"7","DeviceId":***,"device_id":***} GET /push?deviceId=***&x=2""")]
    [InlineData("""{"APIKey":"k+/w==","GameServerKey":"s3cr3t","api_key":"z"} x-api-key: abc, RoomKey:1, Key:DIALOG_CLOSE""",
        """{"APIKey":***,"GameServerKey":***,"api_key":***} x-api-key: ***, RoomKey:1, Key:DIALOG_CLOSE""")]
    [InlineData("Authorization: Bearer eyJh.eyJz.sig, Proxy-Authorization: Basic dXNlcjpwYXNz==; authorization=abc",
        "Authorization: ***, Proxy-Authorization: ***; authorization=***")]
    [InlineData("""{"Authorization":"Bearer abc def","profile":"{\"DeviceId\":\"d-1\"}","Authorized":true}""",
        """{"Authorization":***,"profile":"{\"DeviceId\":***}","Authorized":true}""")]
    public void Hides_each_form_of_secret(string logged, string kept) => Assert.Equal(kept, SecretMask.Apply(logged));

    [Fact]
    public void A_log_switched_on_masks_every_entry_and_what_it_writes()
    {
        // Console.Error and Log are shared by the whole process, so the finally block restores
        // them even when a call throws. Otherwise later tests would write into this one's buffer.
        var (errors, written, heard) = (Console.Error, new StringWriter(), new List<LogEntry>());
        Console.SetError(written);
        Log.Received += heard.Add;
        Log.IsEnabled = true;
        try
        {
            Log.Info("Opened the feed of DeviceId=phone-7");
            Log.Warning("Retrying with Authorization: Bearer abc.def");
            Log.Exception(new InvalidOperationException("""Refused {"Pin":"4821"}"""));
        }
        finally
        {
            Log.IsEnabled = false;
            Log.Received -= heard.Add;
            Console.SetError(errors);
        }

        // Joins what reached the error stream with what subscribers heard, so a secret left in
        // either one fails the test.
        var text = written + string.Join('\n', heard.Select(entry => entry.Message));
        Assert.Contains("[Exception] System.InvalidOperationException: Refused {\"Pin\":***}", text);
        Assert.All(["phone-7", "abc.def", "4821"], secret => Assert.DoesNotContain(secret, text));
    }

    [Fact]
    public void Lines_without_the_later_names_are_masked_as_they_always_were()
    {
        // The two sides can agree only because the pieces cannot spell names such as DeviceId,
        // APIKey or Authorization, which SecretMask hides and the patterns below do not. Adding
        // such a piece would break the comparison.
        foreach (var text in MadeTexts.Of(Pieces, 40_000, 13))
            Assert.True(Former(text) == SecretMask.Apply(text), $"differs for «{text}»");
    }

    /// <summary>
    /// Named values go first. In "pin=a.ABCPE1234F" the whole value becomes one "***", while the
    /// other order would leave "a.***" and then give "******".
    /// </summary>
    private static string Former(string text) => FormerDocumentNumber().Replace(FormerNamedValue().Replace(text, "***"), "***");

    /// <summary>
    /// The lookbehind leaves the name and separator in place and replaces the value alone. Optional
    /// backslashes before the quotes cover JSON nested in a string. An unquoted value ends at the
    /// first other character, such as "&amp;" in a query.
    /// </summary>
    [GeneratedRegex(
        $"""(?<=\b(?:{FormerSecretName})\\*"?(?: is)? ?[:=] ?)(?:\\*"[^"\\]*\\*"|[\w.:+/-]+)""",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex FormerNamedValue();

    /// <summary>
    /// Matches twelve digits, with an optional space after each four, or five letters, four digits
    /// and a letter. Without the ECMAScript option, \d also takes digits of other scripts.
    /// </summary>
    [GeneratedRegex(@"\b(?:\d{4} ?\d{4} ?\d{4}|[A-Za-z]{5}\d{4}[A-Za-z])\b")]
    private static partial Regex FormerDocumentNumber();
}
