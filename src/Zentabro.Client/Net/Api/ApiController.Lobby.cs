namespace Zentabro.Client.Net;

// Bet lists, online counts, offers, leaderboards and referrals.
public sealed partial class ApiController
{
    private readonly Callbacks<GameBetDataModel> _onResponseGetOnlineGameBetlist = new();
    private readonly Callbacks<GameBetDataModel> _onResponseGetOnlineGameRummyBetlist = new();
    private readonly Callbacks<List<BannerDataModel>> _onResponseOfferBanner = new();
    private readonly Callbacks<LeaderboardDataModel> _onResponseLeaderboardData = new();
    private readonly Callbacks<NoticeModel> _onResponseLeaderboardNotice = new();
    private readonly Callbacks<List<ReferralDataModel>> _onResponseReferralHistory = new();
    private Job? _betListRequest;

    public Signal<OnlinePlayers> EventGetOnlinePlayers { get; } = new();

    /// <summary>In fun mode a fixed list is handed over inside the call, and nothing is sent.</summary>
    public void GetOnlineGameBetList(OnlineGameBetReqModel data, Action<GameBetDataModel>? onResponse, bool isFunMode = false)
    {
        // A reply does not say which list it is, so an earlier one would pass for this game's bets.
        _betListRequest?.Stop();
        _onResponseGetOnlineGameBetlist.Keep(onResponse);
        if (isFunMode)
        {
            onResponse?.Invoke(FixedBetLists.Fun(data.Players));
            return;
        }

        var request = BetListRequest(data).With(nameof(data.game), data.game).With(nameof(data.gameMode), data.gameMode);
        _betListRequest = RaiseApi(API.GET_ONLINE_BET_LIST_NEW, request);
    }

    /// <summary>Hands over a fixed list inside the call.</summary>
    public void GetOnlineGameRummyBetList(OnlineGameBetReqModel data, Action<GameBetDataModel>? onResponse)
    {
        _onResponseGetOnlineGameRummyBetlist.Keep(onResponse);
        onResponse?.Invoke(FixedBetLists.Rummy());
    }

    /// <summary>Hands over a fixed list inside the call; the server's answer goes to the last caller for Rummy.</summary>
    public void GetOnlineGameCallBreakBetList(OnlineGameBetReqModel data, Action<GameBetDataModel>? onResponse)
    {
        onResponse?.Invoke(FixedBetLists.CallBreak());
        RaiseApi(API.GET_ONLINE_RUMMY_BET_LIST, BetListRequest(data));
    }

    /// <summary>The answer is raised as <see cref="EventGetOnlinePlayers"/>.</summary>
    public void GetOnlinePlayers() => RaiseApi(API.GET_ONLINE_PLAYERS, new Payload());

    public void GetOfferBanner(Action<List<BannerDataModel>>? onResponse)
    {
        _onResponseOfferBanner.Keep(onResponse);
        RaiseApi(API.GET_OFFER_BANNERS, Payload.OfUser());
    }

    /// <summary>Asks for the leaderboard of a period, named as a <see cref="LEADERBOARD_PERIOD"/>.</summary>
    public void GetLeaderboardData(string type, Action<LeaderboardDataModel>? onResponse)
    {
        _onResponseLeaderboardData.Keep(onResponse);
        RaiseWithDataLoader(API.GET_LEADERBOARD_LIST, Payload.OfUser().With(Constant.LEADERBOARD_PERIOD, type));
    }

    public void GetLeaderboardNotice(Action<NoticeModel>? onResponse)
    {
        _onResponseLeaderboardNotice.Keep(onResponse);
        RaiseWithDataLoader(API.GET_LEADERBOARD_NOTICE, Payload.OfUser());
    }

    public void GetReferralHistory(Action<List<ReferralDataModel>>? onResponse)
    {
        _onResponseReferralHistory.Keep(onResponse);
        RaiseApi(API.GET_REFERRAL_HISTORY, Payload.Signed());
    }

    /// <summary>Does nothing: the game buttons arrive with the contact settings.</summary>
    public void GetGameButtonStatus()
    {
    }

    private static Payload BetListRequest(OnlineGameBetReqModel data) =>
        Payload.OfUser().With(Constant.LOBBY, data.Lobby).With(Constant.PLAYERS, data.Players);

    private void MapLobbyReplies()
    {
        _replies.Forward(API.GET_ONLINE_BET_LIST_NEW, Hides.DataLoader, _onResponseGetOnlineGameBetlist);
        _replies.Forward(API.GET_ONLINE_RUMMY_BET_LIST, Hides.DataLoader, _onResponseGetOnlineGameRummyBetlist);
        _replies.Add<OnlinePlayers>(API.GET_ONLINE_PLAYERS, Hides.Nothing, EventGetOnlinePlayers.Raise);
        _replies.ForwardBoth(API.GET_OFFER_BANNERS, Hides.Nothing, _onResponseOfferBanner);
        _replies.Forward(API.GET_LEADERBOARD_LIST, Hides.DataLoader, _onResponseLeaderboardData);
        _replies.ForwardOrEmpty(API.GET_LEADERBOARD_NOTICE, Hides.DataLoader, _onResponseLeaderboardNotice);
        _replies.Forward(API.GET_REFERRAL_HISTORY, Hides.Nothing, _onResponseReferralHistory);
    }
}
