namespace Zentabro.Client.App;

/// <summary>The app's fixed texts, and the few values that hold for a whole run.</summary>
public static partial class Constant
{
    public const string SCENE_SPLASH = "Splash";
    public const string SCENE_LOGIN = "Login";
    public const string SCENE_LOBBY = "Lobby";
    public const string SCENE_GAME_CLASSIC = "GameClassic";
    public const string SCENE_GAME_QUICK = "GameQuick";
    public const string SCENE_GAME_SNAKE = "GameSnake";
    public const string SCENE_GAME_CALLBREAK = "GameCallBreak";
    public const string SCENE_GAME_RUMMY = "GameRummy";

    public const string BRAND_NAME = "Quintaro";
    public const string BRAND_CHIP = "Chips";
    public const string GAME_VERSION = "v2";
    public const string PLAY_STORE_URL = "";
    public const string PUSH_NOTIFICATION_DATA = "jsondata";
    public const string LOGIN_TYPE_GUEST = "Guest";
    public const string LOGIN_TYPE_FACEBOOK = "Facebook";
    public const string LOGIN_TYPE_GMAIL = "Gmail";
    public const string LOGIN_TYPE_USERID = "UserId";
    public const string LOGIN_TYPE_ONLOGIN = "Login";

    /// <summary>In seconds.</summary>
    public const float SLIDE_DIALOG_DELAY = 0.2f;

    /// <summary>The lobby may open the notice dialog when notice data arrives.</summary>
    public static bool IsShowNotice { get; set; } = true;

    /// <summary>The lobby may show the offer banner.</summary>
    public static bool IsShowOfferNotice { get; set; } = true;

    public static bool IsDefaultTurboRule { get; set; }

    public static string? BaseURL { get; set; }

    /// <summary>Keys the cipher of the HTTP payloads.</summary>
    public static string? APIKey { get; set; }

    /// <summary>Keys the cipher of the realtime payloads.</summary>
    public static string? GameServerKey { get; set; }

    /// <summary>The name that share texts use.</summary>
    public static string? BrandName { get; set; }

    /// <summary>Puts back the values that a run starts with.</summary>
    public static void Reset()
    {
        IsShowNotice = IsShowOfferNotice = true;
        IsDefaultTurboRule = false;
        BaseURL = APIKey = GameServerKey = BrandName = null;
    }
}
