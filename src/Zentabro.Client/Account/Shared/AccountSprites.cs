/*
 * Draws the account's pictures in code and registers each under a key with its size and a drawing
 * routine. The two document kinds are built from shared pieces: Blank gives the card, Photo the
 * portrait and Bar a line of faint print. The helpers that return the sketch can be nested or
 * chained, the innermost drawing first. Some pictures place others by key, such as the approved
 * seal on the phone, so a renamed key must be changed there too.
 */
namespace Zentabro.Client.Account;

/// <summary>Specimen documents, verdict seals and the illustrations of the account's forms.</summary>
public sealed class AccountSprites : SpriteSheet
{
    private const double CardWidth = 340;
    private const double CardHeight = 220;

    /// <summary>
    /// The outline that blanks are filled and clipped to. It spans 14 to 326 of the 340 width and
    /// 10 to 202 of the 220 height, which leaves more room below for the shadow.
    /// </summary>
    private static readonly Figure Card = Figure.Rect(14, 10, 312, 192, 18);
    private static readonly Tint Saffron = "#FF9A3D";
    private static readonly Tint Leaf = "#1FBF66";
    private static readonly Tint Print = "#3B3766";

    public AccountSprites()
    {
        Add("Kyc/pan", CardWidth, CardHeight, Pan);
        Add("Kyc/aadhaar", CardWidth, CardHeight, Aadhaar);
        Add("Kyc/aadhaar_back", CardWidth, CardHeight, AadhaarBack);
        // The rings are placed by the texts they surround and must move with them. Ring 1 starts
        // at 122 and is 128 wide, so its middle is 186; its top of 72 plus half of 28 gives 86,
        // the very point where Pan writes the name.
        Add("Kyc/pan_help", CardWidth, CardHeight, s => Mark(Mark(s.With(Pan), 1, 122, 72, 128), 2, 122, 150, 170));
        Add("Kyc/aadhaar_help", CardWidth, CardHeight, s => Mark(Mark(s.With(Aadhaar), 1, 122, 68, 128), 2, 80, 158, 196));
        Add("Kyc/shield", 360, 260, s => Halo(s)
            .Sprite("Kyc/pan", 92, 140, 170, -14)
            .Sprite("Kyc/aadhaar", 268, 140, 170, 14)
            .At(180, 130, Shield));
        Add("KycStatus/approved", 100, 100, s => Seal(s, Leaf, IconKind.CheckBold));
        Add("KycStatus/pending", 100, 100, s => Seal(s, Saffron, IconKind.TimerSand));
        Add("KycStatus/rejected", 100, 100, s => Seal(s, Tint.Red, IconKind.CloseThick));
        Add("Account/code", 360, 260, s => Halo(s).With(PhoneWithCode));
        Add("Account/lock", 360, 260, s => Halo(s).With(Padlock));
    }

    private static Sketch Blank(Sketch s, Tint top, Tint bottom) => s.Shadow(Card, 6, 8).Path(Card, Paint.Diagonal(top, bottom));

    /// <summary>
    /// The shoulders' oval is centred at top + 92, below the photo's lower edge at top + 88, so the
    /// clip cuts it to a bust.
    /// </summary>
    private static Sketch Photo(Sketch s, double top) => s
        .Rect(32, top, 78, 88, 10, Paint.Down("#D9D3FA", "#B7ADF0"))
        .Clip(Figure.Rect(32, top, 78, 88, 10), photo => photo
            .Oval(71, top + 92, 33, 32, Tint.Violet)
            .Circle(71, top + 36, 18, Tint.Violet));

    private static Sketch Bar(Sketch s, double left, double top, double width) =>
        s.Rect(left, top, width, 8, 4, Print.Alpha(0.22));

    private static void Pan(Sketch s)
    {
        // The header strip has square corners and the pale circle runs past the edge, so both are
        // drawn inside the card's clip.
        Blank(s, "#F1FAFF", "#B9DFF8")
            .Clip(Card, card => card.Circle(320, 200, 96, Tint.White.Alpha(0.35))
                .Rect(14, 10, 312, 44, 0, Paint.Across("#1F6FD6", "#27AEFF")))
            .Text("PAN CARD", 86, 32, 19, Tint.White)
            .Rect(270, 70, 38, 38, 8, Paint.Diagonal("#FFE58A", "#F2A93B"))
            .Star(289, 90, 12, Tint.White.Alpha(0.8))
            .Text("YOUR NAME", 186, 86, 18, Print)
            .Text("ABCPE1234F", 207, 164, 24, Tint.Ink);
        Bar(Bar(Photo(s, 80), 130, 110, 112), 130, 126, 76);
    }

