namespace Zentabro.Client.Lobby.Home;

/// <summary>The buttons that turn a carousel's pages back and forth.</summary>
public sealed partial class BannerArrows : Panel
{
    public BannerArrows() => InitializeComponent();

    // Dark over any page, which is styled on a plain panel.
    protected override Type StyleKeyOverride => typeof(Panel);
}
