/*
 * Keeps the spelling of request fields in one place: the value, not the constant's name, is the
 * key that goes into a map. Changing a value changes what the request carries, so the receiver has
 * to expect the new key. These share one partial class with the texts and sprite names, so a name
 * declared there cannot be declared again here.
 */
namespace Zentabro.Client.App;

// Field names of the string maps that are sent as request data.
public static partial class Constant
{
    public const string VERIFICATION_REQ_TYPE = "VerificationReqType";
    public const string MOBILE_NO = "MobileNo";
    public const string OTP = "Otp";
    public const string USER_ID = "UserId";
    public const string GUID = "Guid";
    /// <summary>
    /// A different key from APP_VERSION: "AppVer" and "AppVersion" can stand side by side in one
    /// map, and neither replaces the other.
    /// </summary>
    public const string APP_VER = "AppVer";
    public const string PLATFORM = "Platform";
    public const string WIDTH = "Width";
    public const string HEIGHT = "Height";
    public const string APP_VERSION = "AppVersion";
    public const string APP_PATH = "AppPath";
    public const string INSTALLER = "Installer";
    public const string DEVICE_MODEL = "DeviceModel";
    public const string DEVICE_NAME = "DeviceName";
    public const string OS = "Os";
    public const string DEVICE_ID = "DeviceId";
    public const string DEVICE_TOKEN = "DeviceToken";
    public const string ID = "Id";
    public const string WIN_TYPE = "WinType";
    public const string PROFILE_PIC = "ProfilePic";
    public const string FROM_USER_ID = "FromUserId";
    public const string TO_USER_ID = "ToUserId";
    public const string POSITION = "Pos";
    public const string SENDER_ID = "SenderId";
    public const string COUNTRY_ID = "CountryId";
    public const string REWARD_ID = "RewardId";
    public const string NAME = "Name";
    public const string ADDRESS = "Address";
    public const string PAN_CARD = "PanCard";
    public const string ADHAAR_CARD_FRONT = "AdhaarCardFront";
    public const string ADHAAR_CARD_BACK = "AdhaarCardBack";
    /// <summary>
    /// The key is "Time", not a form of the constant's name; POSITION ("Pos") and TABLE_ID
    /// ("TblId") differ from their names likewise.
    /// </summary>
    public const string LEADERBOARD_PERIOD = "Time";
    public const string REFERRAL_CODE = "ReferralCode";
    public const string TABLE_ID = "TblId";
    public const string LOBBY = "Lobby";
    public const string PLAYERS = "Players";
    public const string PLAN_ID = "PlanId";
    public const string LATITUDE = "Latitude";
    public const string LONGITUDE = "Longitude";
}
