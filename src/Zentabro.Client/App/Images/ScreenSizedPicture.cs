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

        // An image without a picture may not be laid out yet: then it is shown whole at first, and fitted at once.
        var picture = new ScreenSizedPicture(image, encoded, codec.Info.Size);
        picture._wanted = picture.OnScreen() ?? new PixelSize(codec.Info.Width, codec.Info.Height);
        if (picture.Decode(picture._wanted) is not { } sprite)
            return false;
        image.Source = picture._shown = sprite;
        image.LayoutUpdated += picture.Fit;
        return true;
    }

    // A whole picture is fitted before it is drawn at all, since a drawn one is also kept by the renderer for a while.
    private void Fit(object? sender, EventArgs e)
    {
        if (_image.Source != _shown)
            _image.LayoutUpdated -= Fit;
        else if (OnScreen() is not { } size || size == _wanted)
            return;
        else if (_wanted == new PixelSize(_size.Width, _size.Height))
            Show(_wanted = size, Decode(size));
        else
            Decode(size, sprite => Show(size, sprite));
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

    // Decoding takes milliseconds, which a window that is being resized cannot spare on every frame.
    private void Decode(PixelSize size, Action<Bitmap?> then)
    {
        _wanted = size;
        Task.Run(() =>
        {
            Bitmap? sprite = null;
            try
            {
                sprite = Decode(size);
            }
            finally
            {
                GameLoop.Post(() => then(sprite));
            }
        });
    }

    private Bitmap? Decode(PixelSize size)
    {
        using var texture = Extensions.DecodeTexture(_encoded, new SKSizeI(size.Width, size.Height));
        return texture?.PixelsToSprite();
    }

    // A size that has been overtaken by another, or a picture that the image no longer shows, is dropped.
    private void Show(PixelSize size, Bitmap? sprite)
    {
        if (sprite is null || size != _wanted || _image.Source != _shown)
        {
            sprite?.Dispose();
            return;
        }

        var replaced = _shown;
        _image.Source = _shown = sprite;
        replaced?.Dispose();
    }
}
