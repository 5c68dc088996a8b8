using Avalonia.Automation;
using Avalonia.Layout;

namespace Zentabro.Client.Account;

/// <summary>An icon on a plate and a label, followed by whatever it is given as its child, such as a switch.</summary>
public sealed class MenuLine : DockPanel
{
    public static readonly StyledProperty<string?> TextProperty = AvaloniaProperty.Register<MenuLine, string?>(nameof(Text));

    private readonly Glyph _glyph = new();
    private readonly TextLabel _label = new() { Classes = { "strong" }, VerticalAlignment = VerticalAlignment.Center };

    public MenuLine()
    {
        HorizontalSpacing = 36;
        _label[!TextBlock.TextProperty] = this[!TextProperty];
        Children.AddRange([new Border { Classes = { "badge" }, Child = _glyph }, _label]);
    }

    public string? Text { get => GetValue(TextProperty); set => SetValue(TextProperty, value); }

    public IconKind? Icon { get => _glyph.Kind; set => _glyph.Kind = value; }

    /// <summary>Stands at the right, and is named by the label. Set it once.</summary>
    [Avalonia.Metadata.Content]
    public Control? Trailer
    {
        get;
        set
        {
            if ((field = value) is null)
                return;

            SetDock(field, Dock.Right);
            field[!AutomationProperties.NameProperty] = this[!TextProperty];
            Children.Insert(1, field);
        }
    }
}
