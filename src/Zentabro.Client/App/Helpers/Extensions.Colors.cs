using Avalonia.Controls.Shapes;

namespace Zentabro.Client.App;

public static partial class Extensions
{
    public const float LightOffset = 0.0625f;
    public const float DarkerFactor = 0.9f;

    /// <summary>The colours of rich-text tags.</summary>
    public enum Colors
    {
        aqua, black, blue, brown, cyan, darkblue, fuchsia, green, grey, lightblue, lime, magenta, maroon, navy, olive,
        purple, red, silver, teal, white, yellow, boldYellow, boldGreen, boldRed, boldBlue, hintgreen,
    }

    public static string Colored(this string? message, Colors color) => message.Colored(HtmlCode(color));

    public static string Colored(this string? message, string colorCode) => $"<color={colorCode}>{message}</color>";

    public static string Sized(this string? message, int size) => $"<size={size}>{message}</size>";

    public static string Bold(this string? message) => $"<b>{message}</b>";

    public static string Italics(this string? message) => $"<i>{message}</i>";

    /// <summary>Fills a shape with a tag colour.</summary>
    public static void ToColor(this Shape image, Colors color)
    {
        // HTML puts the alpha last and spells grey with an e; Avalonia does neither.
        var code = HtmlCode(color) switch
        {
            ['#', .. var rgb, var a1, var a2] when rgb.Length == 6 => $"#{a1}{a2}{rgb}",
            "grey" => "gray",
            var other => other,
        };
        if (Color.TryParse(code, out var parsed))
            image.Fill = new SolidColorBrush(parsed);
    }

    /// <summary>Red for a negative amount, else green.</summary>
    public static void ToColor(this TextBlock label) =>
        label.Foreground = label.Text?.Contains('-') == true ? Brushes.Red : Brushes.Lime;

    public static string ToHex(this Color color) => $"#{color.R:X2}{color.G:X2}{color.B:X2}";

    public static Color ToLighter(this Color color) => color.BrightnessOffset(LightOffset);

    public static Color ToDarker(this Color color) => color.BrightnessOffset(-LightOffset);

    /// <summary>Adds <paramref name="offset"/>, a share of full brightness, to red, green and blue.</summary>
    public static Color BrightnessOffset(this Color color, float offset) =>
        new(color.A, Brighten(color.R, offset), Brighten(color.G, offset), Brighten(color.B, offset));

    private static byte Brighten(byte channel, float offset) => byte.CreateSaturating(MathF.Round(channel + offset * 255));

    private static string HtmlCode(Colors color) => color switch
    {
        Colors.boldYellow => "#DEAD2D",
        Colors.boldGreen => "#0D7A1F00",
        Colors.boldRed => "#76131300",
        Colors.boldBlue => "#00438500",
        Colors.hintgreen => "#1E7B00",
        _ => color.ToString(),
    };
}
