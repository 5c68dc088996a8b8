using Avalonia.Media.Imaging;

namespace Zentabro.Client.Assets;

/// <summary>
/// A picture painted once into a bitmap of the screen's pixels at the place where it is shown, so that showing it copies
/// pixels rather than painting its art again, and looks the same: the bitmap holds the art where it falls between pixels.
/// It keeps the size of the picture that it was painted from.
/// </summary>
internal sealed class PixelImage : IImage, IDisposable
{
    private readonly RenderTargetBitmap _pixels;

    /// <param name="picture">What is painted.</param>
    /// <param name="scale">The screen's pixels to each unit of the picture.</param>
    /// <param name="phase">How far past a whole pixel the picture's corner falls on the screen, in pixels.</param>
    public PixelImage(IImage picture, Vector scale, Vector phase)
    {
        (Size, Scale, Phase) = (picture.Size, scale, phase);
        _pixels = new RenderTargetBitmap(new PixelSize(
            (int)Math.Ceiling((Size.Width * scale.X) + phase.X), (int)Math.Ceiling((Size.Height * scale.Y) + phase.Y)));
        using var context = _pixels.CreateDrawingContext();
        using (context.PushTransform(Matrix.CreateScale(scale) * Matrix.CreateTranslation(phase)))
            picture.Draw(context, new Rect(Size), new Rect(Size));
    }

    public Size Size { get; }

    public Vector Scale { get; }

    public Vector Phase { get; }

    public PixelSize Pixels => _pixels.PixelSize;

    public void Draw(DrawingContext context, Rect sourceRect, Rect destRect)
    {
        // The length, where it is drawn, of one of the bitmap's pixels.
        var (across, down) = (destRect.Width / sourceRect.Width / Scale.X, destRect.Height / sourceRect.Height / Scale.Y);
        var corner = new Point(
            destRect.X - (((sourceRect.X * Scale.X) + Phase.X) * across), destRect.Y - (((sourceRect.Y * Scale.Y) + Phase.Y) * down));
        var whole = new Rect(corner, new Size(Pixels.Width * across, Pixels.Height * down));
        using (context.PushClip(destRect.Inflate(new Thickness(Phase.X * across, Phase.Y * down, across, down))))
            context.DrawImage(_pixels, new Rect(_pixels.Size), whole);
    }

    public void Dispose() => _pixels.Dispose();
}
