using System.Text.Json.Serialization;

namespace Zentabro.Protocol;

/// <summary>
/// The wire's enums travel as their member names and are read back from a name in any case or from a number, as the
/// framework's string enum converter reads and writes them.
/// </summary>
internal static class WireEnums
{
    /// <summary>
    /// One converter for each of the wire's enums; the last one takes any other enum that a record of the app carries, so
    /// that it too travels by name.
    /// </summary>
    public static JsonConverter[] AsNames { get; } =
    [
        new JsonStringEnumConverter<Arrow>(),
        new JsonStringEnumConverter<BannerMode>(),
        new JsonStringEnumConverter<CEventCode>(),
        new JsonStringEnumConverter<CellType>(),
        new JsonStringEnumConverter<Emoji>(),
        new JsonStringEnumConverter<FESTIVAL>(),
        new JsonStringEnumConverter<Game>(),
        new JsonStringEnumConverter<GameButton>(),
        new JsonStringEnumConverter<GameJoinMode>(),
        new JsonStringEnumConverter<GameMode>(),
        new JsonStringEnumConverter<GameStatus>(),
        new JsonStringEnumConverter<GameType>(),
        new JsonStringEnumConverter<GameWinType>(),
        new JsonStringEnumConverter<GlobalEventCode>(),
        new JsonStringEnumConverter<Hubs>(),
        new JsonStringEnumConverter<InternetState>(),
        new JsonStringEnumConverter<KYCType>(),
        new JsonStringEnumConverter<KycRequared>(),
        new JsonStringEnumConverter<KycStatus>(),
        new JsonStringEnumConverter<LEADERBOARD_PERIOD>(),
        new JsonStringEnumConverter<LEventCode>(),
        new JsonStringEnumConverter<Methods>(),
        new JsonStringEnumConverter<MsgType>(),
        new JsonStringEnumConverter<NumberChoice>(),
        new JsonStringEnumConverter<OtpType>(),
        new JsonStringEnumConverter<PinColor>(),
        new JsonStringEnumConverter<PlayerState>(),
        new JsonStringEnumConverter<PlayersCount>(),
        new JsonStringEnumConverter<REGISTER_TYPE>(),
        new JsonStringEnumConverter<REQUEST_TYPE>(),
        new JsonStringEnumConverter<RequestType>(),
        new JsonStringEnumConverter<UserType>(),
        new JsonStringEnumConverter<WD_TYPE>(),
        new JsonStringEnumConverter(),
    ];
}
