using Avalonia.Platform.Storage;

namespace Zentabro.Engine.Platform;

/// <summary>
/// Picks a picture with the system's file chooser or, where the system has none, with the toolkit's own, fitted to the
/// stage by <see cref="BuiltInFileChooser"/>. It starts in the user's pictures folder, or else in the home folder.
/// One chooser at a time: the system's may leave the app clickable, and a second one over the first would look as if
/// the first pick had not taken.
/// </summary>
public sealed class FileDialogPicker : IGalleryPicker
{
    private bool _isOpen;

    public async void Pick(string title, string mimeType, Action<string?> onPicked)
    {
        if (_isOpen)
        {
            onPicked(null);
            return;
        }
        BuiltInFileChooser.FitEveryOne();
        string? path = null;
        if (TopLevel.GetTopLevel(Stage.Current)?.StorageProvider is { } storage)
        {
            _isOpen = true;
            try
            {
                var files = await storage.OpenFilePickerAsync(new FilePickerOpenOptions
                {
                    Title = title,
                    FileTypeFilter = [Pictures(mimeType)],
                    SuggestedStartLocation = await storage.TryGetFolderFromPathAsync(StartFolder()),
                });
                path = files is [var file, ..] ? file.TryGetLocalPath() : null;
            }
            catch (Exception error) when (error is IOException or InvalidOperationException or UnauthorizedAccessException)
            {
                Log.Warning($"No file chooser could open: {error.Message}");
            }
            finally
            {
                _isOpen = false;
            }
        }
        onPicked(path);
    }

    private static FilePickerFileType Pictures(string mimeType) =>
        new(FilePickerFileTypes.ImageAll.Name) { Patterns = FilePickerFileTypes.ImageAll.Patterns, MimeTypes = [mimeType] };

    private static string StartFolder()
    {
        var pictures = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);
        return Directory.Exists(pictures) ? pictures : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
    }
}
