namespace Zentabro.Client.Net;

/// <summary>The steps that every way of signing in shares.</summary>
public static class SignIn
{
    private const int RefreshRate = 60;

    private static readonly string[] LoaderTexts =
    [
        "Processing Your Details", "Almost There", "Preparing Your Profile", "Setting Up Your Profile",
        "Spinning Up Your Unique Space",
    ];

    /// <summary>Shows the loader with one of the sign-in texts.</summary>
    public static void ShowLoader() => ApplicationDialogManager.Instance.ShowLoader(Chance.Pick(LoaderTexts), isMsgKey: false);

    /// <summary>The JSON text of this device's <see cref="UserDeviceInfo"/>.</summary>
    internal static string DescribeDevice()
    {
        var (facts, screen) = (Device.Facts, Stage.Current.ScreenSize);
        return WireJson.Write(new UserDeviceInfo
        {
            DeviceId = facts.DeviceId,
            AppVer = facts.AppVersion,
            Platform = facts.PlatformName,
            Resolution = FormattableString.Invariant($"{(int)screen.Width} x {(int)screen.Height} @ {RefreshRate}Hz"),
            DeviceModel = facts.DeviceModel,
            Os = facts.Os,
            DownloadSource = ApplicationManager.IsDownloadFromPlayStore() ? "Google Play Store" : "Website",
        });
    }

    internal static void StoreProfile(UserProfileModel profile)
    {
        profile.userType = UserType.Registered;
        PreferenceManager.SetUserProfile(WireJson.Write(profile));
    }

    /// <summary>Stores the profile of a sign-in reply. It can switch fun mode on, but never off.</summary>
    internal static void Accept(UserProfileModel profile)
    {
        StoreProfile(profile);
        if (profile.IsFunGame)
            PreferenceManager.SetIsFunGame(EnableStatus.ENABLE);
    }
}
