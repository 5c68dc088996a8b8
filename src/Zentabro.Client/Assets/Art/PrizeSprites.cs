/*
 * Registers the prize pictures by name, each with its canvas size and the method that paints it.
 * The painters layer shapes from back to front, usually starting with a dark glow as the ground
 * shadow, and share two gold gradients. CoinStack and Wallet fetch the coin by its registered
 * name, so renaming it means changing them too. Canvas sizes matter to the art, because Mirror
 * flips about half the width.
 */
namespace Zentabro.Client.Assets;

/// <summary>Money and honours: coins, wallet, gift, trophy, crown and the rank medals.</summary>
public sealed class PrizeSprites : SpriteSheet
{
    private const string Cup = "M52,30 H148 C150,88 132,118 100,122 C68,118 50,88 52,30 Z";

    /// <summary>
    /// The five stops lie a quarter apart, so the pale glint falls a quarter of the way across
    /// whatever shape is filled: on the gift's ribbon, 28 wide from x = 86, at x = 93.
    /// </summary>
    private static readonly Paint Polished = Paint.Across("#FFC93C", "#FFF0A8", "#FFC93C", "#F5A300", "#D98200");
    private static readonly Paint Gilt = Paint.Down("#FFE985", "#FFC93C", "#F09A00");

    public PrizeSprites()
    {
        Add("coin", 100, 100, Coin);
        Add("coin_stack", 200, 200, CoinStack);
        Add("wallet", 200, 200, Wallet);
        Add("gift", 200, 200, Gift);
        Add("trophy", 200, 200, Trophy);
        Add("crown", 140, 110, Crown);
        Add("rays", 200, 200, Rays);
        // Position decides rank: the first tint becomes "GamePlay/Rank/1", and a further tint
        // would add a further medal.
        Tint[] metals = ["#FFC226", "#C3CCE3", "#E08A4A", "#8C7BE8"];
        for (var index = 0; index < metals.Length; index++)
        {
            // These copies are made afresh on each pass for the lambda to capture. The loop's
            // index is one variable shared by all passes, and a painter reading it after the loop
            // would find 4, past the end of the array.
            var (rank, metal) = ($"{index + 1}", metals[index]);
            Add($"GamePlay/Rank/{rank}", 120, 140, s => Medal(s, rank, metal));
        }
    }

    /// <summary>
    /// The darker disc 4 units lower gives the coin its thickness, and the pale sign under the dark
    /// one makes it look embossed.
    /// </summary>
    private static void Coin(Sketch s) => s
        .Circle(50, 52, 47, "#C77700")
        .Circle(50, 48, 47, Paint.Diagonal("#FFF0A8", "#FFC93C", "#F5A300"))
        .Circle(50, 48, 36, Paint.Diagonal("#F5A300", "#FFD95A"), "#E08E00", 2)
        .Text("₹", 50, 51, 56, "#FFF3C2")
        .Text("₹", 50, 48.5, 56, "#9A5600")
        .Line("M14,36 A38,38 0 0 1 36,11", "#C0FFFFFF", 4);

    private static void CoinStack(Sketch s)
    {
        s.Glow(100, 176, 98, 20, "#80000000");
        // The taller stack is listed first so that the shorter one stands in front of it.
        foreach (var (x, floor, coins) in new[] { (108, 142, 7), (54, 160, 4) })
        {
            // Coins are laid from the bottom up, each covering the one below. A step of 16 against
            // a side 12 high leaves 4 units of the lower coin's face in view.
            s.Repeat(coins, i => s.At(x + i % 2 * 3, floor - i * 16, coin => coin
                .Path(
                    "M-40,0 V12 A40,14 0 0 0 40,12 V0 Z", Paint.Across("#F5A300", "#FFD95A", "#E08E00", "#B86A00"), "#B86A00", 1)
                .Oval(0, 0, 40, 14, Gilt)
                .Oval(0, 0, 28, 8.5, "#FFC93C", "#E8A010", 2)));
        }
        s.Sprite("coin", 146, 142, 84, 10).Sparkle(38, 62, 15, Tint.White).Sparkle(172, 52, 10, "#FFF0A8");
    }

    /// <summary>
    /// The note and coin are painted between the wallet's back and its front panel, which starts at
    /// y = 74 and hides their lower parts so that they seem tucked in.
    /// </summary>
    private static void Wallet(Sketch s) => s
        .Glow(100, 180, 90, 14, "#80000000")
        .Rect(22, 58, 146, 60, 18, "#3A1E9E")
        .At(86, 62, note => note
            .Rect(-46, -32, 92, 64, 8, Paint.Down("#5EE89A", "#12A053"))
            .Rect(-38, -24, 76, 48, 5, default, "#90FFFFFF", 3)
            .Circle(0, -4, 11, "#90FFFFFF"), degrees: -16)
        .Sprite("coin", 138, 56, 58, 12)
        .Rect(22, 74, 156, 102, 20, Paint.Diagonal("#9A74FF", "#5B35E0"))
        .Rect(31, 83, 138, 84, 13, default, "#40FFFFFF", 2)
        .Rect(128, 106, 58, 40, 16, Paint.Down("#4A28C0", "#331A8F"))
        .Circle(149, 126, 9, Gilt);

