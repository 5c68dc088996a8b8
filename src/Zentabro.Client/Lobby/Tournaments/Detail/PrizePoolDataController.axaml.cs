/*
 * Loads the prizes of one tournament into rows, and reports a failure as a toast.
 */
namespace Zentabro.Client.Lobby.Tournaments;

/// <summary>What each rank of a tournament wins.</summary>
public sealed partial class PrizePoolDataController : Component
{
    private const int MostRowsOfAMegaWin = 3;

    public PrizePoolDataController()
    {
        InitializeComponent();
        Rows.UseRows<TournyRankItem, TournyPrizePoolData>((row, prize, _) => row.SetData(prize));
    }

    public void Init(string? tournyId, bool isLive) => ApiController.Instance.GetTournyPrizePoolData(isLive, tournyId, prizes =>
    {
        // Shows for a live tournament with 1 to 3 prizes; none, a fourth prize or a finished
        // tournament hides it.
        MegaWin.IsVisible = isLive && prizes.Count is > 0 and <= MostRowsOfAMegaWin;
        Rows.Show(prizes);
    }, Toasts.Say);

    protected override void OnDisable() => Rows.Clear();
}
