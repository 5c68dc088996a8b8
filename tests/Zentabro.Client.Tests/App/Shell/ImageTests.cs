using System.Net;
using Avalonia.Media;
using SkiaSharp;
using Zentabro.Client.Assets;

namespace Zentabro.Client.Tests.App.Shell;

public sealed class ImageTests
{
    private const string Link = "http://pictures.test/a/pic.png";

    [AvaloniaFact]
    public async Task A_picture_is_fetched_once_for_each_name()
    {
        using var app = Serving(Link, Png());

        Assert.Equal(new Size(6, 4), (await Load(app, Link))?.Size);
        Assert.Equal(new Size(6, 4), (await Load(app, "http://pictures.test/b/pic.png"))?.Size);
        Assert.Single(app.Platform.Web.Requests);
    }

    [AvaloniaFact]
    public async Task A_picture_shows_also_when_it_cannot_be_cached()
    {
        using var app = Serving(Link, Png());
        Directory.CreateDirectory(ApplicationManager.CachePath + "pic.png");

        Assert.NotNull(await Load(app, Link));
    }

    [AvaloniaFact]
    public async Task Errors_rubbish_and_local_files_give_no_picture()
    {
        using var app = Serving(Link, "<html>"u8.ToArray());
        app.Platform.Web.Serve("http://pictures.test/gone.png", Png(), HttpStatusCode.NotFound);
        var local = Path.Combine(app.Platform.Folders.Data, "private.png");
        await File.WriteAllBytesAsync(local, Png(), TestContext.Current.CancellationToken);

        foreach (var link in new[] { Link, "http://pictures.test/gone.png", "http://a.test/", "file://" + local, local, " " })
            Assert.Null(await Load(app, link));
        Assert.Empty(Directory.GetFiles(ApplicationManager.CachePath));
    }

    [Theory]
    [InlineData("http://x.test/..")]
    [InlineData("http://x.test/")]
    [InlineData(@"http://x.test/..\..\app.key")]
    [InlineData("http://x.test/a.png?size=2:3")]
    public void A_cache_name_is_one_plain_file_name(string link) =>
        Assert.Matches(@"^\.*[\w%][\w.%-]*$", ApplicationManager.GetFileName(link));

    [AvaloniaFact]
    public void A_built_in_sprite_is_not_reported_but_the_placeholder_is()
    {
        using var app = Journey.Blank();
        var (image, reports) = (new Image(), 0);

        ApplicationManager.Instance.Run(ApplicationManager.GetImageFromURL("Default/User/3", image, () => reports++));
        Assert.Equal((Sprites.Get("default/User/3"), 0), (image.Source, reports));
        ApplicationManager.Instance.Run(ApplicationManager.GetImageFromURL("", image, () => reports++));
        Assert.Equal((Sprites.Get("banner_notfound"), 1), (image.Source, reports));
    }

    [AvaloniaFact]
    public void A_six_character_picture_is_built_in_and_a_longer_one_uploaded()
    {
        using var app = Journey.Blank();
        PreferenceManager.SetContactUsData("""{"BaseUrl":"http://pictures.test/"}""");
        var image = new Image();

        ApplicationManager.Instance.Run(ApplicationManager.LoadAvatar("12.png", image));
        ApplicationManager.Instance.Run(ApplicationManager.LoadAvatar("123.png", image));
        app.Settle();

        Assert.Same(Sprites.Get("default/User/12"), image.Source);
        Assert.Equal([new Uri("http://pictures.test/uploads/profile/123.png")], app.Platform.Web.Requests);
    }

    private static Journey Serving(string link, byte[] body)
    {
        var app = Journey.Blank();
        app.Platform.Web.Serve(link, body);
        return app;
    }

    private static byte[] Png() => new SKBitmap(6, 4).Encode(SKEncodedImageFormat.Png, 100).ToArray();

    private static async Task<IImage?> Load(Journey app, string link)
    {
        List<IImage?> results = [];
        ApplicationManager.Instance.Run(ApplicationManager.GetImageFromURL(link, results.Add));
        await app.UntilAsync(() => results.Count > 0);
        return Assert.Single(results);
    }
}
