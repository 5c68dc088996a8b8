/*
 * Keeps whole records as JSON text, one key for each kind. Most setters store the text as it came,
 * and the matching getter decodes it through GetRecord, so the type named in the getter has to fit
 * what was written. Getters differ in their answer when there is no record: some give null, others
 * an empty object or list.
 */
namespace Zentabro.Client.App;

// What the server last sent, and what the lobby hands to the next table.
public static partial class PreferenceManager
{
    /// <summary>
    /// Decoded and written again, so the stored text has the model's shape and not that of the
    /// incoming JSON.
    /// </summary>
    public static void SetContactUsData(string? json) =>
        Store.SetString(Constant.KEY_CONTACT_US_DATA, WireJson.Write(WireJson.Read<ContactModel>(json)));
    /// <summary>
    /// The empty model spares callers a null check, but it is not stored.
    /// </summary>
    public static ContactModel GetContactUsData() => GetRecord<ContactModel>(Constant.KEY_CONTACT_US_DATA) ?? new();

    /// <summary>
    /// Takes the object itself, unlike the setters that are handed JSON.
    /// </summary>
    public static void SetMobileVerifyInfo(SmsInfoData? info) =>
        Store.SetString(Constant.KEY_MOBILE_VERIFY_INFO, WireJson.Write(info));
    public static SmsInfoData GetMobileVerifyInfo() => GetRecord<SmsInfoData>(Constant.KEY_MOBILE_VERIFY_INFO) ?? new();

    public static void SetGameButtonStatus(string? json) => Store.SetString(Constant.PK_GAME_BUTTON_STATUS, json);
    /// <summary>
    /// Given back as raw text, so the caller has to decode it.
    /// </summary>
    public static string GetGameButtonStatus() => Store.GetString(Constant.PK_GAME_BUTTON_STATUS) ?? "";

    public static void SetGiftList(string? json) => Store.SetString(Constant.PK_GIFT_LIST, json);
    /// <summary>
    /// Null when there is no list, where GetBannerData gives an empty one.
    /// </summary>
    public static List<GiftModel>? GetGiftList() => GetRecord<List<GiftModel>>(Constant.PK_GIFT_LIST);
    public static void ClearGiftList() => SetGiftList(null);

    public static void SetBannerData(string? json) => Store.SetString(Constant.KEY_BANNER_DATA, json);
    public static List<BannerDataModel> GetBannerData() => GetRecord<List<BannerDataModel>>(Constant.KEY_BANNER_DATA) ?? [];
    public static void ClearBannerData() => SetBannerData(null);

    /// <summary>One key serves every game: the writer decides the shape.</summary>
    public static void SetTableInfo(string? json) => Store.SetString(Constant.PK_GAME_DATA, json);
    /// <summary>
    /// Reads the same key as the two getters below, so call the one that fits the game that wrote
    /// last; a new write replaces the other game's table.
    /// </summary>
    public static TableInfoModel? GetTableInfo() => GetRecord<TableInfoModel>(Constant.PK_GAME_DATA);
    public static Protocol.Callbreak.TableInfoModel? GetTableInfoCallBreak() =>
        GetRecord<Protocol.Callbreak.TableInfoModel>(Constant.PK_GAME_DATA);
    public static Protocol.RummyGame.TableInfoModel? GetTableInfoRummy() =>
        GetRecord<Protocol.RummyGame.TableInfoModel>(Constant.PK_GAME_DATA);

    /// <summary>
    /// The text is not checked here; it is decoded only when GetBetInfo asks for it.
    /// </summary>
    public static void SetBetInfo(string? json) => Store.SetString(Constant.PK_BET_DATA, json);
    public static BetDetailDataModel? GetBetInfo() => GetRecord<BetDetailDataModel>(Constant.PK_BET_DATA);

    /// <summary>The seats of an offline table.</summary>
    public static void SetPlayersGameData(string? json) => Store.SetString(Constant.PK_PLAYERS_GAME_DATA, json);
    /// <summary>
    /// Can be null, so callers must allow for a table without stored seats.
    /// </summary>
    public static List<LPlayerData>? GetPlayersGameData() => GetRecord<List<LPlayerData>>(Constant.PK_PLAYERS_GAME_DATA);
}
