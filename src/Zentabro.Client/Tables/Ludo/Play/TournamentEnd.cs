/*
 * Closes a finished entry, then takes the user either away from the table or into another entry.
 * SetGameEndData settles the table before it opens the dialog, which is given LeavePlayerResponse
 * and PlayAgainTourny as callbacks. From there PlayAgainTourny leaves the old room, and Enter
 * joins the same tournament with the chosen colour.
 */
using Zentabro.Client.Lobby.Tournaments;
using Zentabro.Client.Tables.Common;

namespace Zentabro.Client.Tables.Ludo;

/// <summary>The end of a tournament entry, and the road into the next one.</summary>
public sealed class TournamentEnd(LGameController table)
{
    public void SetGameEndData(TournyGameEndData data)
    {
        PreferenceManager.SetTournamentIsLive(data.IsLive ? 1 : 0);
        PreferenceManager.SetTournamentId(table.tableInfo.TId);
        table.ResetActiveTurn();
        if (table.GamePlayers.GetMePlayer() is { } me)
            table.StandUpPlayerResponse(new PlayerInfoModel { UserId = me.UserId, Pos = me.Position });
        SceneManager.ActiveScene.Dialogs.Get<TournyWinDialog>()
            .InitDialog(data, table.LeavePlayerResponse, PlayAgainTourny, PreferenceManager.CurrentUser.UserId);
    }

    /// <summary>Leaves the room and offers another entry.</summary>
    public void PlayAgainTourny()
    {
        table.Session.LeaveRoom(() => { });
        table.IfEntryIsCovered(() => table.OfferEntry(Enter, table.LeavePlayerResponse), table.LeavePlayerResponse);
    }

    private void Enter(PinColor color) =>
        ApiController.Instance.JoinTourny(table.tableInfo.TId, game => TournyEntry.OpenTable(game, color), message =>
        {
            // A failed join still has to leave the table, because the room was given up before the
            // offer.
            Toasts.Say(message);
            table.LeavePlayerResponse();
        });
}
