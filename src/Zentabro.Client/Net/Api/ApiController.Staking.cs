/*
 * Lists, creates and settles stakes through a server whose address comes from the contact
 * settings. Each public method keeps its callbacks and posts a signed request, and
 * MapStakingReplies joins the reply to those callbacks. StakingUrl is worked out anew for each
 * request, so calls follow the new address as soon as fresh contact settings arrive.
 */
namespace Zentabro.Client.Net;

// Stakes on matches that are played in another app. Their requests are posted even when the device seems to be offline.
public sealed partial class ApiController
{
    private const string GameIdKey = "GameId";

    /// <summary>
    /// One slot per kind of request, so different requests can wait side by side.
    /// </summary>
    private readonly Callbacks<KingBetSetting> _onResponseKingBetSetting = new();
    private readonly Callbacks<List<KingBetDataModel>> _onGetKingBetListData = new();
    private readonly Callbacks<string> _onKingRoomCreate = new();
    private readonly Callbacks<List<KingCurrentGameData>> _onGetKingGameHistoryData = new();
    private readonly Callbacks<string> _onUploadScreenshot = new();

    // Until this run's contact settings arrive, the last run's will do.
    private string? StakingUrl => (_contactUsData ?? PreferenceManager.GetContactUsData()).KingBaseUrl;

    public void GetKingBetSetting(Action<KingBetSetting>? onResponse)
    {
        _onResponseKingBetSetting.Keep(onResponse);
        Post(API.GET_KING_BET_SETTING, Payload.Signed(), StakingUrl);
    }

    /// <summary>Asks for the stakes on offer, or else for the live ones.</summary>
    public void GetKingBetList(bool isBetRequest, Action<List<KingBetDataModel>>? onResponse, Action<string>? onFailed)
    {
        _onGetKingBetListData.Keep(onResponse, onFailed);
        Post(API.GET_KING_BET_LIST, Payload.Signed().With("IsBet", isBetRequest), StakingUrl);
    }

    public void CreateKingRoom(
        string? gameId, double betAmount, double winAmount, string? roomCode, bool isCreateRoom, Action<string>? onResponse,
        Action<string>? onFailed)
    {
        // Both callbacks take text: success brings the server's message rather than a room model,
        // so a caller that needs the stake's data has to fetch it separately.
        _onKingRoomCreate.Keep(onResponse, onFailed);
        var request = Payload.Signed()
            .With("BetAmt", betAmount)
            .With("WinAmt", winAmount)
            .With("RoomCode", roomCode)
            .With(GameIdKey, gameId)
            .With("IsCreateRoom", isCreateRoom);
        Post(API.CREATE_KING_ROOM, request, StakingUrl);
    }

    public void GetKingGameHistoryData(Action<List<KingCurrentGameData>>? onResponse, Action<string>? onFailed)
    {
        _onGetKingGameHistoryData.Keep(onResponse, onFailed);
        Post(API.GET_KING_GAME_HISTORY, Payload.Signed(), StakingUrl);
    }

    /// <summary>Proves a win with a JPEG picture, given as Base64.</summary>
    public void UploadKingScreenshot(string? gameId, string screenshot, Action<string>? onResponse, Action<string>? onFailed)
    {
        // The whole picture travels inside the request body. Base64 makes it a third larger, so a
        // 300 KB JPEG becomes about 400 KB of text.
        _onUploadScreenshot.Keep(onResponse, onFailed);
        Post(API.UPLOAD_KING_SCREENSHOT, Payload.Signed().With(GameIdKey, gameId).With("Screenshot", screenshot), StakingUrl);
    }

    private void MapStakingReplies()
    {
        // These requests are not sent through PostWithDataLoader, yet their replies hide the data
        // loader. A screen that puts the loader up itself therefore has it taken down by the
        // reply.
        _replies.Forward(API.GET_KING_BET_SETTING, Hides.DataLoader, _onResponseKingBetSetting);
        _replies.ForwardBoth(API.GET_KING_BET_LIST, Hides.DataLoader, _onGetKingBetListData);
        _replies.ForwardMessage(API.CREATE_KING_ROOM, Hides.DataLoader, _onKingRoomCreate);
        _replies.ForwardBoth(API.GET_KING_GAME_HISTORY, Hides.DataLoader, _onGetKingGameHistoryData);
        _replies.ForwardMessage(API.UPLOAD_KING_SCREENSHOT, Hides.DataLoader, _onUploadScreenshot);
    }
}
