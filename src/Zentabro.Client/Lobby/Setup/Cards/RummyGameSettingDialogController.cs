/*
 * Runs the shared online set-up with Rummy's bet list, but FinalPlay ends it in a toast and loads
 * no table.
 */
namespace Zentabro.Client.Lobby.Setup;

/// <summary>Lists the Rummy tables. The game is not open yet, so joining one only announces it.</summary>
public sealed class RummyGameSettingDialogController() : OnlineSetupDialog(new RummyBetSelectionController())
{
    private string? _titleKey;

    protected override string Title => Texts.GetOrSelf(_titleKey);

    public override void Init(Game game, GameType gameType, GameMode gameMode, PlayersCount playersCount)
    {
        // Must be set before base.Init, which reads Title for the page. Any other mode keeps the
        // key of the previous Init, or null if there was none.
        _titleKey = gameMode switch
        {
            GameMode.POINT => "Point Rummy",
            GameMode.DEAL => "Deal Rummy",
            _ => _titleKey,
        };
        base.Init(game, gameType, gameMode, playersCount);
    }

    public override void SetUserCoins(double userCoins) => Page.TxtCoins.Text = userCoins.ToAmount();

    public override void FinalPlay(string lobbyName, string roomName, bool isJoinCode) =>
        Toasts.Show("RUMMY_LAUNCHING_SOON");
}
