/*
 * Gives the lookup names of images, some complete and some only folder prefixes that end in a
 * slash. A name with "GamePlay/" already includes its folder, so no prefix belongs in front of it.
 */
namespace Zentabro.Client.App;

// Names of built-in sprites and the folders that hold them.
public static partial class Constant
{
    public const string ICON_RADION_ON = "toggle_player_on";
    public const string ICON_RADION_OFF = "toggle_player_off";
    public const string ICON_CHECK_BOX = "checkbox";
    public const string ICON_UNCHECK_BOX = "checkbox_bg";
    public const string ICON_STAR = "icon_star";
    public const string ICON_ARROW = "icon_arrow";
    public const string PAWN_RED = "GamePlay/pawn_red";
    public const string PAWN_GREEN = "GamePlay/pawn_green";
    public const string PAWN_YELLOW = "GamePlay/pawn_yellow";
    public const string PAWN_BLUE = "GamePlay/pawn_blue";
    /// <summary>
    /// A prefix, not a sprite: the slash at the end lets a name be appended directly.
    /// </summary>
    public const string WINNER_RANK_PATH = "GamePlay/Rank/";
    public const string HAND_ICON_LEFT = "GamePlay/hand_icon_left";
    public const string HAND_ICON_RIGHT = "GamePlay/hand_icon_right";
    /// <summary>
    /// Starts with a slash, so it has to be concatenated to a base folder: Path.Combine would treat
    /// it as rooted and drop the base.
    /// </summary>
    public const string PATH_TEMPORARY_CACHE = "/Resources/Cache/";
    public const string PATH_COUNTRY_FLAGS = "Flags/";
    public const string PATH_SHOP_ITEMS = "Shop/";
    public const string PATH_DEFAULT_USER_ICON = "default/User/";
    public const string ICON_DEFAULT_USER_IMAGE = "user";
    public const string ICON_NETWORK = "network_icon";
    public const string ICON_OOPS = "oops_icon";
    public const string ICON_DISCONNECT_SERVER = "disconnect_icon";
    public const string ICON_DEFAULT_FLAG_IMAGE = "default_country";
}
