namespace Zentabro.Client.Assets;

/// <summary>
/// The built-in pictures of every <see cref="SpriteSheet"/>, by name, ignoring case. Each is drawn on first use.
/// </summary>
public static class Sprites
{
    private static readonly Dictionary<string, Lazy<IImage>> Catalogue = typeof(Sprites).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(SpriteSheet)) && !type.IsAbstract)
        .Select(Activator.CreateInstance)
        .OfType<SpriteSheet>()
        .SelectMany(sheet => sheet.Entries)
        .ToDictionary(entry => entry.Name, entry => entry.Image, StringComparer.OrdinalIgnoreCase);

    public static IReadOnlyCollection<string> Names => Catalogue.Keys;

    /// <summary>The sprite of that name, or null when there is none.</summary>
    public static IImage? Find(string? name) => name is null ? null : Catalogue.GetValueOrDefault(name)?.Value;

    /// <summary>A sprite that the app itself names, so that a missing one is a fault.</summary>
    public static IImage Get(string name) => Find(name) ?? throw new KeyNotFoundException($"No sprite is named '{name}'.");
}
