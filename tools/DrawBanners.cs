/*
 * Composes each picture as a Sketch, renders it without a window and writes it as a JPEG into
 * Folder. The Avalonia setup has to run before the first picture, because measuring text and
 * rendering both depend on it. Banner, Offer and Gift each hold one layout and differ only in
 * texts, colours and sprites; all of them end in Save, which replaces an existing picture of the
 * same name.
 */
#:project ../src/Zentabro.Client/Zentabro.Client.csproj
#:package Avalonia.Headless
#:package Avalonia.Desktop
#:property PublishAot=false

// Draws the pictures that the stand-in serves as banners, offers and gifts, which has no drawing code of its own.
// From the repository's root: dotnet run tools/DrawBanners.cs
using Avalonia;
using Avalonia.Headless;
using Avalonia.Media;
using Avalonia.Media.Imaging;
using SkiaSharp;
using Zentabro.Client.Assets;

const string Folder = "src/Zentabro.StandIn/Api/Lobby/Banners";
const int Quality = 82;

// With headless drawing left on, Avalonia would use a stub that paints nothing; turning it off
// lets Skia produce real pixels. SetupWithoutStarting prepares the platform without entering a
// main loop, so the script simply runs on to its end.
AppBuilder.Configure<Application>().UseSkia().UseHarfBuzz().WithInterFont()
    .UseHeadless(new AvaloniaHeadlessPlatformOptions { UseHeadlessDrawing = false })
    .SetupWithoutStarting();

Banner("refer", "#FF9A2E", "#D6185A", "Invite friends", "and earn a bonus for each", "Lobby/bonus", "coin_stack");
Banner("turbo", "#22B4EE", "#3A2BC8", "Go Turbo!", "Know your numbers. Score big.", "Lobby/turbo", "Lobby/offline");
Banner("callbreak", "#E0489F", "#5B21B6", "Callbreak night", "Call your tricks and make them", "Lobby/callbreak", "trophy");
Banner("snakes", "#22BC68", "#075E63", "Up the ladder", "Snakes & Ladders, turbo style", "Lobby/snakes", "dice_3d");
Banner("leaderboard", "#FF9A2E", "#D6185A", "Race to the top", "Every rupee you win is a point", "trophy", "crown");
Offer("offer_classic", "#8A5CFF", "#2B1B7A", "Ludo Classic", "The table is set. Take your seat!", "Lobby/classic");
Offer("offer_timer", "#22B4EE", "#1F2FA8", "Beat the clock", "Top score when time is up wins", "Lobby/timer");
Gift("dice", "#FF9A2E", "dice_3d");
Gift("cards", "#E0489F", "Lobby/callbreak");
Gift("board", "#22B4EE", "Lobby/classic");
Gift("trophy", "#8A5CFF", "trophy");
Gift("crown", "#22BC68", "crown");

// The rays are given a size of 440 on a canvas of 300, so they run past its edges and leave no
// visible border.
void Gift(string id, Tint tint, string art) => Save($"gift_{id}", new Sketch(300, 300)
    .Rect(0, 0, 300, 300, 0, Paint.Radial(0.5, 0.5, 0.8, tint, tint.Darker(0.5)))
    .Sprite("rays", 150, 150, 440)
    .Sprite(art, 150, 150, 240));

// The gradient is passed from "to" to "from", the reverse of the parameter order. The prop is
// drawn before the art, so the art covers it where they meet.
void Banner(string id, Tint from, Tint to, string title, string line, string art, string prop) => Save(id, new Sketch(1440, 300)
    .Rect(0, 0, 1440, 300, 0, Paint.Across(to, to.Mix(from, 0.45), from))
    .Sprite("rays", 1130, 150, 1000)
    .Sprite(prop, 915, 186, 200, -8)
    .Sprite(art, 1150, 150, 340)
    .Sparkle(830, 64, 20, Tint.White)
    .Sparkle(1372, 236, 16, Tint.White)
    .With(s => FromLeft(s, title, 108, 88, FontWeight.Bold))
    .With(s => FromLeft(s, line, 198, 46, FontWeight.Medium)));

void Offer(string name, Tint from, Tint to, string title, string line, string art) => Save(name, new Sketch(1200, 1080)
    .Rect(0, 0, 1200, 1080, 0, Paint.Radial(0.5, 0.62, 0.8, from, to))
    .Sprite("rays", 600, 660, 1700)
    .Sprite(art, 590, 660, 740)
    .Sprite("coin", 170, 500, 130, -20)
    .Sprite("coin", 1050, 800, 150, 16)
    .Sparkle(1030, 440, 44, Tint.White)
    .Sparkle(150, 840, 32, Tint.Gold)
    .Shadow(Figure.Text(title, 600, 140, 136), 8, 6)
    .Text(title, 600, 140, 136, Paint.Down("#FFF6CF", Tint.Gold))
    .Path(Figure.Text(line, 600, 266, 56, FontWeight.Medium), Tint.White));

// Figure.Text places text by its centre, so the width is measured first and half of it added to
// the margin of 64. A text 400 wide gets its centre at 264 and spans 64 to 464, which lines up
// title and subtitle whatever their length. Nothing wraps or shrinks a long text.
static void FromLeft(Sketch sketch, string text, double y, double size, FontWeight weight)
{
    var width = Figure.Text(text, 0, 0, size, weight).Geometry.Bounds.Width;
    sketch.Path(Figure.Text(text, 64 + width / 2, y, size, weight), Tint.White);
}

static void Save(string name, Sketch sketch)
{
    var image = sketch.ToImage();
    using var bitmap = new RenderTargetBitmap(PixelSize.FromSize(image.Size, 1));
    // The context must be disposed before the bitmap is saved, since that completes the drawing.
    using (var context = bitmap.CreateDrawingContext())
        context.DrawImage(image, new Rect(image.Size));
    using var png = new MemoryStream();
    bitmap.Save(png, PngBitmapEncoderOptions.Default);
    // PNG is lossless, so it carries the pixels from Avalonia to SkiaSharp unchanged and only the
    // JPEG step below costs quality.
    using var pixels = SKBitmap.Decode(png.ToArray());
    using var file = File.Create(Path.Combine(Folder, name + ".jpg"));
    pixels.Encode(file, SKEncodedImageFormat.Jpeg, Quality);
}
