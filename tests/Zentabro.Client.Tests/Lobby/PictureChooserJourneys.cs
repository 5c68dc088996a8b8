using Avalonia.Automation;
using Avalonia.Dialogs;
using Avalonia.Dialogs.Internal;
using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.Threading;
using Avalonia.VisualTree;
using SkiaSharp;
using Zentabro.Client.Lobby.Staking;

namespace Zentabro.Client.Tests.Lobby;

/// <summary>
/// The desktop's picker over the toolkit's own chooser, as a system without a chooser of its own shows it: the test
/// app opens that one for every file dialog.
/// </summary>
public sealed class PictureChooserJourneys
{
    [AvaloniaFact]
    public async Task A_won_game_is_proven_with_a_picture_picked_by_pointer_or_by_path_and_Esc_keeps_the_picture()
    {
        using var app = AtTheUpload();
        using var folder = new Pictures(("tall.png", 300, 600), ("wide.png", 500, 250));
        var dialog = app.Find<KingUploadWinScreenshotDialog>();

        var chooser = Chooser.Open(app);
        Assert.Equal(app.Window.ClientSize, chooser.Window.ClientSize);
        Assert.Equal(["Cancel", "Open"], chooser.Buttons.Where(button => button.Content is string).Select(button => button.Content));
        chooser.TypePath(folder.Path);
        Assert.Equal(["Holidays", "tall.png", "wide.png"], chooser.Entries.Select(entry => entry.DisplayName));
        chooser.Click(chooser.Row("tall.png"));
        chooser.Click(chooser.Buttons.Single(button => "Open".Equals(button.Content)));
        await app.UntilAsync(() => dialog.HandIconSubmit.IsVisible);
        Assert.False(chooser.Window.IsVisible);
        Assert.Equal((300, 600), SizeOfUpload(app));

        var shown = dialog.ImgScreenshot.Source;
        chooser = Chooser.Open(app);
        chooser.TypePath(Path.Combine(folder.Path, "wide.png"));
        Assert.False(chooser.Window.IsVisible);
        await app.UntilAsync(() => dialog.ImgScreenshot.Source != shown);
        Assert.Equal((500, 250), SizeOfUpload(app));

        shown = dialog.ImgScreenshot.Source;
        chooser = Chooser.Open(app);
        chooser.Press(PhysicalKey.Escape);
        Assert.False(chooser.Window.IsVisible);
        app.Settle();
        Assert.Same(shown, dialog.ImgScreenshot.Source);
        Assert.Equal(2, app.Link.Sent(API.UPLOAD_KING_SCREENSHOT).Count);
    }

    [AvaloniaFact]
    public void Up_leaves_the_start_folder_and_Cancel_picks_nothing()
    {
        using var app = AtTheUpload();
        var dialog = app.Find<KingUploadWinScreenshotDialog>();

        var chooser = Chooser.Open(app);
        var start = Path.TrimEndingDirectorySeparator(chooser.Folders.Location!);
        chooser.Click(chooser.Buttons.Single(button => AutomationProperties.GetName(button) == "Up one folder"));
        Assert.Equal(Path.GetDirectoryName(start), chooser.Folders.Location);
        chooser.Click(chooser.Buttons.Single(button => "Cancel".Equals(button.Content)));
        app.Settle();
        Assert.False(chooser.Window.IsVisible);
        Assert.Null(dialog.ImgScreenshot.Source);
        Assert.True(dialog.HandIconUpload.IsVisible);
    }

    [AvaloniaFact]
    public async Task A_second_press_while_the_chooser_is_open_opens_no_second_one()
    {
        using var app = AtTheUpload();
        using var folder = new Pictures(("tall.png", 300, 600));
        var dialog = app.Find<KingUploadWinScreenshotDialog>();

        var chooser = Chooser.Open(app);
        // The system's chooser may leave the app's own button in reach.
        dialog.OnClickUpload();
        app.Settle();
        Assert.Single(app.Window.OwnedWindows);
        chooser.TypePath(Path.Combine(folder.Path, "tall.png"));
        await app.UntilAsync(() => dialog.HandIconSubmit.IsVisible);
        Assert.Empty(app.Window.OwnedWindows);

        Chooser.Open(app).Press(PhysicalKey.Escape);
        Assert.Empty(app.Window.OwnedWindows);
        Assert.True(dialog.HandIconSubmit.IsVisible);
    }

