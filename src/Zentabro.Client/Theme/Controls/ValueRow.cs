/*
 * Docks the value at the right and gives the label the width that is left. Label and Text are
 * styled properties, so they can be bound, and OnPropertyChanged copies each into its inner label.
 */
using Avalonia.Layout;

namespace Zentabro.Client.Theme;

/// <summary>A label at the left and its value at the right.</summary>
public sealed class ValueRow : DockPanel
{
    public static readonly StyledProperty<string?> LabelProperty = AvaloniaProperty.Register<ValueRow, string?>(nameof(Label));
    public static readonly StyledProperty<string?> TextProperty = AvaloniaProperty.Register<ValueRow, string?>(nameof(Text));

    private readonly TextLabel _label = new() { Classes = { "muted" }, VerticalAlignment = VerticalAlignment.Center };

    /// <summary>
    /// The cap leaves room for the label: in a row 1000 wide it has at least 1000 - 820 - 32 = 148.
    /// </summary>
    private readonly TextLabel _value = new()
    {
        Classes = { "bold", "right" },
        MaxWidth = 820,
        VerticalAlignment = VerticalAlignment.Center,
        [DockProperty] = Dock.Right,
    };

    public ValueRow()
    {
        HorizontalSpacing = 32;
        // The last child fills the remaining space, so the label must come after the value.
        Children.AddRange([_value, _label]);
    }

    public string? Label { get => GetValue(LabelProperty); set => SetValue(LabelProperty, value); }

    /// <summary>The value.</summary>
    public string? Text { get => GetValue(TextProperty); set => SetValue(TextProperty, value); }

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        if (change.Property == LabelProperty)
            _label.Text = Label;
        else if (change.Property == TextProperty)
            _value.Text = Text;
    }
}
