/*
 * Follows pictures from a link to the screen: download, cache, built-in sprites, and decoding at
 * the size in which they are shown. Serving starts a Journey whose fake web answers one link, and
 * Load runs the callback form of GetImageFromURL and waits for its single result. The screen-sized
 * form has no callback, so its tests wait on the image or on the job instead. Png and Jpeg make
 * the bodies, and Edges and Average measure how well a decoded picture kept its lines.
 */
using System.Net;
using Avalonia.Media;
using Avalonia.Media.Imaging;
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
        // Nothing is served under /b/, so this picture can only come from the cache, which goes by
        // file name and ignores the rest of the link.
        Assert.Equal(new Size(6, 4), (await Load(app, "http://pictures.test/b/pic.png"))?.Size);
        Assert.Single(app.Platform.Web.Requests);
    }

    [AvaloniaFact]
    public async Task A_picture_shows_also_when_it_cannot_be_cached()
    {
        using var app = Serving(Link, Png());
        // A directory with the cache file's name makes writing that file fail, whatever rights the
        // test runs with.
        Directory.CreateDirectory(ApplicationManager.CachePath + "pic.png");

        Assert.NotNull(await Load(app, Link));
    }

    [AvaloniaFact]
    public async Task Errors_rubbish_and_local_files_give_no_picture()
    {
        using var app = Serving(Link, "<html>"u8.ToArray());
        // The body is a valid picture, so only the 404 status can be the reason for refusing it.
        app.Platform.Web.Serve("http://pictures.test/gone.png", Png(), HttpStatusCode.NotFound);
        var local = Path.Combine(app.Platform.Folders.Data, "private.png");
        await File.WriteAllBytesAsync(local, Png(), TestContext.Current.CancellationToken);

        foreach (var link in new[] { Link, "http://pictures.test/gone.png", "http://a.test/", "file://" + local, local, " " })
            Assert.Null(await Load(app, link));
        // Refused bodies must not reach the cache either, or a later load would find them there.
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

        // The link's capital D still finds the sprite stored under "default". Run completes both
        // of these jobs at once, so no Settle is needed before the assertions.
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

        // The extension counts towards the six characters: "12.png" has six and names a sprite,
        // while "123.png" has seven and is fetched from below the base address.
        ApplicationManager.Instance.Run(ApplicationManager.LoadAvatar("12.png", image));
        ApplicationManager.Instance.Run(ApplicationManager.LoadAvatar("123.png", image));
        app.Settle();

        // The upload is not served in this test, so the image still shows the sprite from the
        // first call.
        Assert.Same(Sprites.Get("default/User/12"), image.Source);
        Assert.Equal([new Uri("http://pictures.test/uploads/profile/123.png")], app.Platform.Web.Requests);
    }

    [AvaloniaFact]
    public async Task A_large_picture_keeps_the_pixels_that_it_covers_at_every_size_of_the_window()
    {
        using var app = Serving(Link, Jpeg(1440, 300));
        var image = app.Show(new Image { Width = 1400, Height = 300, Stretch = Stretch.Fill });
        ApplicationManager.Instance.Run(ApplicationManager.GetScreenSizedImage(Link, image));
        await app.UntilAsync(() => image.Source is not null);

        List<double> scales = [];
        // The window shrinks first and grows afterwards, so the picture has to regain pixels that
        // it had given up at the smaller size.
        foreach (var (width, height) in new[] { (540, 960), (270, 480), (1080, 1920), (2700, 4800) })
        {
            (app.Window.Width, app.Window.Height) = (width, height);
            app.Settle();
            var scale = app.Window.Stage.ScaleFactor * app.Window.RenderScaling;
            scales.Add(scale);
            // At 540 by 960 the scale is about 0.35, so the image covers about 490 by 105 pixels.
            // At 2700 by 4800 it would cover about 2450 by 525, but the picture has no more than
            // 1440 by 300 to give.
            var covered = new PixelSize(
                Math.Min((int)Math.Round(1400 * scale), 1440), Math.Min((int)Math.Round(300 * scale), 300));
            await app.UntilAsync(() => Assert.IsType<Bitmap>(image.Source).PixelSize == covered);
        }
        // Without four different scales the loop would have checked the same size twice and proved
        // less than it seems to.
        Assert.Equal(4, scales.Distinct().Count());

        // Once the image shows something else, the picture leaves it alone.
        image.Source = Sprites.Get("banner_notfound");
        (app.Window.Width, app.Window.Height) = (540, 960);
        // Gives the earlier picture its chance to react to the new size before the sprite is
        // checked.
        app.Settle();
        Assert.Same(Sprites.Get("banner_notfound"), image.Source);
    }

    [AvaloniaFact]
    public async Task A_screen_sized_picture_that_cannot_be_had_changes_nothing()
    {
        using var app = Serving(Link, "<html>"u8.ToArray());
        var image = app.Show(new Image { Width = 100, Height = 100, Source = Sprites.Get("banner_notfound") });

        foreach (var link in new[] { Link, "http://pictures.test/gone.png" })
        {
            var job = ApplicationManager.Instance.Run(ApplicationManager.GetScreenSizedImage(link, image));
            // A failed load changes nothing that could be waited for, so the end of the job is the
            // only sign that it is over.
            await app.UntilAsync(() => !job.IsRunning);
        }
        Assert.Same(Sprites.Get("banner_notfound"), image.Source);
        ApplicationManager.Instance.Run(ApplicationManager.GetScreenSizedImage("default/User/3", image));
        Assert.Same(Sprites.Get("default/User/3"), image.Source);
    }

    // A fraction of a JPEG too small for the size asked for would be enlarged again, and blur the fine lines.
    [Theory]
    [InlineData(480, 96, 3)]
    [InlineData(180, 36, 8)]
    [InlineData(1440, 288, 1)]
    [InlineData(2000, 600, 1)]
    public void A_picture_is_decoded_at_a_size_as_sharply_as_from_its_whole(int width, int height, int shrink)
    {
        // Both sides divide evenly by 3 and by 8, so every decoded pixel stands for a whole block
        // of the original.
        var jpeg = Jpeg(1440, 288);
        using var whole = Extensions.DecodeTexture(jpeg)!;

        using var decoded = Extensions.DecodeTexture(jpeg, new SKSizeI(width, height))!;

        // Asking for 480 by 96 gives a third of the size. Asking for 2000 by 600, more than the
        // picture has, gives it unenlarged at 1440 by 288.
        Assert.Equal((1440 / shrink, 288 / shrink), (decoded.Width, decoded.Height));
        // The ideal value of a small pixel is the mean of the shrink × shrink block that it
        // replaces.
        double Reference(int x, int y) => Average(whole, x * shrink, y * shrink, shrink);
        var difference = (
            from y in Enumerable.Range(0, decoded.Height)
            from x in Enumerable.Range(0, decoded.Width)
            select Math.Abs(decoded.GetPixel(x, y).Red - Reference(x, y))).Average();
        Assert.InRange(difference, 0, 10);

        // Close in value is not enough: a picture smoothed twice is close too, but its lines have lost their edges.
        var sharpness = Edges(decoded, (x, y) => decoded.GetPixel(x, y).Red) / Edges(decoded, Reference);
        Assert.True(sharpness >= 0.95, $"The lines keep {sharpness:P0} of their edges.");
        Assert.Null(Extensions.DecodeTexture("<html>"u8.ToArray(), new SKSizeI(width, height)));
    }

    // How much the red changes from each pixel to the next along the rows.
    private static double Edges(SKBitmap size, Func<int, int, double> red) => (
        from y in Enumerable.Range(0, size.Height)
        from x in Enumerable.Range(1, size.Width - 1)
        select Math.Abs(red(x, y) - red(x - 1, y))).Sum();

    private static double Average(SKBitmap picture, int left, int top, int side) => (
        from y in Enumerable.Range(top, side)
        from x in Enumerable.Range(left, side)
        select (double)picture.GetPixel(x, y).Red).Average();

    /// <summary>
    /// The caller owns the returned Journey and must dispose of it.
    /// </summary>
    private static Journey Serving(string link, byte[] body)
    {
        var app = Journey.Blank();
        app.Platform.Web.Serve(link, body);
        return app;
    }

    /// <summary>
    /// The sides differ, so a size check would also notice width and height changing places.
    /// </summary>
    private static byte[] Png() => new SKBitmap(6, 4).Encode(SKEncodedImageFormat.Png, 100).ToArray();

    // Lines of every width from one pixel up, so that a picture decoded too small shows as blur.
    private static byte[] Jpeg(int width, int height)
    {
        using var picture = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(picture))
        {
            canvas.Clear(SKColors.Navy);
            // Gold has a red value of 255 and navy one of 0, so the red channel that the tests
            // compare swings over its full range at the edge of a line.
            using var paint = new SKPaint { Color = SKColors.Gold };
            // Each line is followed by a gap of twice its width, and the widths run from 1 to 9
            // and begin again. x must move on before line changes: the first lines start at 0, 3
            // and 9. Their height grows from nothing at the left towards the full height at the
            // right.
            for (var (x, line) = (0, 1); x < width; x += 3 * line, line = (line % 9) + 1)
                canvas.DrawRect(x, 0, line, height * x / width, paint);
        }
        return picture.Encode(SKEncodedImageFormat.Jpeg, 90).ToArray();
    }

    private static async Task<IImage?> Load(Journey app, string link)
    {
        List<IImage?> results = [];
        ApplicationManager.Instance.Run(ApplicationManager.GetImageFromURL(link, results.Add));
        // Waits for the callback rather than for a picture, because null is a valid answer.
        // Assert.Single then rejects a second report.
        await app.UntilAsync(() => results.Count > 0);
        return Assert.Single(results);
    }
}
