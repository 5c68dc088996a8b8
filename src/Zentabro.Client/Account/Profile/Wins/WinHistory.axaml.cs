namespace Zentabro.Client.Account.Profile;

/// <summary>The user's won games of one kind. The old rows stay until the new ones have come.</summary>
public sealed partial class WinHistory : UserControl
{
    public WinHistory()
    {
        InitializeComponent();
        Rows.UseRows<ItemGameDetail, GameDetails>((row, game, _) => row.SetData(game));
    }

    public void GetData(GameWinType gameWinType) => RpcController.Instance.GetGameWinDetails(gameWinType, Rows.Show);
}
