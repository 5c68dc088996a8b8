/*
 * Fills one prize row, leaving the rank's look to RankPlate.Show, which is given the row's icon
 * and text.
 */
namespace Zentabro.Client.Lobby.Tournaments;

/// <summary>A row of the prize table.</summary>
public sealed partial class TournyRankItem : UserControl
{
    public TournyRankItem() => InitializeComponent();

    public void SetData(TournyPrizePoolData data)
    {
        RankPlate.Show(data.Rank, Tint, ImgIcon, txtRank);
        txtPrizePool.Text = data.Winning.ToAmount();
    }
}