    /// <summary>
    /// The translucent strip shades the box and ribbon just below the lid. The bow comes before the
    /// lid and the knot after it, so the knot hides where they meet.
    /// </summary>
    private static void Gift(Sketch s) => s
        .Glow(100, 184, 86, 13, "#80000000")
        .Rect(36, 92, 128, 90, 12, Paint.Diagonal("#FF5C8A", "#C8145A"))
        .Rect(86, 92, 28, 90, 0, Polished)
        .Rect(36, 96, 128, 14, 0, "#38000000")
        .Mirror(m => m
            .Path("M100,66 C84,18 44,16 48,44 C50,62 78,66 100,66 Z", Gilt, "#D98200", 2)
            .Path("M94,62 C82,40 66,36 65,45 C66,54 80,60 94,62 Z", "#C77700"))
        .Rect(26, 66, 148, 35, 10, Paint.Diagonal("#FF86A8", "#E8286E"))
        .Rect(83, 66, 34, 35, 0, Polished)
        .Rect(87, 50, 26, 20, 8, Gilt, "#D98200", 2)
        .Sparkle(176, 38, 14, Tint.White)
        .Sparkle(18, 46, 9, "#FFF0A8");

    /// <summary>
    /// The handles precede the cup, which covers their ends. Their wider dark stroke, set 2 lower,
    /// shows as a rim under the gilt.
    /// </summary>
    private static void Trophy(Sketch s) => s
        .Glow(100, 188, 70, 11, "#80000000")
        .Mirror(m => m.Line("M54,46 H28 C24,78 42,96 70,100", "#D98200", 12).Line("M54,44 H28 C24,76 42,94 70,98", Gilt, 8))
        .Path("M90,116 H110 C108,136 114,146 126,154 H74 C86,146 92,136 90,116 Z", Polished)
        .Rect(82, 120, 36, 10, 5, Gilt)
        .Path(Cup, Polished)
        .Rect(45, 20, 110, 15, 7, Gilt)
        .Star(100, 74, 24, "#FFF6CF", "#FFF6CF", 3)
        .Star(100, 72, 23, "#E08600", "#E08600", 3)
        .Rect(64, 152, 72, 28, 6, Paint.Down("#7A52F5", "#41229F"))
        .Rect(54, 176, 92, 12, 5, Gilt)
        .Rect(84, 160, 32, 10, 3, Gilt)
        .Line("M65,46 Q66,78 78,98", "#A0FFFFFF", 5)
        .Sparkle(158, 20, 16, Tint.White)
        .Sparkle(30, 126, 9, "#FFF0A8");

    /// <summary>
    /// On a canvas 140 wide, Mirror sends the ball at x = 12 to 128, onto the opposite spike.
    /// </summary>
    private static void Crown(Sketch s) => s
        .Path("M22,90 L12,34 L44,58 L70,16 L96,58 L128,34 L118,90 Z", Polished, "#C77700", 3)
        .Mirror(m => m.Circle(12, 32, 8, Paint.Ball(Tint.Gold)).Circle(42, 74, 5, Paint.Ball(Tint.Blue)))
        .Circle(70, 13, 10, Paint.Ball(Tint.Gold))
        .Path("M70,52 L81,67 L70,82 L59,67 Z", Paint.Ball("#F0245A"))
        .Rect(18, 87, 104, 17, 8, Gilt, "#C77700", 3);

    /// <summary>
    /// Twelve slices of 14 degrees, one every 30, leave gaps of 16. The first runs from -7 to 7, so
    /// a ray points straight up, and the clipped glow fades it towards the rim.
    /// </summary>
    private static void Rays(Sketch s) => s
        .Repeat(
            12, i => s.Clip(Figure.Pie(100, 100, 100, i * 30 - 7, i * 30 + 7), ray => ray.Glow(100, 100, 100, 100, "#70FFFFFF")));

    /// <summary>
    /// The ribbon tails go first, to hang from behind the disc. The 16-point star has shallow
    /// notches, at 0.88 of 54 or about 47.5, so it reads as a scalloped edge.
    /// </summary>
    private static void Medal(Sketch s, string rank, Tint metal) => s
        .Mirror(m => m.Path("M34,86 L18,128 L38,123 L48,138 L62,96 Z", Paint.Down("#8F0F2A", "#F0384F")))
        .Path(Figure.Star(60, 58, 54, 16, 0.88), Paint.Diagonal(metal.Lighter(0.5), metal, metal.Darker(0.25)), metal.Darker(0.3),
            2.5)
        .Circle(60, 58, 38, Paint.Diagonal(metal.Darker(0.08), metal.Lighter(0.45)), metal.Darker(0.25), 3)
        .Text(rank, 60, 61, 64, "#A0FFFFFF")
        .Text(rank, 60, 58, 64, metal.Darker(0.62));
}
