using Avalonia.Controls.Primitives;
using Avalonia.LogicalTree;

namespace Zentabro.Client.App;

/// <summary>Wraps a toggle and dims the first border and the first label inside it while it is off.</summary>
public sealed class ToggleButtonEffect : Component
{
    private static readonly IBrush OnColor = Brushes.White;
    private static readonly IBrush OffColor = new SolidColorBrush(Colors.White, 0.4).ToImmutable();

    public IBrush? ToggleOffColor { get; set; }

    public void SetVisuals(bool isOn)
    {
        this.FindLogicalDescendantOfType<Border>()?.Background = isOn ? OnColor : ToggleOffColor;
        this.FindLogicalDescendantOfType<TextBlock>()?.Foreground = isOn ? OnColor : OffColor;
    }

    protected override void OnEnable()
    {
        if (Content is not ToggleButton toggle)
            return;
        SetVisuals(toggle.IsChecked == true);
        BindToggle(toggle, SetVisuals);
    }
}
