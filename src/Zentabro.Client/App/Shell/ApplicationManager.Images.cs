using SkiaSharp;

namespace Zentabro.Client.App;

// Pictures that a server names. The caller runs a loading routine on its own component, so it ends with that component.
public sealed partial class ApplicationManager
{
    private const string MissingPicture = "banner_notfound";
    private const int LongestAvatarName = 6;
    private const int ThumbnailHeight = 200;

    public static string CachePath => Device.Folders.Cache + Constant.PATH_TEMPORARY_CACHE;

    /// <summary>Shows the sprite of that name, else the picture at that address. A failure changes nothing.</summary>
    public static IEnumerable<Wait> GetImageFromURL(string? defaultImagePath, Image image)
    {
        if (Sprites.Find(defaultImagePath) is { } builtIn)
            image.Source = builtIn;
        else if (!defaultImagePath.IsNullOrEmpty())
            yield return Wait.For(GetImageFromURL(defaultImagePath, picture => image.Source = picture ?? image.Source));
    }

    /// <summary>The same, with a placeholder for a blank path. Reports the end of all but a built-in sprite.</summary>
    public static IEnumerable<Wait> GetImageFromURL(string? defaultImagePath, Image image, Action? onDownload)
    {
        if (Sprites.Find(defaultImagePath) is { } builtIn)
        {
            image.Source = builtIn;
            yield break;
        }

        yield return Wait.For(GetImageFromURL(defaultImagePath.IsNullOrEmpty() ? MissingPicture : defaultImagePath, image));
        onDownload?.Invoke();
    }

    /// <summary>
    /// Like <see cref="GetImageFromURL(string?, Image)"/>, but a fetched picture keeps only the pixels that the image covers
    /// on the screen, for a large picture that is drawn small.
    /// </summary>
    public static IEnumerable<Wait> GetScreenSizedImage(string? path, Image image)
    {
        if (Sprites.Find(path) is { } builtIn)
        {
            image.Source = builtIn;
            yield break;
        }
        if (path.IsNullOrEmpty())
            yield break;

        var fetching = new ImageCache(Device.Http, CachePath).FetchAsync(path);
        yield return Wait.For(fetching);
        if (!fetching.TryGetResult(out var encoded))
            Log.Warning($"WWW ERROR {fetching.GetError().Message}");
        else if (!ScreenSizedPicture.TryShow(image, encoded))
            Log.Warning($"WWW ERROR {path} is no picture.");
    }

    /// <summary>Hands over the picture at that address, or null.</summary>
    public static IEnumerable<Wait> GetImageFromURL(string? url, Action<IImage?>? onDownload)
    {
        IImage? picture = null;
        if (!url.IsNullOrEmpty())
        {
            var loading = new ImageCache(Device.Http, CachePath).LoadAsync(url);
            yield return Wait.For(loading);
            if (loading.TryGetResult(out var loaded))
                picture = loaded;
            else
                Log.Warning($"WWW ERROR {loading.GetError().Message}");
        }
        onDownload?.Invoke(picture);
    }

    /// <inheritdoc cref="ImageCache.GetFileName"/>
    public static string GetFileName(string hrefLink) => ImageCache.GetFileName(hrefLink);

    public static void DeleteCache()
    {
        foreach (var file in Directory.CreateDirectory(CachePath).GetFiles())
            file.Delete();
        Log.Info("Clear Temp Data....");
    }

    /// <summary>The sprite name of a built-in avatar or, when none is named, the address of an uploaded picture.</summary>
    public static string GetDefaultUserImagePath(string? defaultImageName, string? picUrl) =>
        defaultImageName.IsNullOrEmpty() && !picUrl.IsNullOrEmpty()
            ? $"{PreferenceManager.GetContactUsData().BaseUrl}uploads/profile/{picUrl}"
            : Constant.PATH_DEFAULT_USER_ICON + defaultImageName?.Split('.')[0];

    /// <summary>Where a user's picture is: a short value names a built-in avatar, a longer one an uploaded file.</summary>
    public static string GetAvatarPath(string? picture, int longestBuiltInName = LongestAvatarName) =>
        picture?.Length > longestBuiltInName ? GetDefaultUserImagePath(null, picture) : GetDefaultUserImagePath(picture, null);

    public static IEnumerable<Wait> LoadAvatar(string? picture, Image image) => GetImageFromURL(GetAvatarPath(picture), image);

    public static IImage GetSpriteFromTexture(SKBitmap texture) => texture.ToSprite();

    public static SKBitmap ScaleTexture(SKBitmap texture) => texture.ScaleTexture(ThumbnailHeight);
}
