using Avalonia.Layout;
using Material.Icons;

namespace Zentabro.Client.Theme;

/// <summary>What a list shows in place of rows: an icon and a line of text, or a spinner while it loads.</summary>
public sealed class EmptyState : StackPanel
{
    public static readonly StyledProperty<string?> TextProperty = AvaloniaProperty.Register<EmptyState, string?>(nameof(Text));

    private readonly Glyph _glyph = new() { Kind = MaterialIconKind.TrayRemove };
    private readonly Border _badge = new() { Classes = { "badge", "large" } };
    private readonly BusySpinner _spinner = new() { IsVisible = false };
    private readonly TextLabel _label = new() { Classes = { "muted", "center" } };

    public EmptyState()
    {
        Spacing = 44;
        Margin = new Thickness(80);
        VerticalAlignment = VerticalAlignment.Center;
        _badge.Child = _glyph;
        Children.AddRange([_spinner, _badge, _label]);
    }

    public string? Text { get => GetValue(TextProperty); set => SetValue(TextProperty, value); }

    public MaterialIconKind? Icon { get => _glyph.Kind; set => _glyph.Kind = value; }

    public bool IsLoading
    {
        get => _spinner.IsVisible;
        set
        {
            _spinner.IsVisible = value;
            _badge.IsVisible = _label.IsVisible = !value;
        }
    }

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        if (change.Property == TextProperty)
            _label.Text = Text;
    }
}
