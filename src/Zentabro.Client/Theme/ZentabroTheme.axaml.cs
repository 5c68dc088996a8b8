using Avalonia.Markup.Xaml;
using Avalonia.Styling;

namespace Zentabro.Client.Theme;

/// <summary>Every colour, type size and control style of the app. See docs/theme.md.</summary>
public sealed class ZentabroTheme : Styles
{
    public ZentabroTheme()
    {
        AvaloniaXamlLoader.Load(this);
        foreach (var colour in typeof(Palette).GetFields())
            Resources[colour.Name] = colour.GetValue(null);
    }
}
