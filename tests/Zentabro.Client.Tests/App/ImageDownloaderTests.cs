/*
 * Loads pictures from a fake web and checks sharing, caching, fading and failure. Loaders are set
 * up by chained calls and do nothing until start; app.Advance then lets the fetch and the fade go
 * on. A screenshot of the stage serves as a valid PNG.
 */
using System.Net;
using Zentabro.Client.Assets;

namespace Zentabro.Client.Tests.App;

public sealed class ImageDownloaderTests
{
    private const string Link = "https://pictures.test/a.png";

    [AvaloniaFact]
    public void A_failed_link_can_be_loaded_later_and_loaders_of_one_link_share_a_fetch()
    {
        using var app = Journey.Blank();
        Image first = app.Show(new Image()), second = app.Show(new Image());
        var errors = 0;
        // The failure must not be remembered for the link, or the later loads would fail as well.
        app.Platform.Web.Serve(Link, [], HttpStatusCode.NotFound);
        ImageDownloader.get().load(Link).into(first).withErrorAction(_ => errors++).start();
        app.Advance(1);
        Assert.Equal(1, errors);

        using var png = new MemoryStream();
        app.Window.Stage.SaveScreenshot(png);
        app.Platform.Web.Serve(Link, png.ToArray());
        // Forgets the failed fetch, so the count below covers the two loaders that share one.
        app.Platform.Web.Requests.Clear();
        ImageDownloader.get().load(Link).into(first).start();
        ImageDownloader.get().load(Link).into(second).setCached(false).start();
        app.Advance(0.5);
        // Catches the picture halfway through its fade.
        Assert.InRange(second.Opacity, 0.3, 0.6);
        app.Advance(1);

        Assert.All([first, second], image => Assert.Equal((540, 1), (image.Source?.Size.Width, image.Opacity)));
        Assert.Single(app.Platform.Web.Requests);
        // The uncached loader took part in the fetch, so no file may stay behind.
        Assert.Empty(Directory.GetFiles(Path.Combine(app.Platform.Folders.Data, "ImageDownloader")));
    }

    [AvaloniaFact]
    public void Neither_a_reply_that_is_no_picture_nor_an_uncached_loader_spoils_another_load()
    {
        using var app = Journey.Blank();
        // Arrives as a success, as from a hotel's login page. It must not be cached, or the next
        // load would read it instead of the picture.
        app.Platform.Web.Serve(Link, "<html>Sign in to this network</html>"u8.ToArray());
        var spoiled = Start(cached: true);
        app.Advance(1);
        Assert.False(spoiled.Success);

        using var png = new MemoryStream();
        app.Window.Stage.SaveScreenshot(png);
        app.Platform.Web.Serve(Link, png.ToArray());
        // The uncached loader starts first, and its tidying up must not take the file from the
        // cached one.
        ImageDownloader[] loaders = [Start(cached: false), Start(cached: true)];
        app.Advance(1);
        Assert.All(loaders, loader => Assert.True(loader.Success));

        ImageDownloader Start(bool cached)
        {
            var loader = ImageDownloader.get().load(Link).into(app.Show(new Image())).setFadeTime(0).setCached(cached)
                .setErrorPlaceholder(Sprites.Get("oops_icon"));
            loader.start();
            return loader;
        }
    }

    [AvaloniaTheory]
    [InlineData("pictures/a.png")]
    [InlineData("file:///etc/passwd")]
    public void A_link_that_is_no_web_address_ends_in_the_placeholder(string link)
    {
        using var app = Journey.Blank();
        var image = app.Show(new Image());
        List<string> calls = [];

        ImageDownloader.get().load(link).into(image).setFadeTime(0).setErrorPlaceholder(Sprites.Get("oops_icon"))
            .withErrorAction(calls.Add).withEndAction(() => calls.Add("end")).start();

        // No time is advanced: a bad link is reported within start, first the error and then the
        // end.
        Assert.Equal(["Url is not correct.", "end"], calls);
        Assert.Same(Sprites.Get("oops_icon"), image.Source);
    }
}
