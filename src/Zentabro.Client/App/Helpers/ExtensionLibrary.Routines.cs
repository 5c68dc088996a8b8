namespace Zentabro.Client.App;

// The helpers that need the clock.
public static partial class ExtensionLibrary
{
    private const double DotSeconds = 0.3;

    /// <summary>Keeps <see cref="AnimateLoadingText"/> going.</summary>
    public static bool IsStartLoader { get; set; }

    /// <summary>"Today", "Tomorrow" for any later day, or "Invalid" for an earlier one.</summary>
    public static string ToCheckDate(this DateTime time) => time.Date.CompareTo(Clock.Now.Date) switch
    {
        0 => "Today",
        > 0 => "Tomorrow",
        _ => "Invalid",
    };

    public static IEnumerable<Wait> AnimateLoadingText(this TextBlock label)
    {
        IsStartLoader = true;
        for (var step = 0; IsStartLoader; step++)
        {
            label.Text = Ellipsis[..((step % Ellipsis.Length) + 1)];
            yield return Wait.Seconds(DotSeconds);
        }
    }

    /// <summary>Shows the picture at an address, or a built-in profile picture. A failed fetch changes nothing.</summary>
    public static IEnumerable<Wait> LoadFromUrl(this Image image, string? url)
    {
        if (string.IsNullOrEmpty(url))
            yield break;

        if (!url.Contains('/'))
        {
            image.Source = Sprites.Find("Profile/" + url);
        }
        else if (WebAddress.TryParse(url, out var address))
        {
            var download = Device.Http.GetByteArrayAsync(address);
            yield return Wait.For(download);
            using var texture = download.TryGetResult(out var bytes) ? Extensions.DecodeTexture(bytes) : null;
            image.Source = texture?.ToSprite() ?? image.Source;
        }
    }
}
