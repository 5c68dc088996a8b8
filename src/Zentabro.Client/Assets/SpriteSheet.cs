namespace Zentabro.Client.Assets;

/// <summary>
/// One feature's pictures. A subclass adds them in its constructor and <see cref="Sprites"/> finds it by itself.
/// </summary>
public abstract class SpriteSheet
{
    internal List<(string Name, Lazy<IImage> Image)> Entries { get; } = [];

    protected void Add(string name, double width, double height, Action<Sketch> draw) =>
        Add(name, () =>
        {
            var sketch = new Sketch(width, height);
            draw(sketch);
            return sketch.ToImage();
        });

    protected void Add(string name, Func<IImage> create) => Entries.Add((name, new Lazy<IImage>(create)));

    /// <summary>Gives an existing sprite a second name.</summary>
    protected void Alias(string name, string original) => Add(name, () => Sprites.Get(original));
}
