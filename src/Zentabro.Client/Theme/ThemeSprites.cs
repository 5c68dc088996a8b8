/*
 * Registers two drawings by name in its constructor: a wallpaper tile, 4 cells of 104 or 416 units
 * each way, and a halo of circles and sparkles. WindowDressing looks the tile up as "wallpaper"
 * and lays copies edge to edge.
 */
namespace Zentabro.Client.Theme;

/// <summary>The art of the theme's own pieces.</summary>
public sealed class ThemeSprites : SpriteSheet
{
    private const int WallpaperColumns = 4;
    private const double WallpaperCell = 104;

    /// <summary>
    /// Read row by row, four to a row. Sixteen fill the square tile exactly; a seventeenth would be
    /// centred at y = 468, below its edge at 416.
    /// </summary>
    private static readonly IconKind[] Motifs =
    [
        IconKind.Dice5, IconKind.CardsSpade, IconKind.Crown, IconKind.Ladder,
        IconKind.Star, IconKind.Snake, IconKind.CardsHeart, IconKind.ChessPawn,
        IconKind.CardsClub, IconKind.Trophy, IconKind.Dice3, IconKind.CardsDiamond,
        IconKind.ChessPawn, IconKind.Dice6, IconKind.Star, IconKind.CardsPlaying,
    ];

    public ThemeSprites()
    {
        Add("wallpaper", WallpaperColumns * WallpaperCell, WallpaperColumns * WallpaperCell, Wallpaper);
        Add("badge_halo", 360, 260, s => s
            .Circle(180, 130, 124, "#148A5CFF")
            .Circle(180, 130, 96, "#2E8A5CFF")
            .Sparkle(44, 62, 16, "#FFC93C")
            .Sparkle(322, 190, 13, "#FFC93C")
            .Sparkle(300, 38, 9, "#29A9FF")
            .Sparkle(62, 214, 8, "#A78BFF"));
    }

    /// <summary>Game motifs in staggered rows, leaning left and right by turns.</summary>
    private static void Wallpaper(Sketch s) => s.Repeat(Motifs.Length, index =>
    {
        // Index 6 gives row 1, column 2: x = 2.75 * 104 = 286, y = 1.5 * 104 = 156, and an odd
        // sum, so it turns by 14.
        var (row, column) = Math.DivRem(index, WallpaperColumns);
        var x = (column + (row % 2 == 0 ? 0.25 : 0.75)) * WallpaperCell;
        var y = (row + 0.5) * WallpaperCell;
        s.Rotate((row + column) % 2 == 0 ? -16 : 14, x, y, turned => turned.Icon(Motifs[index], x, y, 44, "#181046"));
    });
}
