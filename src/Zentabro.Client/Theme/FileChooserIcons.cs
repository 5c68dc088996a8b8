using Avalonia.Data.Converters;
using Avalonia.Dialogs.Internal;
using Material.Icons;

namespace Zentabro.Client.Theme;

/// <summary>The icon of an entry in the file chooser.</summary>
public static class FileChooserIcons
{
    public static readonly IValueConverter ForItem = new FuncValueConverter<ManagedFileChooserItemType, MaterialIconKind>(type =>
        type switch
        {
            ManagedFileChooserItemType.File => MaterialIconKind.ImageOutline,
            ManagedFileChooserItemType.Volume => MaterialIconKind.Harddisk,
            _ => MaterialIconKind.Folder,
        });
}
