/*
 * Keeps single values in the preference store, with a setter and a getter that must share one key.
 * Switches go in as an EnableStatus and come out as a bool, through Switch and IsOn. Numbers and
 * plain texts go straight to the store, while enum choices are stored by name and mostly read
 * through GetChoice with a default. What a getter gives for a value that was never set differs
 * from one to the next, so check it before relying on it.
 */
namespace Zentabro.Client.App;

// Switches, choices and other single values.
public static partial class PreferenceManager
{
    public static void SetAudioStatus(EnableStatus status) => Switch(Constant.PK_ENABLE_AUDIO, status);
    public static bool GetAudioStatus() => IsOn(Constant.PK_ENABLE_AUDIO);

    public static void SetBackgroundAudioStatus(EnableStatus status) => Switch(Constant.PK_ENABLE_BG_AUDIO, status);
    public static bool GetBackgroundAudioStatus() => IsOn(Constant.PK_ENABLE_BG_AUDIO);

    public static void SetVibrationStatus(EnableStatus status) => Switch(Constant.PK_ENABLE_VIBRATION, status);
    public static bool GetVibrationStatus() => IsOn(Constant.PK_ENABLE_VIBRATION);

    public static void SetChatStatus(EnableStatus status) => Switch(Constant.PK_ENABLE_CHAT, status);
    public static bool GetChatStatus() => IsOn(Constant.PK_ENABLE_CHAT);

    public static void SetEmojiStatus(EnableStatus status) => Switch(Constant.PK_ENABLE_EMOJI, status);
    public static bool GetEmojiStatus() => IsOn(Constant.PK_ENABLE_EMOJI);

    public static void SetDefaultSetting(EnableStatus status) => Switch(Constant.PK_INIT_DEFAULT_SETTING, status);
    public static bool GetDefaultSetting() => IsOn(Constant.PK_INIT_DEFAULT_SETTING);

    public static void SetIsFunGame(EnableStatus status) => Switch(Constant.PK_FUN_GAME, status);
    public static bool GetIsFunGame() => IsOn(Constant.PK_FUN_GAME);

    /// <summary>0 after each start; 1 once the server has answered the lobby's location report.</summary>
    public static void SetLocationStatus(int status) => Store.SetInt(Constant.PK_LOCATION, status);
    public static int GetLocationStatus() => Store.GetInt(Constant.PK_LOCATION);

    public static void SetTournamentIsLive(int isLive) => Store.SetInt(Constant.PK_TOURNEY_IS_LIVE, isLive);
    /// <summary>
    /// Counts as 1 until something is stored; a stored 0 comes back as 0.
    /// </summary>
    public static int GetTournamentIsLive() => Store.GetInt(Constant.PK_TOURNEY_IS_LIVE, fallback: 1);

    public static void SetTournamentId(string? id) => Store.SetString(Constant.PK_TOURNEY_ID, id);
    /// <summary>
    /// Null when there is no id, unlike the other texts here, which come back empty.
    /// </summary>
    public static string? GetTournamentId() => Store.GetString(Constant.PK_TOURNEY_ID);
    /// <summary>
    /// Goes through the setter, so an id is cleared under the same key it was stored under.
    /// </summary>
    public static void ResetTournamentId() => SetTournamentId(null);

    public static void SetTDSHeloInfo(int flag) => Store.SetInt(Constant.PK_TDS_HELP, flag);
    public static int GetTDSHeloInfo() => Store.GetInt(Constant.PK_TDS_HELP);

    /// <summary>1 once the user has dragged a card, after which the table shows its guide no more.</summary>
    public static void SetCallbreakGuideStatus(int status) => Store.SetInt(CallbreakGuideKey, status);
    public static int GetCallbreakGuideStatus() => Store.GetInt(CallbreakGuideKey);

    public static void SetScaleRatio(float ratio) => Store.SetFloat(Constant.PK_SCALE_RATIO, ratio);
    public static float GetScaleRatio() => Store.GetFloat(Constant.PK_SCALE_RATIO);

    public static void SetFcmToken(string? token) => Store.SetString(Constant.PK_FCM_TOKEN, token);
    /// <summary>
    /// An empty text stands for no token, so callers test for that and not for null.
    /// </summary>
    public static string GetFcmToken() => Store.GetString(Constant.PK_FCM_TOKEN) ?? "";

    public static void SetCurrentVersion(string? version) => Store.SetString(Constant.PK_CURRENT_APP_VERSION, version);
    /// <summary>
    /// Empty until a version has been stored, and so different from any real version it is compared
    /// with.
    /// </summary>
    public static string GetCurrentVersion() => Store.GetString(Constant.PK_CURRENT_APP_VERSION) ?? "";

    /// <summary>
    /// Stored by name, so reordering the enum does no harm, but renaming a member leaves saved
    /// choices that no longer parse. The same holds for the modes and games below.
    /// </summary>
    public static void SetLanguage(Language language) => Store.SetString(Constant.PK_LANGUAGE, language.ToString());
    /// <summary>
    /// Returns the text and not the enum, which leaves the fallback to the caller; the language
    /// dialog, for one, falls back to the manager's current language.
    /// </summary>
    public static string GetLanguage() => Store.GetString(Constant.PK_LANGUAGE) ?? "";

    public static void SetLastGameMode(GameMode mode) => Store.SetString(Constant.PK_LAST_GAME_MODE, mode.ToString());
    /// <summary>
    /// CLASSIC is the default for a player with no stored mode.
    /// </summary>
    public static GameMode GetLastGameMode() => GetChoice(Constant.PK_LAST_GAME_MODE, GameMode.CLASSIC);

    public static void SetLastGame(Game game) => Store.SetString(Constant.PK_LAST_GAME, game.ToString());
    public static Game GetLastGame() => GetChoice(Constant.PK_LAST_GAME, Game.LUDO);

    /// <summary>
    /// Not to be confused with SetLastGameMode: this one stores a LastGameMode under a key of its
    /// own, that one a GameMode.
    /// </summary>
    public static void SetLastGameType(LastGameMode type) => Store.SetString(Constant.KEY_PRESS_BACK_FROM_GAME, type.ToString());
    public static LastGameMode GetLastGameType() => GetChoice(Constant.KEY_PRESS_BACK_FROM_GAME, LastGameMode.NONE);

    /// <summary>
    /// Null and empty are both stored as NONE. Any other text is stored unchecked, and is matched
    /// to the enum only when GetFestival reads it.
    /// </summary>
    public static void SetFestival(string? festival) =>
        Store.SetString(Constant.KEY_GAME_FESTIVAL, string.IsNullOrEmpty(festival) ? nameof(FESTIVAL.NONE) : festival);
    public static FESTIVAL GetFestival() => GetChoice(Constant.KEY_GAME_FESTIVAL, FESTIVAL.NONE);
}
