/*
 * Offers the purchase through a confirmation dialog, and sends it to the channel only when the
 * user confirms.
 */
using Zentabro.Client.Tables.Common;

namespace Zentabro.Client.Tables.Ludo;

/// <summary>Sells the even-odd power-up. The table itself offers no even or odd choice.</summary>
public sealed class EvenOddShop(LGameController table, LEventController channel)
{
    public void EnableEvenOddOption()
    {
        if (table.GamePlayers.GetMePlayer() is not { } me)
            return;

        var (cost, chances) = (table.tableInfo.EvenOddCost, table.tableInfo.EvenOddCount);
        // The sold-out test comes first, so a user who is also short of coins hears only that.
        // Coins equal to the cost are enough: 100 coins pass a cost of 100.
        if (!me.IsCanBuyEvenOdd)
        {
            Toasts.Show("LUDO_EVEN_ODD_SOLD_OUT");
        }
        else if (PreferenceManager.CurrentUser.Coins < cost)
        {
            Toasts.Show("LUDO_EVEN_ODD_TOO_DEAR");
        }
        else
        {
            ApplicationDialogManager.Instance.ShowConfirmationDialog(
                "Shop", Texts.Get("LUDO_EVEN_ODD_OFFER", cost, chances), "Subscribe", "Cancel",
                () => channel.PurchasesEvenOdd(cost), null);
        }
    }
}
