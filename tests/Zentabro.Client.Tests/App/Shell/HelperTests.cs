/*
 * Pins down the small helpers that need little or no running app: number and name formatting,
 * validators, bitmap operations, the two-key map and the settings loader. The tests call a helper
 * directly and compare its result, mostly from tables of inputs whose rows sit on either side of a
 * limit. The message constants are the exception, as their texts are looked up inside a Journey.
 */
using System.Globalization;
using SkiaSharp;

namespace Zentabro.Client.Tests.App.Shell;

public sealed class HelperTests
{
    [Theory]
    [InlineData(1_234_567.891, "comma", "1,234,567.89")]
    [InlineData(150_000, "comma lakh rupee", "₹1.5 LAKH")]
    [InlineData(99_999, "comma lakh", "99,999")]
    [InlineData(9_999_999.99, "comma lakh", "100 LAKH")]
    [InlineData(10_000_000, "comma lakh", "1 CR")]
    [InlineData(15_000_000, "char", "0.02B")]
    [InlineData(2_500_000, "char", "2.5M")]
    [InlineData(12_000, "char", "12K")]
    [InlineData(5_000, "char", "5000")]
    [InlineData(5_000, "char thousand", "5K")]
    [InlineData(0.125, "", "0.13")]
    [InlineData(-10, "comma lakh rupee", "-₹10")]
    [InlineData(-1_250.5, "comma lakh rupee", "-₹1,250.5")]
    [InlineData(-150_000, "comma lakh rupee", "-₹1.5 LAKH")]
    [InlineData(-12_345_678, "comma lakh rupee", "-₹1.23 CR")]
    [InlineData(-150_000, "comma rupee", "-₹150,000")]
    [InlineData(-9.5, "rupee", "-₹9.5")]
    [InlineData(-0.004, "comma lakh rupee", "₹0")]
    [InlineData(0, "comma lakh rupee", "₹0")]
    [InlineData(-2, "", "-2")]
    [InlineData(-12_000, "char", "-12K")]
    public void Numbers_read_the_same_in_every_culture(double number, string flags, string expected)
    {
        // Swaps the decimal and group separators, so a formatter that used the current culture
        // would print 1.234.567,89 and fail.
        CultureInfo.CurrentCulture =
            new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };

