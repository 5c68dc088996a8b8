/*
 * Runs the shared online set-up with Callbreak's own bet list, then describes the chosen table and
 * hands it to LoadTable.
 */
namespace Zentabro.Client.Lobby.Setup;

/// <summary>Sets up an online Callbreak table.</summary>
public sealed class CallBreakGameSettingDialogController() : OnlineSetupDialog(new CallBreakBetSelectionController())
{
    protected override string Title => "CallBreak";

    public override void FinalPlay(string lobbyName, string roomName, bool isJoinCode)
    {
        var table = Describe<Protocol.Callbreak.TableInfoModel>(lobbyName, roomName, isJoinCode);
        table.gameType = GameType.ONLINE;
        // Rounds and bet id come from the tapped bet; without one they are 0 and null.
        table.TotalGameRound = betDetail?.TotalRound ?? 0;
        table.BetId = betDetail?.BetId;
        table.PluginUrl = ClientSettings.Current.CallbreakServerUrl;
        LoadTable(table);
    }
}
