namespace Zentabro.Client.Assets;

/// <summary>
/// A drawing as an image of a fixed size. Unlike <see cref="DrawingImage"/> it can be drawn away from the origin.
/// </summary>
internal sealed class VectorImage(Drawing drawing, Size size) : IImage
{
    public Size Size => size;

    public void Draw(DrawingContext context, Rect sourceRect, Rect destRect)
    {
        var placement = Matrix.CreateTranslation(-sourceRect.X, -sourceRect.Y)
            * Matrix.CreateScale(destRect.Width / sourceRect.Width, destRect.Height / sourceRect.Height)
            * Matrix.CreateTranslation(destRect.X, destRect.Y);
        using (context.PushClip(destRect))
        using (context.PushTransform(placement))
            drawing.Draw(context);
    }
}
