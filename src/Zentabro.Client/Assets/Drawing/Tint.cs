namespace Zentabro.Client.Assets;

/// <summary>A colour for drawing, written as "#RRGGBB" or "#AARRGGBB".</summary>
public readonly record struct Tint(Color Color)
{
    public static readonly Tint White = Colors.White;
    public static readonly Tint Black = Colors.Black;
    public static readonly Tint Ink = "#17123A";
    public static readonly Tint Violet = "#5B35E0";
    public static readonly Tint Gold = "#FFC93C";
    public static readonly Tint Red = "#ED1C24";
    public static readonly Tint Green = "#00A14B";
    public static readonly Tint Yellow = "#FFDE17";
    public static readonly Tint Blue = "#27AEFF";

    public static implicit operator Tint(string hex) => new(Color.Parse(hex));

    public static implicit operator Tint(Color color) => new(color);

    public Tint Lighter(double amount) => Mix(White, amount);

    public Tint Darker(double amount) => Mix(Black, amount);

    /// <summary>The same colour at an opacity from 0 to 1.</summary>
    public Tint Alpha(double opacity) => new Color((byte)Math.Round(opacity * 255), Color.R, Color.G, Color.B);

    /// <summary>The colour that lies <paramref name="amount"/> (0 to 1) of the way to another.</summary>
    public Tint Mix(Tint other, double amount)
    {
        return new Color(Color.A, Blend(Color.R, other.Color.R), Blend(Color.G, other.Color.G), Blend(Color.B, other.Color.B));

        byte Blend(byte from, byte to) => (byte)Math.Round(from + (to - from) * amount);
    }
}
