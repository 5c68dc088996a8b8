using Avalonia.Media.Imaging;
using Avalonia.Platform;
using SkiaSharp;

namespace Zentabro.Client.Theme;

/// <summary>What the window shows outside the stage: its icon, and a wallpaper where it is not the stage's shape.</summary>
public static class WindowDressing
{
    private const int IconSide = 128;

    public static void Apply(StageWindow window)
    {
        window.Stage.Surround(() => new Wallpaper());

        using var icon = new RenderTargetBitmap(new PixelSize(IconSide, IconSide));
        using (var context = icon.CreateDrawingContext())
            context.DrawImage(Sprites.Get("app_icon"), new Rect(icon.Size));
        using var png = Png(icon);
        window.Icon = new WindowIcon(png);
    }

    // Handed a bitmap, the toolkit writes it as PNG through its own encoder, whose options bring in the whole
    // compression library for as long as the app runs. The same pixels written as PNG here read back the same.
    private static MemoryStream Png(Bitmap picture)
    {
        using var pixels = new SKBitmap(IconSide, IconSide, SKColorType.Bgra8888, SKAlphaType.Premul);
        picture.CopyPixels(
            new LockedFramebuffer(
                pixels.GetPixels(), picture.PixelSize, pixels.RowBytes, picture.Dpi, PixelFormat.Bgra8888, AlphaFormat.Premul,
                null));
        using var encoded = pixels.Encode(SKEncodedImageFormat.Png, 100);
        return new MemoryStream(encoded.ToArray());
    }

    private sealed class Wallpaper : Control
    {
        private const double NarrowestPatterned = 80;

        public override void Render(DrawingContext context)
        {
            var area = new Rect(Bounds.Size);
            var tile = Sprites.Get("wallpaper");
            context.FillRectangle(Palette.Midnight, area);
            if (Math.Min(area.Width, area.Height) < NarrowestPatterned)
                return;

            using var clip = context.PushClip(area);
            for (var y = 0.0; y < area.Height; y += tile.Size.Height)
            {
                for (var x = 0.0; x < area.Width; x += tile.Size.Width)
                    context.DrawImage(tile, new Rect(new Point(x, y), tile.Size));
            }
        }
    }
}
