using Avalonia.Media.Imaging;
using Avalonia.Platform;
using SkiaSharp;

namespace Zentabro.Client.App;

// A texture is a picture whose pixels can be worked on; a sprite is one that can be shown.
public static partial class Extensions
{
    private const int JpegQuality = 90;
    private const int ScaledHeight = 280;
    private const double ExportSize = 512;

    // The fractions of its size that a JPEG can be decoded to directly.
    private const int Eighths = 8;

    private static readonly SKSamplingOptions Bilinear = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Smooth = new(SKCubicResampler.CatmullRom);

    /// <summary>Null when the bytes are no picture.</summary>
    public static SKBitmap? DecodeTexture(byte[] encoded)
    {
        using var codec = SKCodec.Create(new MemoryStream(encoded));
        return codec is null ? null : SKBitmap.Decode(codec);
    }

    /// <summary>
    /// The picture at the given size, or at its own where that is smaller; null when the bytes are no picture. A JPEG is
    /// decoded straight to the smallest of its fractions that has at least twice as many pixels each way, so that its
    /// whole is held only for a size near its own. Resampling a fraction barely larger than the size would smooth every
    /// edge, while halving or more keeps them as sharp as drawing the whole picture small.
    /// </summary>
    public static SKBitmap? DecodeTexture(byte[] encoded, SKSizeI size)
    {
        using var codec = SKCodec.Create(new MemoryStream(encoded));
        if (codec is null)
            return null;

        var own = codec.Info.Size;
        size = new SKSizeI(Math.Clamp(size.Width, 1, own.Width), Math.Clamp(size.Height, 1, own.Height));
        var decoded = Enumerable.Range(1, Eighths)
            .Select(eighths => codec.GetScaledDimensions((float)eighths / Eighths))
            .Append(own)
            .First(fraction => fraction == own || (fraction.Width >= 2 * size.Width && fraction.Height >= 2 * size.Height));
        var texture = SKBitmap.Decode(codec, PixelsOf(decoded));
        if (texture is null || decoded == size)
            return texture;
        using (texture)
            return texture.Resize(PixelsOf(size), Smooth);

        static SKImageInfo PixelsOf(SKSizeI size) => new(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    public static Bitmap ToSprite(this SKBitmap texture)
    {
        using var pixels = texture.Redraw(texture.Width, texture.Height, texture.Info.Rect);
        return pixels.PixelsToSprite();
    }

    /// <summary>A sprite of a texture that has the sprite's own layout of pixels already.</summary>
    public static Bitmap PixelsToSprite(this SKBitmap pixels) => new(
        PixelFormat.Rgba8888, AlphaFormat.Premul, pixels.GetPixels(), new PixelSize(pixels.Width, pixels.Height),
        new Vector(96, 96), pixels.RowBytes);

    public static byte[] EncodeToJpeg(this SKBitmap texture)
    {
        using var jpeg = texture.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
        return jpeg.ToArray();
    }

    /// <summary>Writes a sprite as PNG. Small vector art is enlarged to a size that is worth passing on.</summary>
    public static void SaveAsPng(this IImage sprite, Stream png)
    {
        var size = sprite.Size * Math.Max(1, ExportSize / Math.Max(sprite.Size.Width, sprite.Size.Height));
        using var picture = new RenderTargetBitmap(PixelSize.FromSize(size, 1));
        using (var context = picture.CreateDrawingContext())
            context.DrawImage(sprite, new Rect(size));
        picture.Save(png, PngBitmapEncoderOptions.Default);
    }

    /// <summary>The largest centre part that has the target's shape, scaled to the target's size.</summary>
    public static SKBitmap ToResize(this SKBitmap source, int targetWidth, int targetHeight)
    {
        var part = ((SKRect)source.Info.Rect).AspectFit(new SKSize(targetWidth, targetHeight));
        return source.Redraw(targetWidth, targetHeight, part);
    }

    /// <summary>A copy of the same shape and the given height.</summary>
    public static SKBitmap ScaleTexture(this SKBitmap texture, int height = ScaledHeight) =>
        texture.Redraw(Math.Max(1, height * texture.Width / texture.Height), height, texture.Info.Rect);

    /// <summary>An opaque copy without the given margins, brighter by a share of full brightness.</summary>
    public static SKBitmap Crop(this SKBitmap original, int left, int right, int top, int down, float brightnessOffset = 0)
    {
        var part = new SKRectI(left, top, original.Width - right, original.Height - down);
        var cropped = original.Redraw(part.Width, part.Height, part);
        cropped.Pixels = Array.ConvertAll(cropped.Pixels, pixel => new SKColor(
            Brighten(pixel.Red, brightnessOffset), Brighten(pixel.Green, brightnessOffset),
            Brighten(pixel.Blue, brightnessOffset)));
        return cropped;
    }

    private static SKBitmap Redraw(this SKBitmap source, int width, int height, SKRect part)
    {
        var target = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(target);
        using var image = SKImage.FromBitmap(source);
        canvas.Clear();
        canvas.DrawImage(image, part, target.Info.Rect, Bilinear);
        return target;
    }
}
