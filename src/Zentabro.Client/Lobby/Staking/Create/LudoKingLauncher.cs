namespace Zentabro.Client.Lobby.Staking;

/// <summary>The ways into the app in which staked matches are played. Each says whether it could start anything.</summary>
public static class LudoKingLauncher
{
    public const string packageName = "com.ludo.king";

    public static string playStoreUrl => $"{ClientSettings.Current.AppStoreUrl.TrimEnd('/')}/store/apps/details?id={packageName}";

    public static string RoomLink(string? roomCode) =>
        $"{ClientSettings.Current.RoomLinkUrl.TrimEnd('/')}/?rmc={Uri.EscapeDataString(roomCode ?? "")}&gt=0";

    /// <summary>Starts the app, or else opens its store page.</summary>
    public static bool LaunchLudoKing()
    {
        if (Device.Links.LaunchApp(packageName))
            return true;
        Log.Warning("Ludo King is not installed.");
        return Device.Links.Open(playStoreUrl);
    }

    public static bool JoinLudoKingRoom(string url) => Device.Links.Open(url);
}
