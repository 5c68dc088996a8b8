namespace Zentabro.Client.Lobby.Tournaments;

/// <summary>A tournament's prize pool beside its trophy.</summary>
public sealed partial class PrizePoolBanner : UserControl
{
    public PrizePoolBanner() => InitializeComponent();
}
