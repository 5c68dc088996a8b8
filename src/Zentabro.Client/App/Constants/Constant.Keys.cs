/*
 * Names the strings under which values are written and later looked up. Writer and reader must use
 * the same string: after a change, a value stored under the old one is no longer found. As
 * constants they are copied into the assemblies that use them, so those must be rebuilt after a
 * change.
 */
namespace Zentabro.Client.App;

// Keys of preferences, then of room and player properties.
public static partial class Constant
{
    public const string PK_TOURNEY_ID = "pk_tourney_id";
    public const string PK_TOURNEY_IS_LIVE = "pk_tourney_is_live";
    public const string PK_FUN_GAME = "pk_fungame";
    public const string PK_NOTICE_TIME = "pk_noticetime";
    public const string PK_BANNER_TIME = "pk_bannertime";
    public const string PK_SCALE_RATIO = "pk_scale_ratio";
    public const string PK_USER_PROFILE = "pk_user_profile";
    public const string PK_GIFT_LIST = "pk_gift_list";
    public const string PK_USER_CRED = "pk_user_cred";
    public const string PK_ENABLE_AUDIO = "pk_enable_audio";
    public const string PK_ENABLE_BG_AUDIO = "pk_enable_bg_audio";
    public const string PK_ENABLE_VIBRATION = "pk_enable_vibration";
    public const string PK_ENABLE_CHAT = "pk_enable_chat";
    public const string PK_ENABLE_EMOJI = "pk_enable_emoji";
    public const string PK_FCM_TOKEN = "pk_fcm_token";
    public const string PK_INIT_DEFAULT_SETTING = "pk_init_default_setting";
    public const string PK_GAME_DATA = "pk_game_data";
    public const string PK_BET_DATA = "pk_bet_data";
    public const string PK_PLAYERS_GAME_DATA = "pk_players_game_data";
    /// <summary>
    /// Differs from the string of KEY_PLAYER_PROPERTIES, so the two do not reach the same entry.
    /// </summary>
    public const string PK_PLAYER_PROPERTIES = "pk_players_properties";
    /// <summary>
    /// Has the same string as KEY_USER_ROOM_PROFILE; changing only one of them would separate the
    /// two.
    /// </summary>
    public const string PK_USER_ROOM_PROFILE = "profile";
    public const string PK_LOCATION = "pk_location";
    /// <summary>
    /// The spelling is part of the key, so correcting it would lose what is already stored.
    /// </summary>
    public const string PK_TDS_HELP = "tds_help_inof";
    public const string PK_AADHAR_VERIFY_INFO = "pk_aadhar_verify_info";
    public const string PK_GAME_BUTTON_STATUS = "pk_game_button_status";
    /// <summary>
    /// The prefix of a constant's name does not tell its string: this one has no "pk_".
    /// </summary>
    public const string PK_LANGUAGE = "language";
    public const string PK_LAST_GAME_MODE = "last_game_mode";
    public const string PK_LAST_GAME = "last_game";
    public const string PK_CURRENT_APP_VERSION = "app_version";
    public const string KEY_CONTACT_US_DATA = "contact_us_data";
    public const string KEY_MOBILE_VERIFY_INFO = "mobile_verify_info";
    /// <summary>
    /// Upper and lower case count in a string comparison, so the capitals here matter.
    /// </summary>
    public const string KEY_BANNER_DATA = "Banner_Data";
    public const string KEY_PRESS_BACK_FROM_GAME = "back_from_game";
    public const string KEY_GAME_FESTIVAL = "game_festival";

    public const string KEY_USER_ROOM_PROFILE = "profile";
    public const string KEY_USER_HUD_DATA = "HudData";
    public const string KEY_IS_NEW_JOINER = "IsNewJoiner";
    public const string KEY_PLAYER_PROPERTIES = "player_properties";
    public const string KEY_SHOW_DEFAULT_GAME_RULE = "game_rules";
}
