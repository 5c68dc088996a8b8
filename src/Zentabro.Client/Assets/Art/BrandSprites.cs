/*
 * Builds the brand pictures in layers: the emblem and the wordmark are sprites of their own, and
 * the logo and icon place them by name. The emblem in turn uses the pawn and dice sprites by name,
 * so renaming one of those has to be followed here.
 */
namespace Zentabro.Client.Assets;

/// <summary>The app's emblem, icon and logo.</summary>
public sealed class BrandSprites : SpriteSheet
{
    public BrandSprites()
    {
        Add("app_emblem", 400, 300, Emblem);
        Add("app_wordmark", 600, 130, Wordmark);
        Add("app_logo", 600, 460, s => s.Sprite("app_emblem", 300, 180, 480).Sprite("app_wordmark", 300, 392, 600));
        Add("app_icon", 512, 512, s => s
            .Rect(0, 0, 512, 512, 112, Paint.Radial(0.5, 0.35, 0.8, "#8A5CFF", "#5B35E0", "#2B1B7A"))
            .Sprite("rays", 256, 256, 512)
            .Sprite("app_emblem", 256, 250, 500));
    }

    /// <summary>
    /// Later calls cover earlier ones: outer pawns, inner pawns, die, crown. The pawns mirror each
    /// other about x = 200, as with 62 and 338, and lean by opposite angles.
    /// </summary>
    private static void Emblem(Sketch s) => s
        .Glow(200, 165, 190, 135, "#70FFC93C")
        .Sprite("GamePlay/pawn_green", 62, 206, 92, -24)
        .Sprite("GamePlay/pawn_blue", 338, 206, 92, 24)
        .Sprite("GamePlay/pawn_red", 112, 166, 118, -15)
        .Sprite("GamePlay/pawn_yellow", 288, 166, 118, 15)
        .Glow(200, 272, 110, 24, "#A0000000")
        .Sprite("dice_3d", 200, 186, 196)
        .Sprite("crown", 200, 62, 128)
        .Sparkle(96, 52, 16, Tint.White)
        .Sparkle(312, 42, 12, "#FFF0A8")
        .Sparkle(366, 112, 9, Tint.White);

    private static void Wordmark(Sketch s)
    {
        // One outline serves every layer, so they stay aligned. The copies shifted down by 9 and 4
        // show below the face as its depth.
        var name = Figure.Text("Zentabro", 300, 59, 122, FontWeight.Bold);
        s.At(0, 9, depth => depth.Path(name, "#1B0F55", "#1B0F55", 20))
            .Line(name, "#3A1E9E", 20)
            .At(0, 4, depth => depth.Path(name, "#B86A00", "#B86A00", 5))
            .Path(name, Paint.Down("#FFF6CF", "#FFD24A", "#FFA91F"), Paint.Down("#FFF6CF", "#FFD24A", "#FFA91F"), 5);
    }
}
