using System.ComponentModel;
using Avalonia.Dialogs;
using Avalonia.Dialogs.Internal;
using Avalonia.Input;
using Avalonia.Interactivity;

namespace Zentabro.Engine.Platform;

/// <summary>
/// How the built-in chooser goes from folder to folder, by keyboard as by pointer. Enter opens the row or the place that
/// has the keyboard, and its Open button (<c>PART_Open</c>) the chosen row: a folder is opened, at its top and with the
/// keyboard on its first row, and a file is picked. A typed path is read from the folder shown. One that cannot be used
/// keeps the chooser open and is named on it by a class, until the path is changed: <c>missing</c> (nothing is there),
/// <c>wrong-type</c> (a file of a kind that the chooser does not list) or <c>unreadable</c> (a folder that cannot be read).
/// </summary>
internal sealed class ChooserNavigation
{
    private static readonly string[] Problems = ["missing", "wrong-type", "unreadable"];

    private readonly ManagedFileChooser _chooser;
    private ManagedFileChooserViewModel? _folders;
    private TextBox? _path;
    private ListBox? _files;
    private Button? _open;
    private string? _shownFolder;

    public ChooserNavigation(Window window, ManagedFileChooser chooser)
    {
        _chooser = chooser;
        chooser.TemplateApplied += (_, e) =>
        {
            _path = e.NameScope.Find<TextBox>("PART_Location");
            _files = e.NameScope.Find<ListBox>("PART_Files");
            _open = e.NameScope.Find<Button>("PART_Open");
            _files?.SelectionChanged += (_, _) => _open?.IsEnabled = _files.SelectedItem is not null;
            _open?.IsEnabled = false;
            _open?.Click += (_, _) => OpenChosenRow();
        };
        chooser.DataContextChanged += (_, _) => Follow(chooser.DataContext as ManagedFileChooserViewModel);
        window.AddHandler(InputElement.KeyDownEvent, OnKeyDown, RoutingStrategies.Tunnel);
    }

    private void Follow(ManagedFileChooserViewModel? folders)
    {
        if (folders is null || folders == _folders)
            return;
        _folders = folders;
        _shownFolder = folders.Location;
        folders.PropertyChanged += OnPropertyChanged;
    }

    private void OnPropertyChanged(object? sender, PropertyChangedEventArgs e)
    {
        switch (e.PropertyName)
        {
            case nameof(ManagedFileChooserViewModel.Location):
                Tell(null);
                break;

            // Told once a folder has been listed, however it was opened; typing in the path box does not tell it.
            case nameof(ManagedFileChooserViewModel.QuickLinksSelectedIndex):
                _shownFolder = _folders?.Location;
                if (_files is not { } files)
                    break;
                if (files.Scroll is ScrollViewer scroller)
                    scroller.Offset = default;
                KeyboardNavigation.SetTabOnceActiveElement(files, null);
                break;
        }
    }

    private void OnKeyDown(object? sender, KeyEventArgs e)
    {
        if (e.Key != Key.Enter || e.KeyModifiers != KeyModifiers.None)
            return;
        switch (TopLevel.GetTopLevel(_chooser)?.FocusManager?.GetFocusedElement())
        {
            case TextBox box when box == _path:
                UsePath(box.Text);
                break;
            case ListBoxItem { DataContext: ManagedFileChooserItemViewModel entry } row:
                Open(entry, isRow: ItemsControl.ItemsControlFromItemContainer(row) == _files);
                break;
            default:
                return;
        }
        e.Handled = true;
    }

    private void OpenChosenRow()
    {
        if (_files?.SelectedItem is ManagedFileChooserItemViewModel entry)
            Open(entry, isRow: true);
    }

    private void Open(ManagedFileChooserItemViewModel entry, bool isRow)
    {
        if (entry.ItemType == ManagedFileChooserItemType.File)
            _folders?.SelectSingleFile(entry);
        else if (entry.Path is { } folder && OpenFolder(folder) && isRow)
            FocusFirstRow();
    }

    private void UsePath(string? typed)
    {
        if (string.IsNullOrWhiteSpace(typed) || _folders is not { } folders)
            return;
        string path;
        try
        {
            // As for the start folder: a slash at its end would make the first step up go nowhere.
            path = Path.TrimEndingDirectorySeparator(
                Path.GetFullPath(typed, _shownFolder is { } shown && Path.IsPathRooted(shown) ? shown : Environment.CurrentDirectory));
        }
        catch (ArgumentException)
        {
            Tell("missing");
            return;
        }

        if (Directory.Exists(path))
            OpenFolder(path);
        else if (!File.Exists(path))
            Tell("missing");
        else if (folders.SelectedFilter?.Match(Path.GetFileName(path)) == false)
            Tell("wrong-type");
        else
            folders.SelectSingleFile(new ManagedFileChooserItemViewModel { Path = path, DisplayName = Path.GetFileName(path) });
    }

    private bool OpenFolder(string folder)
    {
        if (!CanRead(folder))
        {
            Tell("unreadable");
            return false;
        }
        _folders?.Navigate(folder);
        return true;
    }

    private void FocusFirstRow()
    {
        if (_files is not { ItemCount: > 0 } files)
        {
            _path?.Focus(NavigationMethod.Directional);
            return;
        }
        files.SelectedIndex = 0;
        files.ScrollIntoView(0);
        files.ContainerFromIndex(0)?.Focus(NavigationMethod.Directional);
    }

    private void Tell(string? problem)
    {
        foreach (var name in Problems)
            _chooser.Classes.Set(name, name == problem);
    }

    private static bool CanRead(string folder)
    {
        try
        {
            using var entries = Directory.EnumerateFileSystemEntries(folder).GetEnumerator();
            entries.MoveNext();
            return true;
        }
        catch (Exception error) when (error is UnauthorizedAccessException or IOException)
        {
            return false;
        }
    }
}
