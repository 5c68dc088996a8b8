/*
 * Puts a label, a slot for the input and an error line into one stack, the only child of the
 * control. OnPropertyChanged copies Label and Error into the inner labels. Whether TxtError is
 * visible also decides if the input carries the "invalid" class, so Error and Input may be set in
 * either order.
 */
using Avalonia.Automation;
using Avalonia.Metadata;

namespace Zentabro.Client.Theme;

/// <summary>An input with its label above and, while there is one, its error below.</summary>
public sealed class FormField : Control
{
    public static readonly StyledProperty<string?> LabelProperty = AvaloniaProperty.Register<FormField, string?>(nameof(Label));
    public static readonly StyledProperty<string?> ErrorProperty = AvaloniaProperty.Register<FormField, string?>(nameof(Error));

    private readonly TextLabel _label = new() { Classes = { "caption" } };
    private readonly Decorator _slot = new();

    public FormField()
    {
        var stack = new StackPanel { Spacing = 14, Children = { _label, _slot, TxtError } };
        // The base is a plain Control, which hosts no children by itself, so the stack joins both
        // trees by hand: the logical one for inherited values, the visual one for layout and
        // drawing.
        LogicalChildren.Add(stack);
        VisualChildren.Add(stack);
    }

    public TextLabel TxtError { get; } = new() { Classes = { "caption", "bad" }, IsVisible = false };

    public string? Label { get => GetValue(LabelProperty); set => SetValue(LabelProperty, value); }

    /// <summary>Null or empty while the input is sound.</summary>
    public string? Error { get => GetValue(ErrorProperty); set => SetValue(ErrorProperty, value); }

    [Content]
    public Control? Input
    {
        get => _slot.Child;
        set
        {
            _slot.Child = value;
            value?.SetValue(AutomationProperties.LabeledByProperty, _label);
            // An input set while an error already shows takes its mark here, since
            // OnPropertyChanged runs only when Error changes.
            value?.Classes.Set("invalid", TxtError.IsVisible);
        }
    }

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        if (change.Property == LabelProperty)
        {
            _label.Text = Label;
        }
        else if (change.Property == ErrorProperty)
        {
            TxtError.Text = Error;
            TxtError.IsVisible = !string.IsNullOrEmpty(Error);
            Input?.Classes.Set("invalid", TxtError.IsVisible);
        }
    }
}
