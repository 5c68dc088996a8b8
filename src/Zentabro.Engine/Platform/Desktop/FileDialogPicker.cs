using Avalonia.Platform.Storage;

namespace Zentabro.Engine.Platform;

/// <summary>Picks a picture with the desktop's file dialog.</summary>
internal sealed class FileDialogPicker : IGalleryPicker
{
    public async void Pick(string title, string mimeType, Action<string?> onPicked)
    {
        var pictures = FilePickerFileTypes.ImageAll;
        var options = new FilePickerOpenOptions
        {
            Title = title,
            FileTypeFilter = [new FilePickerFileType(pictures.Name) { Patterns = pictures.Patterns, MimeTypes = [mimeType] }],
        };
        var files = DesktopPlatform.MainWindow is { } window ? await window.StorageProvider.OpenFilePickerAsync(options) : [];
        onPicked(files is [var file, ..] ? file.TryGetLocalPath() : null);
    }
}