        // The unit is chosen before rounding, so 9,999,999.99 stays in lakhs and reads 100 LAKH
        // rather than 1 CR. Halves round away from zero (0.125 gives 0.13), and the minus goes
        // before the rupee sign. A value that rounds to zero loses its minus, as -0.004 does.
        Assert.Equal(expected, number.ToNumberFormat(
            flags.Contains("char"), flags.Contains("thousand"), flags.Contains("comma"),
            flags.Contains("rupee"), flags.Contains("lakh")));
    }

    [Theory]
    [InlineData("  Kabir  ", 5, "Kabir")]
    [InlineData("  Kabir  ", 4, "Kabi...")]
    [InlineData("", 4, null)]
    public void Names_are_shortened_only_when_too_long(string name, int length, string? expected) =>
        Assert.Equal(expected, name.ToShortner(length));

    [Theory]
    [InlineData("pan", "abcpe1234f", "XXABCPE1234F")]
    [InlineData("pan", "ABCPE1234F", "ABCXE1234F")]
    [InlineData("ifsc", "ABCX0123456", "ABCX1123456")]
    [InlineData("upi", "asha.rao@bank", "asha@bank.in")]
    [InlineData("password", "abcdefg1", "abcdefgh")]
    [InlineData("password", "abcdefghijklm1", "abcdefghijklmn1")]
    [InlineData("email", "a-b@mail.example.in", "a@b")]
    [InlineData("address", "a+b@mail.example", "a..b@mail.example")]
    public void Validators_match_the_whole_text(string kind, string good, string bad)
    {
        // The bad samples each break one rule: text before a PAN, a wrong fourth letter, a fifth
        // IFSC character other than 0, a dot after the @ of a UPI address. Passwords need a digit
        // and may have 14 characters but not 15.
        Func<string, bool> isValid = kind switch
        {
            "pan" => ApplicationManager.IsValidPanNo,
            "ifsc" => ApplicationManager.IsValidIFSC,
            "upi" => ApplicationManager.IsValidUpi,
            "password" => ApplicationManager.IsValidPassword,
            "email" => new ApplicationManager().IsValidEmail,
            _ => ExtensionLibrary.IsEmailValid,
        };

        // The added newline catches patterns that end in $, which in .NET also matches just before
        // a final line break.
        Assert.Equal([true, false, false], new[] { good, good + "\n", bad }.Select(isValid));
    }

    [Fact]
    public void Textures_are_cut_from_the_right_place()
    {
        using var stripes = new SKBitmap(3, 1) { Pixels = [SKColors.Red, SKColors.Lime, SKColors.Blue] };
        using var rows = new SKBitmap(1, 2) { Pixels = [SKColors.Black, SKColors.Blue] };

        // Shrinking three stripes to one pixel must give the middle one, not the first and not a
        // blend.
        Assert.Equal(SKColors.Lime, Assert.Single(stripes.ToResize(1, 1).Pixels));
        // Cutting one row from the top leaves the blue pixel. A brightness of 0.2 adds 51 to each
        // channel (0.2 × 255), and blue stays capped at 255.
        Assert.Equal(new SKColor(51, 51, 255), Assert.Single(rows.Crop(0, 0, top: 1, down: 0, brightnessOffset: 0.2f).Pixels));
        Assert.Equal(new SKSizeI(840, 280), stripes.ScaleTexture().Info.Size);
    }

    [Fact]
    public void Asking_a_two_key_map_creates_nothing()
    {
        var map = new MultiKeyDictionary<int, int, string>();
        Assert.False(map.ContainsKey(1, 2));
        Assert.Empty(map);

        // Indexing by the first key creates the inner map on demand, which is why ContainsKey must
        // not go the same way.
        map[1][2] = "a";
        Assert.True(map.ContainsKey(1, 2));
    }

    [AvaloniaFact]
    public void Every_message_constant_agrees_with_its_English_text()
    {
        using var app = Journey.Blank();

        // Reflection picks up constants added later too, so a new MESSAGE_ constant without a
        // matching English text fails here.
        Assert.All(
            typeof(Constant).GetFields().Where(field => field.Name.StartsWith("MESSAGE_", StringComparison.Ordinal)),
            field => Assert.Equal(field.GetValue(null), Texts.Get(field.Name)));
    }

    [Theory]
    [InlineData("""{"BootstrapUrl":"http://a.test/app/method","APIKey":"KEY","GameServerKey":"KEY"}""", null)]
    [InlineData("""{"BootstrapUrl":"a.test","APIKey":"KEY","GameServerKey":"KEY"}""", "BootstrapUrl must be")]
    [InlineData("""{"BootstrapUrl":"http://a.test/","APIKey":"KEY","GameServerKey":"KEY1234"}""", "GameServerKey must be")]
    [InlineData("""{"APIKey":null}""", "APIKey")]
    [InlineData("{", "LineNumber")]
    public void A_settings_file_is_loaded_or_refused_in_one_line(string json, string? complaint)
    {
        using var platform = new FakePlatform();
        var path = Path.Combine(platform.Folders.Data, "settings.json");
        // KEY becomes 16 characters, a length that the loader accepts, while KEY1234 becomes 20
        // and is refused. The replacement is case-sensitive and so leaves names such as APIKey
        // alone.
        File.WriteAllText(path, json.Replace("KEY", "0123456789abcdef"));

        var error = Record.Exception(() => ClientSettings.Load(path));

        if (complaint is null)
            Assert.Null(error);
        else
            Assert.Matches($"^.*{complaint}.*$", Assert.IsType<InvalidDataException>(error).Message);
    }
}
