/*
 * Draws the shop's pictures as vector sketches and registers each one under a name when the sheet
 * is constructed. The heaps grow from one coin to a crowned chest, and each gets the same glow
 * behind it and sparkle in front. The private helpers draw the parts that several pictures share:
 * a stack of coins, a bag, a chest and a banner background. The first banner shows the biggest
 * heap by its registered name, so that name has to exist in this sheet.
 */
namespace Zentabro.Client.Account.Payment;

/// <summary>The shop's heaps of coins, from a single one to a treasure, and its banners.</summary>
public sealed class ShopSprites : SpriteSheet
{
    public const int HeapCount = 9;
    public const string Banner = "shop/banner";
    public const string FunBanner = "shop/banner_fun";

    public ShopSprites()
    {
        // The position in this array decides the name: the first entry becomes shop/coins_1 and
        // the ninth shop/coins_9. Keep the number of entries equal to HeapCount, because the
        // banner looks up HeapOf(HeapCount).
        Action<Sketch>[] heaps =
        [
            s => s.Sprite("coin", 120, 112, 120),
            s => s.Sprite("coin", 150, 98, 104, 14).Sprite("coin", 96, 124, 112, -10),
            s => Stack(s, 142, 4).Sprite("coin", 88, 138, 88, -10),
            s => s.With(s => Stack(s, 92, 6)).With(s => Stack(s, 164, 4)).Sprite("coin", 60, 146, 76, -10),
            s => s.With(s => Stack(s, 120, 8, -12)).With(s => Stack(s, 62, 4)).With(s => Stack(s, 178, 5))
                .Sprite("coin", 120, 152, 70),
            s => Bag(s, "#8B5CF6").Sprite("coin", 186, 158, 62, 12),
            s => Bag(s, "#E5486B").With(s => Stack(s, 192, 4)).Sprite("coin", 46, 156, 64, -12),
            Chest,
            s => s.With(Chest).Sprite("crown", 120, 44, 104, -6)
                .Sprite("coin", 30, 166, 54, -12).Sprite("coin", 210, 166, 54, 12),
        ];
        // Index() counts from 0 while the names count from 1, hence the + 1.
        foreach (var (index, heap) in heaps.Index())
            Add(HeapOf(index + 1), 240, 200, s =>
                s.Glow(120, 108, 118, 92, Tint.Gold.Alpha(0.3)).With(heap).Sparkle(204, 44, 13, Tint.White));

        Add(Banner, 1420, 400, s => Backdrop(s, "#FF8A3C", "#D6285A").Sprite(HeapOf(HeapCount), 1130, 200, 440));
        Add(FunBanner, 1420, 400, s => Backdrop(s, "#2BB5F0", "#2B4FD8").Sprite("dice_3d", 1130, 200, 300));
    }

    /// <summary>The name of a heap, counted from 1.</summary>
    public static string HeapOf(int size) => FormattableString.Invariant($"shop/coins_{size}");

    /// <summary>
    /// The rays are placed at 1130, 200, the same point at which both banners put their main
    /// sprite, so the two have to move together.
    /// </summary>
    private static Sketch Backdrop(Sketch s, Tint from, Tint to) => s
        .Rect(0, 0, s.Width, s.Height, 0, Paint.Diagonal(from, to))
        .Fade(0.4, rays => rays.Sprite("rays", 1130, 200, 860))
        .Sparkle(890, 90, 26, Tint.White)
        .Sparkle(1360, 320, 20, Tint.Gold);

    /// <summary>
    /// Draws from the bottom coin up, each 15 units higher and over the one before: four coins
    /// without lift have their tops at y 160, 145, 130 and 115. Lift is added to y, so a negative
    /// value raises the stack; -12 starts it at 148.
    /// </summary>
    private static Sketch Stack(Sketch s, double x, int coins, double lift = 0) => s.Repeat(coins, i =>
    {
        var y = 160 + lift - i * 15;
        s.Oval(x, y + 10, 42, 16, "#B86A00")
            .Rect(x - 42, y, 84, 10, 0, Paint.Across("#F5A300", "#FFD95A", "#D98500"))
            .Oval(x, y, 42, 16, Paint.Diagonal("#FFF0A8", "#FFC93C"), "#E08E00", 1.5)
            .Oval(x, y, 28, 9, default, "#F5A300", 2);
    });

    private static Sketch Bag(Sketch s, Tint cloth) => s
        .Path("M94,58 L78,20 Q100,30 118,16 Q138,30 160,20 L144,58 Z", Paint.Down(cloth.Lighter(0.3), cloth.Darker(0.2)))
        .Path("M94,58 C50,92 36,150 60,176 C80,192 158,192 178,176 C202,150 188,92 144,58 Z", Paint.Ball(cloth))
        .Rect(88, 50, 62, 14, 7, Paint.Down("#FFE58A", "#E08E00"))
        .Text("₹", 119, 126, 76, Tint.Gold);

    /// <summary>
    /// The order gives the depth: lid first, then two rows of coins, then the front of the box,
    /// which covers the lower part of the coins so that they seem to lie inside.
    /// </summary>
    private static void Chest(Sketch s) => s
        .Path("M46,100 L54,44 Q120,20 186,44 L194,100 Z", Paint.Down("#8A4420", "#4A1F0C"), Tint.Gold, 6)
        .Repeat(4, i => s.Sprite("coin", 78 + i * 28, 84 - i % 3 * 5, 48, i * 20 - 30))
        .Repeat(5, i => s.Sprite("coin", 64 + i * 28, 104, 48, 25 - i * 14))
        .Rect(38, 108, 164, 76, 10, Paint.Down("#C8692E", "#7A3514"))
        .Rect(34, 104, 172, 16, 6, Paint.Down("#FFE58A", "#E08E00"))
        .Mirror(half => half.Rect(54, 118, 16, 66, 2, Paint.Down("#FFD95A", "#D98500")))
        .Rect(104, 114, 32, 38, 8, Paint.Down("#FFF0A8", "#F5A300"), "#B86A00")
        .Circle(120, 130, 6, "#7A3514");
}
