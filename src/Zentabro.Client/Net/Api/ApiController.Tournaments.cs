/*
 * Reads tournaments, prizes, rankings and entries, and joins a tournament, through the tournament
 * server. Public methods keep the caller's callbacks and post a signed request; the handlers from
 * MapTournamentReplies later pass the answer or the failure message to them. Requests about one
 * tournament get their common fields from About. TestApi sends by itself but feeds its reply into
 * the same reply table.
 */
namespace Zentabro.Client.Net;

// Tournaments. Their requests are posted even when the device seems to be offline.
public sealed partial class ApiController
{
    /// <summary>
    /// The detail, prize, ranking, entry and join requests share this key, so changing it alters
    /// what all of them send.
    /// </summary>
    private const string TournyIdKey = "Tid";
    private const string PageKey = "PageNo";

    private readonly Callbacks<List<TournyLiveDataModel>> _onGetTournyLiveData = new();
    /// <summary>
    /// The model is nullable because an answer without a contest is a success, not a failure.
    /// </summary>
    private readonly Callbacks<TournyLiveDataModel?> _onGetTournyMegaContest = new();
    private readonly Callbacks<TournyDetailDataModel> _onGetTournyDetail = new();
    private readonly Callbacks<List<TournyHistoryDataModel>> _onGetTournyHistoryData = new();
    private readonly Callbacks<List<TournyPrizePoolData>> _onGetTournyPrizePoolData = new();
    private readonly Callbacks<TournyLeaderboardDataModel> _onGetTournyLeaderboard = new();
    private readonly Callbacks<TournyLeaderboardDataModel> _onGetTournyMyPlayerEntries = new();
    private readonly Callbacks<CurrentGameDataModel> _onResponseJoinTourny = new();

    public void GetTournyLiveData(Action<List<TournyLiveDataModel>>? onResponse, Action<string>? onFailed)
    {
        _onGetTournyLiveData.Keep(onResponse, onFailed);
        Post(API.GET_LIVE_TOURNAMENT_LIST, Payload.Signed(), Server.TournyBaseUrl);
    }

    /// <summary>Asks for the featured contest; there may be none.</summary>
    public void GetTournyMegaContest(Action<TournyLiveDataModel?>? onResponse, Action<string>? onFailed)
    {
        _onGetTournyMegaContest.Keep(onResponse, onFailed);
        Post(API.GET_TOURNY_MEGA_CONTEST, Payload.Signed(), Server.TournyBaseUrl);
    }

    public void GetTournyDetail(
        bool isLive, string? tournyId, Action<TournyDetailDataModel>? onResponse, Action<string>? onFailed)
    {
        _onGetTournyDetail.Keep(onResponse, onFailed);
        // isLive goes to the server with the id; nothing here checks that it fits the tournament,
        // so the caller must know which kind it shows.
        PostWithDataLoader(API.GET_TOURNY_DETAILS, About(tournyId, isLive), Server.TournyBaseUrl);
    }

    public void GetTournyHistoryData(Action<List<TournyHistoryDataModel>>? onResponse, Action<string>? onFailed)
    {
        _onGetTournyHistoryData.Keep(onResponse, onFailed);
        PostWithDataLoader(API.GET_TOURNY_HISTORY, Payload.Signed(), Server.TournyBaseUrl);
    }

    public void GetTournyPrizePoolData(
        bool isLive, string? tournyId, Action<List<TournyPrizePoolData>>? onResponse, Action<string>? onFailed)
    {
        _onGetTournyPrizePoolData.Keep(onResponse, onFailed);
        PostWithDataLoader(API.GET_PRIZE_POOL_DATA, About(tournyId, isLive), Server.TournyBaseUrl);
    }

    public void GetTournyLeaderboard(
        bool isLive, string? tournyId, int pageNo, Action<TournyLeaderboardDataModel>? onResponse, Action<string>? onFailed)
    {
        // Rankings and the player's own entries use the same model but separate slots, so a screen
        // can wait for both without mixing them up.
        _onGetTournyLeaderboard.Keep(onResponse, onFailed);
        // The page number is sent as given and no position is kept here. The caller counts the
        // pages and joins them together.
        PostWithDataLoader(
            API.GET_TOURNY_LEADERBOARD_PAGING, About(tournyId, isLive).With(PageKey, pageNo), Server.TournyBaseUrl);
    }

