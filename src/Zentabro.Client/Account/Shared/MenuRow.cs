/*
 * Turns a MenuLine into a button by making it the content, with a chevron as its trailer; Text
 * feeds both the visible label and the accessible name, while Icon is kept by the line itself.
 */
using Avalonia.Automation;

namespace Zentabro.Client.Account;

/// <summary>A menu's entry that leads somewhere: icon, label and a chevron.</summary>
public sealed class MenuRow : Button
{
    public static readonly StyledProperty<string?> TextProperty = MenuLine.TextProperty.AddOwner<MenuRow>();

    private readonly MenuLine _line =
        new() { Trailer = new Glyph { Kind = IconKind.ChevronRight, Classes = { "muted" } } };

    public MenuRow()
    {
        Classes.Add("row");
        Padding = new Thickness(36, 24);
        _line[!TextProperty] = this[!TextProperty];
        this[!AutomationProperties.NameProperty] = this[!TextProperty];
        Content = _line;
    }

    public string? Text { get => GetValue(TextProperty); set => SetValue(TextProperty, value); }

    public IconKind? Icon { get => _line.Icon; set => _line.Icon = value; }

    /// <summary>
    /// Without this, styles written for Button would not match the derived type.
    /// </summary>
    protected override Type StyleKeyOverride => typeof(Button);
}
