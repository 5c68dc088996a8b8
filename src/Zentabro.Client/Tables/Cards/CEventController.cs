/*
 * Ties a card table to its room in both directions. The constructor binds each event code to the
 * payload type it is read as and the table method that takes it, first those common to card tables
 * and then those of the game at hand. The remaining methods turn a player's actions into requests,
 * most of them with the player's Guid.
 */
using Zentabro.Client.Tables.Common;
using Zentabro.Protocol.Callbreak;
using static Zentabro.Protocol.CEventCode;

namespace Zentabro.Client.Tables.Cards;

/// <summary>A card table's line to its room: the requests that it sends and the handler of each event.</summary>
public sealed class CEventController : RoomChannel<CEventCode>
{
    public CEventController(CardBaseGameController table)
        : base(ON_APPLICATION_FOCUS, ON_APPLICATION_FOCUS_RESPONSE, hasGate: true)
    {
        On<List<PlayerData>>(SET_PLAYER_DATA, table.SetPlayersData);
        On<MsgModel>(FLASH_MESSAGE, message => table.ShowToastMessage(message, waitSeconds: 0));
        On<HandIdDataModel>(GAME_HAND_ID, table.SetGameHandId);
        On(START_GAME, table.GameStartAnimation);
        On<List<DealerCardDataModel>>(DEALT_DEALER_CARDS, table.DealtDealerCards);
        On<PlayerInfoModel>(SET_DEALER, table.SetDealerButton);
        On<CardDataModel>(DEALT_GAME_CARD, table.SetGameCard);
        On<BidDataModel>(SET_PLAYER_BID, table.SelectBid);
        On<TurnModel>(SET_PLAYER_TURN, table.SetPlayerTurn);
        On<PlayCardDataModel>(ON_CARD_PLAY_RESPONSE, table.PlayGameCard);
        On<WonHandDataModel>(SET_HAND_WINNER, table.SetHandWinner);
        On<ScoreDataModel>(SHOW_SCORE_BOARD, table.SetScoreboardData);
        On<PlayerInfoModel>(GAME_LEAVE_RESPONSE, table.LeavePlayerResponse);
        On<ScoreDataModel>(SET_WINNER, table.SetWinner);
        On<PlayerInfoModel>(SET_PLAYER_AS_AUTO_PLAY, table.SetPlayerAsAutoPlay);
        On<PlayerScoreInfo>(SET_PLAYER_SCORE, table.SetPlayerScore);
        On<List<PlayCardDataModel>>(SET_GAME_HAND_CARDS_ON_REFRESH, table.SetHandCards);
        OnBrodcast(RPC.SEND_CHAT_MESSAGE, table.ShowChatMessage);
        OnBrodcast(RPC.SEND_EMOJI, table.SendEmoji);

        // Both games use the same codes for table info and placed bids but need different
        // handlers, so these are bound by the table's type. A table of another type gets only the
        // common events above.
        switch (table)
        {
            case CGameController callbreak:
                // The model is written with its namespace because each game has its own
                // TableInfoModel.
                OnTableInfo<Protocol.Callbreak.TableInfoModel>(TABLE_INFO, callbreak.SetTableStructure);
                On<PlacedBidDataModel>(ON_PLAYER_BID_SET_RESPONSE, callbreak.OnBidResponse);
                On<TurnSkipDataModel>(TURN_SKIP, callbreak.SetTurnSkip);
                On(MAX_TURN_SKIPPED_LEAVE_GAME, callbreak.MaxTurnSkipped);
                break;
            case RummyGameController rummy:
                OnTableInfo<Protocol.RummyGame.TableInfoModel>(TABLE_INFO, rummy.SetTableStructure);
                // Rummy takes the bare list, and a missing one becomes empty, so its handler gets
                // no null.
                On<PlacedBidDataModel>(ON_PLAYER_BID_SET_RESPONSE, bids => rummy.OnBidResponse(bids.BidDataList ?? []));
                break;
        }
    }

    /// <summary>
    /// Read anew for each request, so a request carries the Guid that the profile holds at that
    /// moment.
    /// </summary>
    private (string, IConvertible?) UserGuid => ("Guid", UserProfile.Guid);

    public void InitGame() => Send(GAME_INIT);

    public void SetPlayerBid(int bid) => Send(PLAYER_BID_SET, UserGuid, ("Bid", bid));

    public void PlayGameCard(string card, int pos) => Send(CARD_PLAY, UserGuid, ("Card", card), ("Pos", pos));

    public void GetScoreBoard() => Send(GET_SCORE_BOARD, UserGuid);

    public override void GameLeaveRequest() => Send(GAME_LEAVE_REQUEST, UserGuid);

    public void PlayAgainCurrentGame() => Send(PLAYAGAIN_CURRENT_GAME, UserGuid);

    /// <summary>
    /// Goes out under the same RPC name that the constructor binds to table.SendEmoji, so the two
    /// must change together.
    /// </summary>
    public void SendEmoji(EmojiDataModel data) => PublicBrodcast(RPC.SEND_EMOJI, data);
}
