using Avalonia.Media.Imaging;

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
        window.Icon = new WindowIcon(icon);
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
