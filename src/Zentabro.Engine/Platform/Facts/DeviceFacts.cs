using System.Runtime.InteropServices;

namespace Zentabro.Engine.Platform;

/// <summary>What a phone would know about itself. The settings may give any of it.</summary>
public sealed record DeviceFacts
{
    public const string Android = "Android";
    public const string IPhone = "IPhonePlayer";

    public string PlatformName { get; init; } =
        OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    /// <summary>As major.minor.</summary>
    public string AppVersion { get; init; } = typeof(DeviceFacts).Assembly.GetName().Version?.ToString(2) ?? "1.0";

    public string PackageName { get; init; } = "com.zentabro.app";

    /// <summary>The package name of the store that installed the app.</summary>
    public string Installer { get; init; } = "";

    /// <summary>Left empty, one is made up on first start and kept in the data folder.</summary>
    public string DeviceId { get; init; } = "";

    public string DeviceModel { get; init; } = "Desktop";
    public string DeviceName { get; init; } = "Desktop";
    public string Os { get; init; } = RuntimeInformation.OSDescription;

    /// <summary>Package names.</summary>
    public IReadOnlyList<string> InstalledApps { get; init; } = [];

    public IReadOnlyList<SimCard> SimCards { get; init; } = [];

    /// <summary>Whether the user lets the app read <see cref="SimCards"/>.</summary>
    public bool HasPhonePermission { get; init; } = true;

    public IReadOnlyList<GoogleAccount> GoogleAccounts { get; init; } = [];

    /// <summary>Null when the user has switched location services off.</summary>
    public LocationInfo? Location { get; init; } = new();
}

/// <summary>An active subscription; its slot is its place in the list.</summary>
public sealed record SimCard(string PhoneNumber = "", string CarrierName = "", string DisplayName = "", string CountryIso = "");

/// <summary>An account that the Google sign-in can offer.</summary>
public sealed record GoogleAccount(string DisplayName = "", string Email = "", string UserId = "");