    /// <summary>Submits the picture shown and gives the size of what was sent.</summary>
    private static (int, int) SizeOfUpload(Journey app)
    {
        app.Tap("BtnSubmit");
        var sent = app.Link.Sent(API.UPLOAD_KING_SCREENSHOT)[^1].Data<Dictionary<string, string>>();
        using var picture = Extensions.DecodeTexture(Convert.FromBase64String(sent["Screenshot"]));
        return (picture?.Width ?? 0, picture?.Height ?? 0);
    }

    private static Journey AtTheUpload()
    {
        var app = StakingSteps.InStaking();
        Device.Install(app.Platform.CreateServices() with { Gallery = new FileDialogPicker() });
        app.Tap("Join ₹10");
        app.Tap("BtnSubmitRoomCode");
        app.UntilText("Let's Join King Game");
        app.Tap("BtnClose");
        app.Advance(app.Link.Scenario.StakedMatchSeconds + 1);
        app.OpenTab("toggleHistory");
        app.Tap("BtnUploadScreenshot");
        return app;
    }

    /// <summary>The chooser's window, driven with real pointer and key input.</summary>
    private sealed record Chooser(Journey App, Window Window)
    {
        public static Chooser Open(Journey app)
        {
            app.Tap("BtnUpload");
            var window = Assert.Single(app.Window.OwnedWindows);
            Assert.IsType<ManagedFileChooser>(window.Content);
            return new Chooser(app, window);
        }

        public ManagedFileChooserViewModel Folders => Assert.IsType<ManagedFileChooserViewModel>(Window.DataContext);

        public IEnumerable<Button> Buttons => Window.GetVisualDescendants().OfType<Button>();

        public IEnumerable<ManagedFileChooserItemViewModel> Entries =>
            Window.GetVisualDescendants().OfType<ListBox>().Single(list => list.Name == "PART_Files")
                .Items.Cast<ManagedFileChooserItemViewModel>();

        public ListBoxItem Row(string name) => Window.GetVisualDescendants().OfType<ListBoxItem>()
            .Single(row => row.DataContext is ManagedFileChooserItemViewModel { DisplayName: var shown } && shown == name);

        public void Click(Control control)
        {
            using (Window.CaptureRenderedFrame())
            {
            }
            var spot = control.TranslatePoint(new Point(control.Bounds.Width / 2, control.Bounds.Height / 2), Window)
                ?? throw new InvalidOperationException("The control is not in the chooser.");
            Window.MouseDown(spot, MouseButton.Left);
            Window.MouseUp(spot, MouseButton.Left);
            App.Settle();
        }

        /// <summary>Types over the path that the chooser shows, which has the keyboard when it opens, and presses Enter.</summary>
        public void TypePath(string path)
        {
            var input = Assert.IsType<TextBox>(Window.FocusManager?.GetFocusedElement());
            input.SelectAll();
            Press(PhysicalKey.Backspace);
            foreach (var character in path)
                Window.KeyTextInput(character.ToString());
            Press(PhysicalKey.Enter);
        }

        public void Press(PhysicalKey key)
        {
            Window.KeyPressQwerty(key, RawInputModifiers.None);
            if (Window.PlatformImpl is not null)
                Window.KeyReleaseQwerty(key, RawInputModifiers.None);
            App.Settle();
        }
    }

    /// <summary>A folder of pictures beside a note and a folder, which the chooser lists without the note.</summary>
    private sealed class Pictures : IDisposable
    {
        private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zentabro-pictures-");

        public Pictures(params (string Name, int Width, int Height)[] pictures)
        {
            foreach (var (name, width, height) in pictures)
            {
                using var picture = new SKBitmap(width, height);
                picture.Erase(SKColors.SkyBlue);
                using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
                File.WriteAllBytes(System.IO.Path.Combine(Path, name), png.ToArray());
            }
            File.WriteAllText(System.IO.Path.Combine(Path, "notes.txt"), "not a picture");
            _folder.CreateSubdirectory("Holidays");
        }

        public string Path => _folder.FullName;

        public void Dispose() => _folder.Delete(recursive: true);
    }
}
