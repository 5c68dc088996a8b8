/*
 * Registers vector drawings under names, each with the width and height of its canvas. The
 * constructor pairs every name with a drawing routine, and the private methods draw the shapes
 * that several pictures share or that need more room. Pictures can contain others by name, as the
 * withdrawal picture does with Bank, so renaming one affects those that use it. Later calls in a
 * chain paint over earlier ones.
 */
namespace Zentabro.Client.Account.Wallet;

/// <summary>The pictures of the money screens.</summary>
public sealed class WalletSprites : SpriteSheet
{
    public const string Bank = "Wallet/bank";
    public const string Upi = "Wallet/upi";
    public const string Withdraw = "Wallet/withdraw";
    public const string Convert = "Wallet/convert";
    public const string Pending = "Wallet/pending";
    public const string Paid = "Wallet/paid";
    public const string Rejected = "Wallet/rejected";

    private static readonly Tint Mint = "#22C36B";
    private static readonly Tint Stone = "#F1EDFF";

    public WalletSprites()
    {
        Add(Bank, 200, 200, BankHouse);
        Add(Upi, 200, 200, Phone);
        Add(Withdraw, 260, 200, s => s
            .Sprite(Bank, 160, 96, 190)
            .Sprite("coin", 58, 140, 96)
            .With(s => Badge(s, 116, 164, 30, Mint, IconKind.ArrowRightThick)));
        // Draws the arrow twice, the second time turned by 180 degrees about the centre (100,
        // 100), so the two halves form a ring around the coin. The tip at (182, 72) reappears at
        // (18, 128).
        Add(Convert, 200, 200, s => s.With(TurningArrow).Rotate(180, 100, 100, TurningArrow).Sprite("coin", 100, 100, 108));
        Add(Pending, 100, 100, s => Badge(s, 50, 50, 46, "#F5A300", IconKind.ClockOutline));
        Add(Paid, 100, 100, s => Badge(s, 50, 50, 46, Mint, IconKind.CheckBold));
        Add(Rejected, 100, 100, s => Badge(s, 50, 50, 46, "#E5384B", IconKind.CloseThick));
        Add("Wallet/tds", 220, 200, s => Slip(s).With(s => Badge(s, 164, 148, 42, Tint.Violet, IconKind.Percent)));
        // The slip is 116 wide and starts at 44; moved by 48 it spans 92 to 208, which centres it
        // on this canvas of 300.
        Add("Wallet/receipt", 300, 200, s => s
            .Glow(150, 100, 150, 100, Tint.Gold.Alpha(0.45))
            .At(48, 0, slip => Slip(slip))
            .Sprite("coin", 78, 150, 72, -14)
            .Sparkle(52, 58, 14, Tint.Gold)
            .Sparkle(252, 54, 10, Tint.Gold)
            .With(s => Badge(s, 212, 146, 40, Mint, IconKind.CheckBold)));
        Add("Wallet/hero", 640, 440, s => s
            .Fade(0.35, rays => rays.Sprite("rays", 380, 220, 720))
            .Sprite("wallet", 380, 226, 370, -6)
            .Sprite("coin", 170, 330, 96, -18)
            .Sprite("coin", 574, 96, 70, 16)
            .Sparkle(190, 110, 24, Tint.White)
            .Sparkle(584, 350, 18, Tint.Gold));
    }

    /// <summary>
    /// Outline and icon scale with the radius: 46 gives an outline of about 5.1 and an icon of
    /// 59.8.
    /// </summary>
    private static void Badge(Sketch s, double x, double y, double radius, Tint tint, IconKind icon) =>
        s.Circle(x, y, radius, Paint.Ball(tint), Tint.White, radius / 9).Icon(icon, x, y, radius * 1.3, Tint.White);

    /// <summary>
    /// The four columns start at 38, 72, 106 and 140. The last ends at 162, just inside the wall,
    /// which ends at 164.
    /// </summary>
    private static void BankHouse(Sketch s) => s
        .Rect(36, 74, 128, 88, 4, "#3B2A9E")
        .Repeat(4, i => s.Rect(38 + i * 34, 78, 22, 82, 5, Paint.Across(Stone, "#BDB2F0")))
        .Path("M100,14 L184,64 L184,80 L16,80 L16,64 Z", Paint.Down("#5CC8FF", "#1F6FE0"), "#1F6FE0", 6)
        .Rect(26, 154, 148, 16, 5, Stone, "#9C8FE0")
        .Rect(12, 168, 176, 20, 7, Paint.Down("#5CC8FF", "#1F6FE0"))
        .Sprite("coin", 100, 54, 38);

    /// <summary>
    /// The parts of the phone share the centre line x = 93, so move them together. The coin lies
    /// outside the rotation and has its own tilt.
    /// </summary>
    private static void Phone(Sketch s) => s
        .Rotate(-8, 100, 100, phone => phone
            .Rect(40, 12, 106, 176, 20, Paint.Diagonal("#9B7BFF", "#4A27C4"))
            .Rect(49, 24, 88, 146, 12, Stone)
            .Icon(IconKind.Qrcode, 93, 74, 76, "#3B2A9E")
            .Rect(61, 126, 64, 26, 13, Mint)
            .Rect(79, 176, 28, 5, 2.5, Stone.Alpha(0.7)))
        .Sprite("coin", 152, 140, 74, 10);

    private static void TurningArrow(Sketch s) => s
        .Line("M22,84 A80,80 0 0 1 156,43", Paint.Across("#7BEBA8", Mint), 17)
        .Path("M182,72 L136,62 L174,26 Z", Mint, Mint, 6);

    /// <summary>
    /// Returns the sketch so that callers can go on drawing over the slip. Its three text lines
    /// start at 84, 108 and 132 and shrink from 80 to 62 to 44.
    /// </summary>
    private static Sketch Slip(Sketch s)
    {
        Figure paper = "M44,10 H160 V184 L145,174 L131,184 L116,174 L102,184 L87,174 L73,184 L58,174 L44,184 Z";
        return s.Shadow(paper)
            .Path(paper, Paint.Down(Tint.White, Stone), "#BDB2F0", 3)
            .Text("₹", 102, 46, 46, Tint.Violet)
            .Repeat(3, i => s.Rect(62, 84 + i * 24, 80 - i * 18, 10, 5, "#C9C0F2"));
    }
}
