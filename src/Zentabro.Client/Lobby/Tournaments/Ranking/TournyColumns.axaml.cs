namespace Zentabro.Client.Lobby.Tournaments;

/// <summary>The captions over a column of <see cref="TournyLeaderboardItem"/> rows.</summary>
public sealed partial class TournyColumns : UserControl
{
    public TournyColumns() => InitializeComponent();
}
