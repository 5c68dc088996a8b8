/*
 * Sends the game calls over the hub and routes their replies. Most methods keep the caller's
 * callback in a field and then queue a named request. MapGameReplies ties the same name to the
 * same field, so a name or field changed in one place must be changed in the other. The
 * constructor runs that mapping, so it is in place before a request can be made. GetCurrentGame
 * keeps no callback, since its reply goes to RunningMatch.
 */
namespace Zentabro.Client.Net;

// Rules, bet lists, private tables, the running match and past ones.
public sealed partial class RpcController
{
    private readonly Callbacks<List<GameRulesModel>> _onResponseGetGameRules = new();
    private readonly Callbacks<List<BetDetailDataModel>> _onResponseGetOnlineGameBetlist = new();
    private readonly Callbacks<PvtTblInfoModel> _onResponseGetPrivateGameInfo = new();
    private readonly Callbacks<CreatePvtTblResModel> _onResponseCreatePvtTable = new();
    private readonly Callbacks<JoinPvtTblResModel> _onResponseJoinPvtTable = new();
    private readonly Callbacks<List<GameDetails>> _onResponseGetGameWinDetails = new();

    public void GetGameRules(Action<List<GameRulesModel>>? onResponse)
    {
        // Kept before WebRPC, which may send at once on a live connection, so that the callback is
        // in place when the reply comes.
        _onResponseGetGameRules.Keep(onResponse);
        WebRPC(RPC.GAME_RULES, null);
    }

    public void GetOnlineGameBetlist(OnlineGameBetReqModel data, Action<List<BetDetailDataModel>>? onResponse)
    {
        _onResponseGetOnlineGameBetlist.Keep(onResponse);
        CallWithDataLoader(RPC.GET_ONLINE_GAME_BETLIST, data);
    }

    public void GetPrivateGameInfo(string roomCode, Action<PvtTblInfoModel>? onResponse)
    {
        _onResponseGetPrivateGameInfo.Keep(onResponse);
        WebRPC(RPC.PRIVATE_TABLE_GET, Payload.OfUser().With(Constant.TABLE_ID, roomCode));
    }

    public void CreatePvtTable(CreatePvtTblReqModel data, Action<CreatePvtTblResModel>? onResponse)
    {
        _onResponseCreatePvtTable.Keep(onResponse);
        // The loader goes up before the request is queued, so it also covers a wait for the
        // connection.
        CallWithDataLoader(RPC.CREATE_PVT_TABLE, data);
    }

    public void JoinPvtTable(JoinPvtTblReqModel data, Action<JoinPvtTblResModel>? onResponse)
    {
        _onResponseJoinPvtTable.Keep(onResponse);
        CallWithDataLoader(RPC.JOIN_PVT_TABLE, data);
    }

    /// <inheritdoc cref="ApiController.GetCurrentGame"/>
    public void GetCurrentGame(string userId) => WebRPC(RPC.CURRENT_GAME, Payload.Of(Constant.USER_ID, userId));

    public void GetGameWinDetails(GameWinType gameWinType, Action<List<GameDetails>>? onResponse)
    {
        _onResponseGetGameWinDetails.Keep(onResponse);
        CallWithDataLoader(RPC.GET_GAME_WIN_DETAILS, Payload.OfUser().With(Constant.WIN_TYPE, gameWinType));
    }

    private void MapGameReplies()
    {
        _replies.Forward(RPC.GAME_RULES, Hides.DataLoader, _onResponseGetGameRules);
        _replies.Forward(RPC.GET_ONLINE_GAME_BETLIST, Hides.DataLoader, _onResponseGetOnlineGameBetlist);
        _replies.Forward(RPC.PRIVATE_TABLE_GET, Hides.DataLoader, _onResponseGetPrivateGameInfo);
        _replies.Forward(RPC.CREATE_PVT_TABLE, Hides.DataLoader, _onResponseCreatePvtTable);
        _replies.ForwardOrEmpty(RPC.JOIN_PVT_TABLE, Hides.DataLoader, _onResponseJoinPvtTable);
        // Asking for the current game is enough to resume it, because the model goes straight to
        // RunningMatch.Resume with no caller in between. Enter relies on this after a sign-in.
        _replies.AddOptional<CurrentGameDataModel>(RPC.CURRENT_GAME, Hides.Loader, RunningMatch.Resume);
        _replies.Forward(RPC.GET_GAME_WIN_DETAILS, Hides.DataLoader, _onResponseGetGameWinDetails);
    }
}