    private static Sketch AadhaarBlank(Sketch s) => Blank(s, Tint.White, "#FFEBD2").Clip(Card, card => card
        .Rect(14, 10, 312, 40, 0, Paint.Across("#F2711C", Saffron))
        .Rect(14, 192, 312, 10, 0, Leaf));

    private static void Aadhaar(Sketch s)
    {
        AadhaarBlank(s)
            .Text("AADHAAR", 84, 30, 19, Tint.White)
            .Icon(IconKind.Fingerprint, 288, 112, 52, Saffron)
            .Text("YOUR NAME", 186, 82, 18, Print)
            .Text("0000 1111 2222", 178, 172, 23, Tint.Ink);
        Bar(Bar(Photo(s, 62), 130, 106, 112), 130, 122, 76);
    }

    private static void AadhaarBack(Sketch s) => AadhaarBlank(s)
        .Icon(IconKind.Qrcode, 258, 120, 116, Print)
        .Repeat(5, line => Bar(s, 36, 78 + (line * 19), 150 - (line * 37 % 60)));

    // Rings a field of a card, with its number beside it.
    private static Sketch Mark(Sketch s, int number, double left, double top, double width) => s
        .Rect(left, top, width, 28, 8, Tint.Violet.Alpha(0.1), Tint.Violet, 2.5)
        .Circle(left + width + 8, top, 12, Tint.Violet, Tint.White)
        .Text($"{number}", left + width + 8, top, 15, Tint.White);

    private static Sketch Halo(Sketch s) => s
        .Glow(180, 130, 175, 128, Tint.Violet.Lighter(0.25).Alpha(0.6))
        .Sparkle(52, 42, 13, Tint.Gold)
        .Sparkle(314, 34, 9, Tint.Blue)
        .Sparkle(300, 232, 12, Tint.Gold)
        .Sparkle(70, 228, 7, Tint.Blue);

    private static void Shield(Sketch s)
    {
        // Drawn around its own origin, which the caller places at 180, 130. The gold shape goes
        // first and the green one over it at 0.84 of the size, so a gold rim remains; the pale
        // rectangle ends at x = 0 and lightens the left half alone.
        Figure shield = "M0,-104 C26,-86 54,-78 82,-76 C86,16 66,72 0,106 C-66,72 -86,16 -82,-76 C-54,-78 -26,-86 0,-104 Z";
        s.Shadow(shield, 8, 10)
            .Path(shield, Paint.Down("#FFE58A", "#F2A01F"))
            .At(0, 0, inner => inner
                .Path(shield, Paint.Down(Leaf.Lighter(0.2), Leaf.Darker(0.3)))
                .Clip(shield, half => half.Rect(-90, -110, 90, 220, 0, Tint.White.Alpha(0.13))), scale: 0.84)
            .Line("M-32,0 L-9,25 L35,-27", Tint.White, 17);
    }

    private static void Seal(Sketch s, Tint tint, IconKind icon) => s
        .Path(Figure.Star(50, 50, 47, 12, 0.86), Paint.Ball(tint), tint, 4)
        .Icon(icon, 50, 50, 54, Tint.White);

    /// <summary>
    /// The asterisks stand at 108, 156, 204 and 252, evenly about the bubble's middle at 180; a
    /// different count needs a new start or step.
    /// </summary>
    private static void PhoneWithCode(Sketch s) => s
        .Shadow(Figure.Rect(118, 16, 124, 226, 24), 6, 8)
        .Rect(118, 16, 124, 226, 24, Tint.Ink, "#8E7BFF", 4)
        .Rect(127, 26, 106, 206, 16, Paint.Down("#7A4DFF", "#3B2399"))
        .Rect(162, 32, 36, 8, 4, Tint.Ink)
        .Shadow(Figure.Rect(66, 78, 228, 68, 22), 5, 7)
        .Path(Figure.Rect(66, 78, 228, 68, 22).Union("M100,140 L94,166 L130,140 Z"), Tint.White)
        .Repeat(4, digit => s.Icon(IconKind.Asterisk, 108 + (digit * 48), 112, 40, Tint.Violet))
        .Sprite("KycStatus/approved", 180, 192, 54);

    /// <summary>
    /// The shackle is drawn first because its ends reach down to 120, while the body begins at 106
    /// and covers them.
    /// </summary>
    private static void Padlock(Sketch s) => s
        .Line("M138,120 L138,76 A42,42 0 0 1 222,76 L222,120", Paint.Down("#B9B0F2", "#6F62C4"), 20)
        .Shadow(Figure.Rect(106, 106, 148, 122, 26), 6, 8)
        .Rect(106, 106, 148, 122, 26, Paint.Down("#FFE58A", "#F2A01F"))
        .Rect(118, 116, 124, 14, 7, Tint.White.Alpha(0.4))
        .Path(Figure.Circle(180, 160, 17).Union(Figure.Rect(173, 160, 14, 42, 7)), Tint.Ink);
}
