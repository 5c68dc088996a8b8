/*
 * Fetches what the lobby shows and takes in what the server pushes to it. A request with a
 * callback keeps it in a field before it is queued, and MapLobbyReplies ties the reply's name to
 * that field. Contact settings and banners have no callback: they are written to the preferences
 * as JSON for other code to read. Operator warnings are raised as a static signal, so a listener
 * needs no controller instance.
 */
namespace Zentabro.Client.Net;

// Notices, settings, banners and leaderboards.
public sealed partial class RpcController
{
    private readonly Callbacks<List<HeadlinesDataModel>> _onResponseGetHeadlines = new();
    private readonly Callbacks<NoticeModel> _onResponseNoticeData = new();
    private readonly Callbacks<UpdateAppModel> _onResponseUpdateApp = new();
    private readonly Callbacks<NoticeModel> _onResponseGetLeaderboardRules = new();
    private readonly Callbacks<LeaderBoardWin> _onResponseGetLeaderboardWinList = new();
    private readonly Callbacks<LeaderboardDataModel> _onResponseGetLeaderboardDataList = new();
    /// <summary>
    /// Filled by LEADER_BOARD_PREVIOUS, which arrives under its own name and so needs a slot apart
    /// from the leaderboard reply.
    /// </summary>
    private readonly Callbacks<List<LeaderBoardPrevious>> _onResponseGetLeaderboardPrevMonthData = new();

    /// <summary>Raised with a warning of the operator, for the lobby to show.</summary>
    public static Signal<string> OnUserWarning { get; } = new();

    public void GetHeadlines(Action<List<HeadlinesDataModel>>? onResponse)
    {
        _onResponseGetHeadlines.Keep(onResponse);
        WebRPC(RPC.GET_HEADLINES, Payload.OfUser());
    }

    public void GetNoticeData(Payload data, Action<NoticeModel>? onResponse)
    {
        _onResponseNoticeData.Keep(onResponse);
        WebRPC(RPC.GET_NOTICE, data);
    }

    public void CheckForUpdate(Payload data, Action<UpdateAppModel>? onResponse)
    {
        _onResponseUpdateApp.Keep(onResponse);
        WebRPC(RPC.CHECK_FOR_UPDATE, data);
    }

    /// <summary>The answer is not used: the counts on screen come from the HTTP API.</summary>
    public void GetOnlinePlayers() => WebRPC(RPC.GET_ONLINE_PLAYERS, null);

    /// <summary>Fetches the contact settings into the preferences.</summary>
    public void GetContactUsData() => WebRPC(RPC.GET_CONTACT_US_DATA, new Payload());

    public void GetLeaderboardRules(Payload data, Action<NoticeModel>? onResponse)
    {
        _onResponseGetLeaderboardRules.Keep(onResponse);
        WebRPC(RPC.LEADER_BOARD_RULES, data);
    }

    public void GetLeaderboardWinList(Payload data, Action<LeaderBoardWin>? onResponse)
    {
        _onResponseGetLeaderboardWinList.Keep(onResponse);
        CallWithDataLoader(RPC.LEADER_BOARD_WIN, data);
    }

    /// <summary>
    /// This overload leaves the slot for the previous months as it is, so a later push goes to
    /// whatever that slot holds. Use the other overload to set both.
    /// </summary>
    public void GetLeaderboardList(Payload data, Action<LeaderboardDataModel>? onResponse)
    {
        _onResponseGetLeaderboardDataList.Keep(onResponse);
        CallWithDataLoader(RPC.GET_LEADERBOARD_LIST, data);
    }

    /// <summary>The earlier months follow the reply as a push.</summary>
    public void GetLeaderboardList(
        Payload data, Action<LeaderboardDataModel>? onResponse, Action<List<LeaderBoardPrevious>>? onPreviousMonths)
    {
        // Kept before the request is made, since the push can come as soon as the server has
        // answered.
        _onResponseGetLeaderboardPrevMonthData.Keep(onPreviousMonths);
        GetLeaderboardList(data, onResponse);
    }

    private static void StoreContactSettings(ContactModel contact) => PreferenceManager.SetContactUsData(WireJson.Write(contact));

    /// <summary>
    /// Replaces the stored list. StoreEdit reads it back when an edit locks the profile, so the
    /// written JSON must stay readable by GetBannerData.
    /// </summary>
    private static void StoreBanners(List<BannerDataModel> banners) => PreferenceManager.SetBannerData(WireJson.Write(banners));

    private void MapLobbyReplies()
    {
        _replies.Forward(RPC.GET_HEADLINES, Hides.Nothing, _onResponseGetHeadlines);
        _replies.ForwardOrEmpty(RPC.GET_NOTICE, Hides.DataLoader, _onResponseNoticeData);
        _replies.Forward(RPC.CHECK_FOR_UPDATE, Hides.DataLoader, _onResponseUpdateApp);
        // The handler discards the model, so the entry is there for the Hides.Loader effect of the
        // reply.
        _replies.AddOptional<OnlinePlayers>(RPC.GET_ONLINE_PLAYERS, Hides.Loader, _ => { });
        // StoreContactSettings runs on success only. A failed reply goes to LogOnly and leaves the
        // settings stored earlier in place.
        _replies.Add<ContactModel>(RPC.GET_CONTACT_US_DATA, Hides.Nothing, StoreContactSettings, ReplyTable.LogOnly);
        _replies.Add<List<BannerDataModel>>(RPC.BANNER_LIST, Hides.Nothing, StoreBanners, ReplyTable.LogOnly);
        // The verdict flag is ignored and the message is raised either way, because a warning has
        // no success or failure to report.
        _replies.AddVerdict(RPC.USER_WARNING_MESSAGE, Hides.Nothing, (_, message) => OnUserWarning.Raise(message));
        _replies.ForwardOrEmpty(RPC.LEADER_BOARD_RULES, Hides.DataLoader, _onResponseGetLeaderboardRules);
        _replies.Forward(RPC.LEADER_BOARD_WIN, Hides.DataLoader, _onResponseGetLeaderboardWinList);
        _replies.Forward(RPC.GET_LEADERBOARD_LIST, Hides.DataLoader, _onResponseGetLeaderboardDataList);
        _replies.Forward(RPC.LEADER_BOARD_PREVIOUS, Hides.DataLoader, _onResponseGetLeaderboardPrevMonthData);
    }
}
