/*
 * Turns states, ranks, country names and pin colours into sprite names and looks them up with
 * Sprites.Find. The lookups can return null, so a caller has to cope with having no image.
 * GetColor instead parses a colour from the board's constants.
 */
namespace Zentabro.Client.App;

// Built-in sprites and colours by meaning.
public sealed partial class ApplicationManager
{
    public static IImage? GetNetworkIcon() => Sprites.Find(Constant.ICON_NETWORK);

    public static IImage? GetOopsIcon() => Sprites.Find(Constant.ICON_OOPS);

    public static IImage? GetServerDisconnectIcon() => Sprites.Find(Constant.ICON_DISCONNECT_SERVER);

    public static IImage? GetArrowIcon() => Sprites.Find(Constant.ICON_ARROW);

    public static IImage? GetStarIcon() => Sprites.Find(Constant.ICON_STAR);

    public static IImage? GetToggleIcon(bool status) =>
        Sprites.Find(status ? Constant.ICON_CHECK_BOX : Constant.ICON_UNCHECK_BOX);

    public static IImage? GetRadioIcon(bool status) => Sprites.Find(status ? Constant.ICON_RADION_ON : Constant.ICON_RADION_OFF);

    public static IImage? GetHandIcon(bool isLeft) => Sprites.Find(isLeft ? Constant.HAND_ICON_LEFT : Constant.HAND_ICON_RIGHT);

    public static IImage? GetWinnerRank(int rank) => Sprites.Find($"{Constant.WINNER_RANK_PATH}{rank}");

    public static IImage? GetDefaultImage(string? name = Constant.ICON_DEFAULT_USER_IMAGE) => Sprites.Find(name);

    /// <summary>
    /// The blank check comes first because the later arms call methods on the name. A name starting
    /// with "http" is passed on whole; any other loses everything from its first dot, so "in.png"
    /// is looked up as "in" under the flags path.
    /// </summary>
    public static IImage? GetCountryFlag(string? name) => Sprites.Find(name switch
    {
        _ when name.IsNullOrEmpty() => Constant.PATH_COUNTRY_FLAGS + Constant.ICON_DEFAULT_FLAG_IMAGE,
        _ when name.StartsWith("http", StringComparison.Ordinal) => name,
        _ => Constant.PATH_COUNTRY_FLAGS + name.Split('.')[0],
    });

    public static IImage? GetPawnSprite(PinColor color) => Sprites.Find(color switch
    {
        PinColor.red => Constant.PAWN_RED,
        PinColor.green => Constant.PAWN_GREEN,
        PinColor.yellow => Constant.PAWN_YELLOW,
        PinColor.blue => Constant.PAWN_BLUE,
        _ => null,
    });

    /// <summary>
    /// A value outside the four colours gives the default Color, which is fully transparent, and
    /// raises no exception.
    /// </summary>
    public static Color GetColor(PinColor color) => color switch
    {
        PinColor.red => Color.Parse(BoardColor.RED),
        PinColor.green => Color.Parse(BoardColor.GREEN),
        PinColor.yellow => Color.Parse(BoardColor.YELLOW),
        PinColor.blue => Color.Parse(BoardColor.BLUE),
        _ => default,
    };
}
