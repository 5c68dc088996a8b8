namespace Zentabro.Client.Tests.Gallery;

/// <summary>The theme's controls on a dark page and on a light sheet.</summary>
public sealed partial class ThemeSampler : UserControl
{
    public ThemeSampler() => InitializeComponent();
}
