/*
 * Holds the colours as immutable brushes that code can use directly. ZentabroTheme reads the
 * public fields by reflection and stores each as a resource under its field name, so renaming a
 * field also renames the key that styles look up, and a new public field becomes a resource too.
 * OnPaper is a property, so that loop passes it by.
 */
using Avalonia.Media.Immutable;
using Avalonia.Styling;

namespace Zentabro.Client.Theme;

/// <summary>The fixed colours. Each is also a resource of the same name.</summary>
public static class Palette
{
    public static readonly IImmutableSolidColorBrush Midnight = Solid(0xFF090522);
    public static readonly IImmutableSolidColorBrush Night = Solid(0xFF120B3A);
    public static readonly IImmutableSolidColorBrush Dusk = Solid(0xFF2B1B7A);
    public static readonly IImmutableSolidColorBrush Panel = Solid(0xFF2A2070);
    public static readonly IImmutableSolidColorBrush Violet = Solid(0xFF5B35E0);
    public static readonly IImmutableSolidColorBrush Gold = Solid(0xFFFFC93C);
    public static readonly IImmutableSolidColorBrush Go = Solid(0xFF1FBF66);
    public static readonly IImmutableSolidColorBrush Danger = Solid(0xFFC8202F);
    public static readonly IImmutableSolidColorBrush Paper = Solid(0xFFF8F6FF);
    public static readonly IImmutableSolidColorBrush Ink = Solid(0xFF17123A);
    public static readonly IImmutableSolidColorBrush Muted = Solid(0xFFB4ABE6);
    public static readonly IImmutableSolidColorBrush White = Solid(0xFFFFFFFF);
    public static readonly IImmutableSolidColorBrush Mint = Solid(0xFF3DDC84);
    public static readonly IImmutableSolidColorBrush Coral = Solid(0xFFFF6B76);
    public static readonly IImmutableSolidColorBrush Amber = Solid(0xFFFF9F2E);
    public static readonly IImmutableSolidColorBrush Sky = Solid(0xFF29A9FF);
    /// <summary>
    /// The only translucent colour: alpha 0xC4 is 196 of 255, about 77 percent, so what lies
    /// beneath shows through.
    /// </summary>
    public static readonly IImmutableSolidColorBrush Scrim = Solid(0xC4080420);

    /// <summary>The variant under which text and controls take their colours for a light surface.</summary>
    public static ThemeVariant OnPaper { get; } = new(nameof(OnPaper), ThemeVariant.Light);

    /// <summary>
    /// The top byte is alpha. A value of six digits, such as 0x17123A, would have alpha 0 and paint
    /// nothing.
    /// </summary>
    private static ImmutableSolidColorBrush Solid(uint argb) => new(argb);
}
