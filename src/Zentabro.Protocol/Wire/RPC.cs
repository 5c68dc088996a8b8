/*
 * Holds the texts that name a call or push, as the Method member of an envelope such as
 * BaseDataModel or RpcRequestModel carries them. They are compile-time constants without state or
 * logic, so an assembly that uses one keeps its own copy and must be rebuilt when a text changes.
 */
namespace Zentabro.Protocol;

/// <summary>Method names of the calls and pushes that travel over the hub, and of the two table broadcasts.</summary>
public static class RPC
{
    public const string GAME_RULES = "gamerules";
    public const string LEADER_BOARD_RULES = "leaderboardrules";
    public const string CHECK_FOR_UPDATE = "checkforupdate";
    public const string PIN_CHANGE = "pinchange";
    /// <summary>
    /// The text can't be worked out from the constant's name: this one travels as "shopplanlist",
    /// without the "get".
    /// </summary>
    public const string GET_SHOP_PLAN = "shopplanlist";
    public const string GET_CONTACT_US_DATA = "getcontactusdata";
    public const string GET_ONLINE_PLAYERS = "getonlineplayers";
    public const string GET_OTP = "getotp";
    public const string VALIDATE_REFERRAL = "validatereferral";
    public const string REGISTER_USER = "registeruser";
    public const string LOGIN_USER = "loginuser";
    public const string RETRIEVE_PIN = "retrievepin";
    /// <summary>
    /// The text ends in "guid", which the constant's name doesn't show; the coin balance and
    /// withdraw amount calls do the same.
    /// </summary>
    public const string EDIT_PROFILE = "editprofileguid";
    public const string GET_USER_COIN_BALANCE = "getusercoinbalanceguid";
    public const string GET_ONLINE_GAME_BETLIST = "getonlinegamebetlist";
    public const string CREATE_PVT_TABLE = "createpvttable";
    public const string JOIN_PVT_TABLE = "joinpvttable";
    public const string GET_GAME_INFO = "getgameinfo";
    public const string UPDATE_USER_PEER = "updateuserpeer";
    public const string GET_PROFILE = "getprofile";
    public const string GIFT_LIST = "giftlist";
    public const string WITHDRAWAL_REQUEST = "withdrawalrequest";
    public const string WITHDRAWAL_LIST = "withdrawallist";
    public const string GET_KYC_DATA = "getkycdata";
    public const string CURRENT_GAME = "currentgame";
    public const string GET_GAME_WIN_DETAILS = "getgamewindetails";
    public const string GET_NOTICE = "notice";
    public const string UPDATE_FCM_TOKEN = "updatefcmtoken";
    public const string GET_WITHDRAW_OTP = "getwithdrawotp";
    public const string WITHDRAW_AMOUNT = "withdrawamountguid";
    public const string WITHDRAW_CANCEL = "withdrawcancel";
    public const string GET_LEADERBOARD_LIST = "getleaderboardlist";
    /// <summary>
    /// This text begins with the whole of GET_LEADERBOARD_LIST, so names must be compared in full:
    /// a prefix test for "getleaderboardlist" would match "getleaderboardlistprevious" too.
    /// </summary>
    public const string LEADER_BOARD_PREVIOUS = "getleaderboardlistprevious";
    public const string LEADER_BOARD_WIN = "getwinleaderboardlist";
    public const string N_LOGOUT = "n_logout";
    public const string BANNER_LIST = "banner_list";
    public const string PRIVATE_TABLE_GET = "getpvttable";
    public const string GET_STATE_LIST = "getstatelist";
    public const string GET_HEADLINES = "getheadlines";
    public const string GET_TRANS_HISTORY = "gettranshistory";
    public const string MOBILE_VERIFICATION = "mobileverification";
    public const string CLAIM_WELCOME_BONUS = "claimwelcomebonus";
    /// <summary>
    /// Travels as "coinpurchase", so a search for the constant's name won't find it in logged
    /// messages.
    /// </summary>
    public const string ON_PURCHASES_UPDATE = "coinpurchase";
    public const string USER_WARNING_MESSAGE = "user_warning_message";
    public const string SHOP_BANNER_LIST = "shop_banner_list";
    /// <summary>
    /// This text and the next have capitals, unlike the others, so lowercasing a method name before
    /// an ordinal comparison would make "ChatMessage" miss.
    /// </summary>
    public const string SEND_CHAT_MESSAGE = "ChatMessage";
    public const string SEND_EMOJI = "SendEmoji";
}
