using Zentabro.Rules.Cards;

namespace Zentabro.Client.Tables.Cards;

/// <summary>How a suit is drawn: its symbol on a 100-unit square, its ink, and the looks of its court.</summary>
internal sealed record SuitStyle(string Outline, Tint Ink, Tint Robe, Tint Trim, Tint Skin, Tint Hair)
{
    private static readonly Tint RedInk = "#D81E3A";

    // In the order of CardType.
    private static readonly SuitStyle[] All =
    [
        new("M50,2 C60,22 95,38 95,61 C95,82 68,88 55,72 C56,84 60,92 68,98 H32 "
            + "C40,92 44,84 45,72 C32,88 5,82 5,61 C5,38 40,22 50,2 Z",
            Tint.Ink, Robe: "#3B2BB0", Trim: "#27AEFF", Skin: "#E9B384", Hair: "#2B2350"),
        new("M50,96 C40,76 3,58 3,31 C3,4 40,-3 50,26 C60,-3 97,4 97,31 C97,58 60,76 50,96 Z",
            RedInk, Robe: "#D81E3A", Trim: "#5B35E0", Skin: "#F6C9A0", Hair: "#6B3418"),
        new("M45,66 C32,88 3,80 3,58 C3,40 22,33 35,41 C20,24 31,2 50,2 C69,2 80,24 65,41 C78,33 97,40 97,58 C97,80 68,88 55,66 "
            + "C55,82 60,92 68,98 H32 C40,92 45,82 45,66 Z",
            Tint.Ink, Robe: "#0E8A5A", Trim: "#E8452F", Skin: "#C98B5C", Hair: "#231A24"),
        new("M50,1 Q67,28 90,50 Q67,72 50,99 Q33,72 10,50 Q33,28 50,1 Z",
            RedInk, Robe: "#F0731D", Trim: "#0FA3A3", Skin: "#EDBB8E", Hair: "#4A2A22"),
    ];

    public static SuitStyle Of(CardType suit) => All[(int)suit];

    /// <summary>Draws the symbol centred on a point.</summary>
    public void Pip(Sketch sketch, double x, double y, double size, Paint fill, Paint edge = default) =>
        sketch.At(x - size / 2, y - size / 2, pip => pip.Path(Outline, fill, edge, 4), size / 100);
}
