/*
 * Maps the type of a file chooser entry to an icon for bindings; whatever is neither a file nor a
 * volume gets the folder.
 */
using Avalonia.Data.Converters;
using Avalonia.Dialogs.Internal;

namespace Zentabro.Client.Theme;

/// <summary>The icon of an entry in the file chooser.</summary>
public static class FileChooserIcons
{
    public static readonly IValueConverter ForItem = new FuncValueConverter<ManagedFileChooserItemType, IconKind>(type =>
        type switch
        {
            ManagedFileChooserItemType.File => IconKind.ImageOutline,
            ManagedFileChooserItemType.Volume => IconKind.Harddisk,
            _ => IconKind.Folder,
        });
}
