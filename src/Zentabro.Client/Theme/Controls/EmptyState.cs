/*
 * Stacks a spinner, a picture and a label, and uses their visibility to switch between loading and
 * empty. IsLoading has no field of its own: the spinner's visibility is the state, and the other
 * two are kept opposite to it.
 */
using Avalonia.Layout;

namespace Zentabro.Client.Theme;

/// <summary>What a list shows in place of rows: an icon and a line of text, or a spinner while it loads.</summary>
public sealed class EmptyState : StackPanel
{
    public static readonly StyledProperty<string?> TextProperty = AvaloniaProperty.Register<EmptyState, string?>(nameof(Text));

    private readonly Glyph _glyph = new() { Kind = IconKind.TrayRemove };
    private readonly Border _badge = new() { Classes = { "badge", "large", "accent" } };
    private readonly Panel _picture = new() { Height = 480 };
    private readonly BusySpinner _spinner = new() { IsVisible = false };
    private readonly TextLabel _label = new() { Classes = { "heading", "muted", "center" } };

    public EmptyState()
    {
        Spacing = 32;
        Margin = new Thickness(80);
        VerticalAlignment = VerticalAlignment.Center;
        _badge.Child = _glyph;
        // The halo is added first so that the badge is drawn over it.
        _picture.Children.AddRange([new Image { Source = Sprites.Get("badge_halo") }, _badge]);
        Children.AddRange([_spinner, _picture, _label]);
    }

    public string? Text { get => GetValue(TextProperty); set => SetValue(TextProperty, value); }

    public IconKind? Icon { get => _glyph.Kind; set => _glyph.Kind = value; }

    public bool IsLoading
    {
        get => _spinner.IsVisible;
        set
        {
            _spinner.IsVisible = value;
            // Picture and label go together, so a text set during loading stays hidden until
            // loading ends.
            _picture.IsVisible = _label.IsVisible = !value;
        }
    }

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        // Bindings bypass the Text setter, so the label takes its text from the change notice.
        if (change.Property == TextProperty)
            _label.Text = Text;
    }
}
