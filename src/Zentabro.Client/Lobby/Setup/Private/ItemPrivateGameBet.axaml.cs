using System.Globalization;

namespace Zentabro.Client.Lobby.Setup;

/// <summary>The entry and prize of a private table. A free one has no row.</summary>
public sealed partial class ItemPrivateGameBet : Component
{
    public ItemPrivateGameBet() => InitializeComponent();

    public void SetData(BetDetailDataModel data)
    {
        TxtBetAmount.Text = FormattableString.Invariant($"Entry: {data.BetAmt}");
        TxtWinAmount.Text = data.WinAmt.ToString(CultureInfo.InvariantCulture);
        SetActive(data.BetAmt != 0);
    }
}
