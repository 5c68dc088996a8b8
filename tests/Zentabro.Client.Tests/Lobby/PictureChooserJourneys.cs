/*
 * Proves a won staking game with a picture chosen in the file chooser, by pointer, typed path or
 * keyboard alone, and covers cancelling and paths that cannot be used. AtTheUpload brings the app
 * to the upload dialog with the desktop picker installed, and Pictures makes a temporary folder of
 * images. Chooser.Open then presses the upload button and wraps the window that appears, sending
 * it input and settling the app after each step. SizeOfUpload submits and decodes what the server
 * received, so the image sizes tell which file was picked.
 */
using Avalonia.Automation;
using Avalonia.Dialogs;
using Avalonia.Dialogs.Internal;
using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.Media.Imaging;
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
        // Buttons with an icon have content that is not text, so only the labelled ones are
        // compared.
        Assert.Equal(["Cancel", "Open"], chooser.Buttons.Where(button => button.Content is string).Select(button => button.Content));
        chooser.TypePath(folder.Path);
        // The folder comes before the files, and notes.txt is left out because it is not a
        // picture.
        Assert.Equal(["Holidays", "tall.png", "wide.png"], chooser.Entries.Select(entry => entry.DisplayName));
        chooser.Click(chooser.Row("tall.png"));
        chooser.Click(chooser.Buttons.Single(button => "Open".Equals(button.Content)));
        await app.UntilAsync(() => dialog.HandIconSubmit.IsVisible);
        Assert.False(chooser.Window.IsVisible);
        Assert.Equal((300, 600), SizeOfUpload(app));

        // The submit hand is already visible from the first picture, so the wait below watches for
        // a new image source instead.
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
        // Each SizeOfUpload call submits once, which makes two; the chooser closed by Esc must add
        // none.
        Assert.Equal(2, app.Link.Sent(API.UPLOAD_KING_SCREENSHOT).Count);
    }

    [AvaloniaFact]
    public void Up_leaves_the_start_folder_and_Cancel_picks_nothing()
    {
        using var app = AtTheUpload();
        var dialog = app.Find<KingUploadWinScreenshotDialog>();

        var chooser = Chooser.Open(app);
        // The end separator is trimmed because GetDirectoryName of "/a/b/" gives "/a/b", the same
        // folder, while "/a/b" gives the parent "/a".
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
    public void A_folder_typed_with_a_slash_at_its_end_is_left_by_one_step_up()
    {
        using var app = AtTheUpload();
        using var folder = new Pictures(("tall.png", 300, 600));

        var chooser = Chooser.Open(app);
        chooser.TypePath(Path.Combine(folder.Path, "Holidays") + Path.DirectorySeparatorChar);
        // The chooser must drop the typed separator. If it kept it, one step up could remove only
        // the slash and stay in the same folder.
        Assert.Equal(Path.Combine(folder.Path, "Holidays"), chooser.Folders.Location);
        chooser.Click(chooser.Buttons.Single(button => AutomationProperties.GetName(button) == "Up one folder"));
        Assert.Equal(folder.Path, chooser.Folders.Location);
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
        // Still one window after the second request, so the call made while the chooser was open
        // had no effect.
        Assert.Single(app.Window.OwnedWindows);
        chooser.TypePath(Path.Combine(folder.Path, "tall.png"));
        await app.UntilAsync(() => dialog.HandIconSubmit.IsVisible);
        Assert.Empty(app.Window.OwnedWindows);

        // The guard against a second chooser has to end with the first, so the button must open
        // one again. Escape then leaves the earlier picture ready to submit.
        Chooser.Open(app).Press(PhysicalKey.Escape);
        Assert.Empty(app.Window.OwnedWindows);
        Assert.True(dialog.HandIconSubmit.IsVisible);
    }

    [AvaloniaFact]
    public async Task By_keyboard_alone_every_control_is_reached_and_a_folder_opens_by_Enter_at_its_top()
    {
        using var app = AtTheUpload();
        using var folder = new Pictures(("tall.png", 300, 600));
        // Twenty albums make the list longer than its view, so that it has to scroll. Two-digit
        // numbers keep the order by name equal to the order by number.
        var albums = Enumerable.Range(1, 20).Select(number => folder.Folder($"Album {number:00}")).ToArray();
        foreach (var number in Enumerable.Range(1, 15))
            Pictures.Write(Path.Combine(albums[^1], $"Picture {number:00}.png"), 200, 100);
        var dialog = app.Find<KingUploadWinScreenshotDialog>();

        var chooser = Chooser.Open(app);
        chooser.TypePath(folder.Path);
        var reached = new List<Control>();
        // Eight presses of Tab are enough to pass all the kinds of control checked below; what had
        // the keyboard after each press is collected.
        for (var press = 0; press < 8; press++)
        {
            chooser.Press(PhysicalKey.Tab);
            reached.Add(chooser.Focused);
        }
        Assert.Contains(reached, control => AutomationProperties.GetName(control) == "Up one folder");
        Assert.Contains(reached, control => control is ListBoxItem && chooser.ListOf(control).Name == "PART_QuickLinks");
        Assert.Contains(reached, control => control is ListBoxItem && chooser.ListOf(control).Name == "PART_Files");
        Assert.Contains(reached, control => "Cancel".Equals((control as Button)?.Content));
        Assert.Contains(reached, control => AutomationProperties.GetName(control) == "Back");

        // A place opens by Enter and keeps the keyboard.
        chooser.TabTo(control => control is ListBoxItem && chooser.ListOf(control).Name == "PART_QuickLinks");
        // The place is read before Enter, since opening a folder may change what has the keyboard.
        var placed = Assert.IsType<ManagedFileChooserItemViewModel>(chooser.Focused.DataContext);
        chooser.Press(PhysicalKey.Enter);
        Assert.Equal(placed.Path, chooser.Folders.Location);
        Assert.True(chooser.Window.IsVisible);

        chooser.TabTo(control => control is TextBox);
        chooser.TypePath(folder.Path);
        chooser.TabTo(control => control is ListBoxItem && chooser.ListOf(control).Name == "PART_Files");
        // The keyboard enters the list at Album 01, so one step down gives Album 02.
        chooser.Press(PhysicalKey.ArrowDown);
        chooser.AssertKeyboardRow("Album 02");
        // The list ends with Album 20, Holidays, tall.png. End goes to tall.png, and two steps up
        // pass Holidays and stop at Album 20.
        chooser.Press(PhysicalKey.End);
        chooser.Press(PhysicalKey.ArrowUp);
        chooser.Press(PhysicalKey.ArrowUp);
        chooser.AssertKeyboardRow("Album 20");
        Assert.True(chooser.Files.Scroll!.Offset.Y > 0);
        chooser.Picture("keyboard");

        chooser.Press(PhysicalKey.Enter);
        Assert.Equal(albums[^1], chooser.Folders.Location);
        // The offset of the long list must not carry over: the new folder starts at its top, with
        // the keyboard on its first picture.
        Assert.Equal(0, chooser.Files.Scroll!.Offset.Y);
        chooser.AssertKeyboardRow("Picture 01.png");

        chooser.Press(PhysicalKey.ArrowDown);
        chooser.Press(PhysicalKey.Enter);
        await app.UntilAsync(() => dialog.HandIconSubmit.IsVisible);
        Assert.False(chooser.Window.IsVisible);
        // When the chooser closes, the keyboard returns to the button that opened it, so a user
        // without a pointer can go on from there.
        Assert.Same(dialog.BtnUpload, app.Window.FocusManager?.GetFocusedElement());
        Assert.Equal((200, 100), SizeOfUpload(app));
    }

    /// <summary>
    /// The three cases are a file in the folder shown that is no picture, a file missing from a
    /// subfolder that exists, and a full path that leads nowhere. The last two share one message.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("notes.txt", "This file is not a picture.", "not-a-picture")]
    [InlineData("Holidays/tall.png", "There is no file or folder at this path.", "no-such-file")]
    [InlineData("/no/such/folder", "There is no file or folder at this path.", "no-such-folder")]
    public async Task A_typed_path_that_cannot_be_used_says_why_and_keeps_the_chooser_open(
        string typed, string problem, string state)
    {
        using var app = AtTheUpload();
        using var folder = new Pictures(("tall.png", 300, 600), ("wide.png", 500, 250));
        var dialog = app.Find<KingUploadWinScreenshotDialog>();
        var chooser = Chooser.Open(app);
        // A first picture is uploaded beforehand, so the test can later wait for the image to
        // change from it.
        chooser.TypePath(Path.Combine(folder.Path, "wide.png"));
        await app.UntilAsync(() => dialog.HandIconSubmit.IsVisible);

        chooser = Chooser.Open(app);
        chooser.TypePath(folder.Path);
        chooser.TypePath(typed);
        Assert.True(chooser.Window.IsVisible);
        Assert.Equal(problem, chooser.Problem.Text);
        Assert.True(chooser.Problem.IsEffectivelyVisible);
        Assert.Contains("invalid", chooser.Focused.Classes);
        chooser.Picture(state);

        // Any further typing takes the message away. The stray "x" does no harm, because TypePath
        // selects and deletes the old text first.
        chooser.Window.KeyTextInput("x");
        app.Settle();
        Assert.False(chooser.Problem.IsVisible);

        // A name is read in the folder shown.
        var shown = dialog.ImgScreenshot.Source;
        chooser.TypePath("tall.png");
        Assert.False(chooser.Window.IsVisible);
        await app.UntilAsync(() => dialog.ImgScreenshot.Source != shown);
        Assert.Equal((300, 600), SizeOfUpload(app));
    }

    /// <summary>Submits the picture shown and gives the size of what was sent.</summary>
    private static (int, int) SizeOfUpload(Journey app)
    {
        app.Tap("BtnSubmit");
        // The last message is read because earlier submissions in the same test stay on record.
        var sent = app.Link.Sent(API.UPLOAD_KING_SCREENSHOT)[^1].Data<Dictionary<string, string>>();
        using var picture = Extensions.DecodeTexture(Convert.FromBase64String(sent["Screenshot"]));
        // Data that does not decode gives (0, 0), so the comparison fails with readable sizes and
        // not with a null reference.
        return (picture?.Width ?? 0, picture?.Height ?? 0);
    }

    /// <summary>
    /// Leaves the app on the upload dialog of a staked match that has ended. The caller owns the
    /// Journey and disposes it.
    /// </summary>
    private static Journey AtTheUpload()
    {
        var app = StakingSteps.InStaking();
        // Replaces only the gallery service with the real desktop picker and keeps the other
        // platform services of the simulated device. This must happen before the upload button is
        // pressed.
        Device.Install(app.Platform.CreateServices() with { Gallery = new FileDialogPicker() });
        app.Tap("Join ₹10");
        app.Tap("BtnSubmitRoomCode");
        app.UntilText("Let's Join King Game");
        app.Tap("BtnClose");
        // One second more than the match lasts, so that it is over and the history offers the
        // upload.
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
            // Single also proves that no earlier chooser was left open.
            var window = Assert.Single(app.Window.OwnedWindows);
            Assert.IsType<ManagedFileChooser>(window.Content);
            return new Chooser(app, window);
        }

        public ManagedFileChooserViewModel Folders => Assert.IsType<ManagedFileChooserViewModel>(Window.DataContext);

        public IEnumerable<Button> Buttons => Window.GetVisualDescendants().OfType<Button>();

        public IEnumerable<ManagedFileChooserItemViewModel> Entries =>
            Window.GetVisualDescendants().OfType<ListBox>().Single(list => list.Name == "PART_Files")
                .Items.Cast<ManagedFileChooserItemViewModel>();

        /// <summary>
        /// Fails when nothing has the keyboard, so callers never deal with null.
        /// </summary>
        public Control Focused => Assert.IsAssignableFrom<Control>(Window.FocusManager?.GetFocusedElement());

        public ListBox Files => Window.GetVisualDescendants().OfType<ListBox>().Single(list => list.Name == "PART_Files");

        public TextBlock Problem => Window.GetVisualDescendants().OfType<TextBlock>().Single(label => label.Name == "PathProblem");

        public ListBox ListOf(Control row) => Assert.IsAssignableFrom<ListBox>(ItemsControl.ItemsControlFromItemContainer(row));

        /// <summary>
        /// Tests the focused control before each press, so no key is sent if the keyboard is
        /// already in place. The limit of twenty presses turns an unreachable control into a
        /// failure instead of an endless loop.
        /// </summary>
        public void TabTo(Func<Control, bool> wanted)
        {
            for (var press = 0; !wanted(Focused); press++)
            {
                Assert.True(press < 20, "Tab never reached the control.");
                Press(PhysicalKey.Tab);
            }
        }

        /// <summary>The row has the keyboard, is chosen, and shows both.</summary>
        public void AssertKeyboardRow(string name)
        {
            var row = Assert.IsType<ListBoxItem>(Focused);
            Assert.Equal(name, Assert.IsType<ManagedFileChooserItemViewModel>(row.DataContext).DisplayName);
            Assert.True(row.IsSelected);
            Assert.Contains(":focus-visible", row.Classes);
            Assert.Equal(Window.FindResource("FocusRing"), row.BorderBrush);
        }

        /// <summary>Writes the chooser's window as a gallery picture.</summary>
        public void Picture(string state)
        {
            App.Settle();
            using var frame = Window.CaptureRenderedFrame() ?? throw new InvalidOperationException("Nothing was rendered.");
            var folder = Directory.CreateDirectory(System.IO.Path.Combine(Journey.RepositoryRoot, "artifacts", "screens"));
            frame.Save(System.IO.Path.Combine(folder.FullName, $"ManagedFileChooser.{state}.png"), PngBitmapEncoderOptions.Default);
        }

        public ListBoxItem Row(string name) => Window.GetVisualDescendants().OfType<ListBoxItem>()
            .Single(row => row.DataContext is ManagedFileChooserItemViewModel { DisplayName: var shown } && shown == name);

        public void Click(Control control)
        {
            // A frame is rendered and thrown away so that layout and hit testing match the current
            // content before the pointer is placed.
            using (Window.CaptureRenderedFrame())
            {
            }
            // The middle of the control is converted to window coordinates: a button 80 by 30 is
            // hit at (40, 15) from its own corner. The result is null if the control is not within
            // this window.
            var spot = control.TranslatePoint(new Point(control.Bounds.Width / 2, control.Bounds.Height / 2), Window)
                ?? throw new InvalidOperationException("The control is not in the chooser.");
            Window.MouseDown(spot, MouseButton.Left);
            Window.MouseUp(spot, MouseButton.Left);
            App.Settle();
        }

        /// <summary>Types over the path that the chooser shows, which has the keyboard when it opens, and presses Enter.</summary>
        public void TypePath(string path)
        {
            // Fails if the path box does not have the keyboard, so a caller that moved away has to
            // return with TabTo first.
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
            // Enter or Escape can close the window on the press itself. A closed window has no
            // platform implementation left to receive the release.
            if (Window.PlatformImpl is not null)
                Window.KeyReleaseQwerty(key, RawInputModifiers.None);
            App.Settle();
        }
    }

    /// <summary>A folder of pictures beside a note and a folder, which the chooser lists without the note.</summary>
    private sealed class Pictures : IDisposable
    {
        private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zentabro-pictures-");

        /// <summary>
        /// Writes the images first, then the note and the empty subfolder that the tests expect
        /// beside them.
        /// </summary>
        public Pictures(params (string Name, int Width, int Height)[] pictures)
        {
            foreach (var (name, width, height) in pictures)
                Write(System.IO.Path.Combine(Path, name), width, height);
            File.WriteAllText(System.IO.Path.Combine(Path, "notes.txt"), "not a picture");
            _folder.CreateSubdirectory("Holidays");
        }

        public string Path => _folder.FullName;

        /// <summary>
        /// Fills the bitmap with one colour, since only its width and height are compared after the
        /// upload. A file already at the path is overwritten.
        /// </summary>
        public static void Write(string path, int width, int height)
        {
            using var picture = new SKBitmap(width, height);
            picture.Erase(SKColors.SkyBlue);
            using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(path, png.ToArray());
        }

        public string Folder(string name) => _folder.CreateSubdirectory(name).FullName;

        /// <summary>
        /// The folder is never empty, and a delete that is not recursive would throw.
        /// </summary>
        public void Dispose() => _folder.Delete(recursive: true);
    }
}