    public void GetTournyMyAllEntries(
        bool isLive, string? tournyId, int pageNo, Action<TournyLeaderboardDataModel>? onResponse, Action<string>? onFailed)
    {
        _onGetTournyMyPlayerEntries.Keep(onResponse, onFailed);
        PostWithDataLoader(API.GET_TOURNY_MY_ALL_ENTRIES, About(tournyId, isLive).With(PageKey, pageNo), Server.TournyBaseUrl);
    }

    public void JoinTourny(string? tournyId, Action<CurrentGameDataModel>? onResponse, Action<string>? onFailed)
    {
        // Joining brings back the same model as the request for a running match, so the caller
        // gets the game's data and not only a confirmation.
        _onResponseJoinTourny.Keep(onResponse, onFailed);
        PostWithDataLoader(API.JOIN_TOURNY, Payload.Signed().With(TournyIdKey, tournyId), Server.TournyBaseUrl);
    }

    /// <summary>A developer's probe: reads the live tournaments from any address, under a key of its own.</summary>
    public IEnumerable<Wait> TestApi(string method, object? data, string apiUrl, int actionCode = 0)
    {
        // As an iterator, this method does nothing when called: the request is built and sent only
        // once the result is stepped through.
        var request = new BaseDataModel { Method = method, Data = data, ActionCode = actionCode };
        NetLog.Info($"RaiseApi--->Url:::{apiUrl}::::Data:::\n", request);
        var exchange = ApiPost.SendAsync(apiUrl, request, _settings.TestApiKey);
        // Hands control back until the exchange has ended; reading the result belongs after this
        // point.
        yield return Wait.For(exchange);
        // An exchange without a result is dropped silently. Otherwise the reply is handled as a
        // live tournament list, whatever method was asked for, and reaches the callbacks last kept
        // by GetTournyLiveData.
        if (exchange.TryGetResult(out var reply))
            _replies.Dispatch(API.GET_LIVE_TOURNAMENT_LIST, reply);
    }

    /// <summary>
    /// Each call builds a new payload, so callers can add fields such as the page number without
    /// touching another request.
    /// </summary>
    private static Payload About(string? tournyId, bool isLive) =>
        Payload.Signed().With(TournyIdKey, tournyId).With("IsLive", isLive);

    private void MapTournamentReplies()
    {
        _replies.ForwardBoth(API.GET_LIVE_TOURNAMENT_LIST, Hides.DataLoader, _onGetTournyLiveData);
        // A missing contest reaches onResponse as null; onFailed is for real failures. No loader
        // is hidden, as the request shows none.
        _replies.AddOptional<TournyLiveDataModel>(
            API.GET_TOURNY_MEGA_CONTEST, Hides.Nothing, _onGetTournyMegaContest.Succeed, _onGetTournyMegaContest.Fail);
        _replies.ForwardBoth(API.GET_TOURNY_DETAILS, Hides.DataLoader, _onGetTournyDetail);
        _replies.ForwardBoth(API.GET_TOURNY_HISTORY, Hides.DataLoader, _onGetTournyHistoryData);
        _replies.ForwardBoth(API.GET_PRIZE_POOL_DATA, Hides.DataLoader, _onGetTournyPrizePoolData);
        // A reply without a page becomes an empty model, so the caller's callback gets an object
        // and never null. The contest above keeps its null, because there it means something.
        _replies.AddOptional<TournyLeaderboardDataModel>(
            API.GET_TOURNY_LEADERBOARD_PAGING, Hides.DataLoader,
            page => _onGetTournyLeaderboard.Succeed(page ?? new()), _onGetTournyLeaderboard.Fail);
        _replies.ForwardBoth(API.GET_TOURNY_MY_ALL_ENTRIES, Hides.DataLoader, _onGetTournyMyPlayerEntries);
        _replies.ForwardBoth(API.JOIN_TOURNY, Hides.DataLoader, _onResponseJoinTourny);
    }
}
