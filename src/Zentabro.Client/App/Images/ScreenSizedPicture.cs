using Avalonia.Media.Imaging;
using SkiaSharp;

namespace Zentabro.Client.App;

/// <summary>
/// An encoded picture in an image, decoded with as many pixels as the image covers on the screen rather than all of its
/// own, and decoded again when the window's size or scaling changes that. It ends when the image is given another picture.
/// The image's size must come from its place, not from its picture, which it stretches to fill.
/// </summary>
internal sealed class ScreenSizedPicture
{
    private readonly Image _image;
    private readonly byte[] _encoded;
    private readonly SKSizeI _size;
    private Bitmap? _shown;
    private PixelSize _wanted;

    private ScreenSizedPicture(Image image, byte[] encoded, SKSizeI size) => (_image, _encoded, _size) = (image, encoded, size);

    /// <summary>False, and nothing changes, when the bytes are no picture.</summary>
    public static bool TryShow(Image image, byte[] encoded)
    {
        using var codec = SKCodec.Create(new MemoryStream(encoded));
        if (codec is null)
            return false;

        var picture = new ScreenSizedPicture(image, encoded, codec.Info.Size);
        if (!picture.Decode(picture.OnScreen() ?? new PixelSize(codec.Info.Width, codec.Info.Height)))
            return false;
        image.LayoutUpdated += picture.Fit;
        return true;
    }

    private void Fit(object? sender, EventArgs e)
    {
        if (_image.Source != _shown)
            _image.LayoutUpdated -= Fit;
        else if (OnScreen() is { } size && size != _wanted)
            Decode(size);
    }

    /// <summary>The image's size in the screen's pixels, no larger than the picture's own; null before it is laid out.</summary>
    private PixelSize? OnScreen()
    {
        var scale = Stage.Current.ScaleFactor * (TopLevel.GetTopLevel(_image)?.RenderScaling ?? 1);
        var (width, height) = _image.Bounds.Size * scale;
        return width >= 1 && height >= 1
            ? new PixelSize(Math.Min((int)Math.Round(width), _size.Width), Math.Min((int)Math.Round(height), _size.Height))
            : null;
    }

    private bool Decode(PixelSize size)
    {
        _wanted = size;
        using var texture = Extensions.DecodeTexture(_encoded, new SKSizeI(size.Width, size.Height));
        if (texture is null)
            return false;

        var replaced = _shown;
        _image.Source = _shown = texture.PixelsToSprite();
        replaced?.Dispose();
        return true;
    }
}
