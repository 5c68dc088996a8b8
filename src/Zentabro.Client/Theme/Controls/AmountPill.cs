/*
 * Lays out an icon, a label and an empty slot in a row. Icon and Action pass straight through to
 * the inner controls, while Text is a styled property that is copied to the label when it changes.
 */
using Avalonia.Layout;

namespace Zentabro.Client.Theme;

/// <summary>A coin and an amount, with room for a button at the right.</summary>
public sealed class AmountPill : Border
{
    public static readonly StyledProperty<string?> TextProperty = AvaloniaProperty.Register<AmountPill, string?>(nameof(Text));

    private readonly Image _icon = new() { Width = 88, Height = 88, Source = Sprites.Find("coin") };
    private readonly TextLabel _amount =
        new() { Classes = { "bold" }, Margin = new(20, 0), VerticalAlignment = VerticalAlignment.Center };
    private readonly Decorator _action = new();

    public AmountPill() =>
        Child = new StackPanel { Orientation = Orientation.Horizontal, Children = { _icon, _amount, _action } };

    public string? Text { get => GetValue(TextProperty); set => SetValue(TextProperty, value); }

    public IImage? Icon { get => _icon.Source; set => _icon.Source = value; }

    public Control? Action { get => _action.Child; set => _action.Child = value; }

    /// <summary>
    /// A binding or style sets the property without calling the Text setter, so the label is
    /// updated here, where changes from either way arrive.
    /// </summary>
    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        if (change.Property == TextProperty)
            _amount.Text = Text;
    }
}
