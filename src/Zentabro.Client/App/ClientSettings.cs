using System.Text.Json;

namespace Zentabro.Client.App;

/// <summary>What differs from one installation to the next. The address and the two keys are enough.</summary>
public sealed record ClientSettings
{
    private static readonly JsonSerializerOptions FileFormat = new()
    {
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
    };

    /// <summary>The settings that the app was started with.</summary>
    public static ClientSettings Current { get; set; } = new();

    /// <summary>Where "authorize" is sent; its reply names every other address.</summary>
    public string BootstrapUrl { get; init; } = "";

    public string APIKey { get; init; } = "";

    public string GameServerKey { get; init; } = "";

    public string BrandName { get; init; } = "Zentabro";

    /// <summary>Puts "http://" before a realtime address that names no scheme. One that names its own is used as it is.</summary>
    public bool IsAllowHttp { get; init; } = true;

    /// <summary>Empty sends tournament requests to the API endpoint.</summary>
    public string TournamentUrl { get; init; } = "";

    /// <summary>The hub of the Snakes and Ladders tables. Empty keeps them on the default one.</summary>
    public string SnakesServerUrl { get; init; } = "";

    /// <summary>The hub of the Callbreak tables. Empty keeps them on the default one.</summary>
    public string CallbreakServerUrl { get; init; } = "";

    /// <summary>The site whose links open the room of a staked match. Empty opens none.</summary>
    public string RoomLinkUrl { get; init; } = "";

    /// <summary>The store that lists the app in which staked matches are played. Empty opens none.</summary>
    public string AppStoreUrl { get; init; } = "";

    /// <summary>A service that answers with the caller's public address. Empty asks nobody.</summary>
    public string IpEchoUrl { get; init; } = "";

    /// <summary>A feed of push messages. Empty for none.</summary>
    public string PushUrl { get; init; } = "";

    /// <summary>The OAuth client of the app's Google project.</summary>
    public string GoogleWebClientId { get; init; } = "";

    /// <summary>A user for whom a sign-in over the hub switches fun mode off. Empty for nobody.</summary>
    public string FunModeExemptUserId { get; init; } = "";

    /// <summary>The key of the developer's API probe.</summary>
    public string TestApiKey { get; init; } = "";

    public DeviceFacts Device { get; init; } = new();

    /// <exception cref="InvalidDataException">The file cannot be used; the message says why in one line.</exception>
    public static ClientSettings Load(string path)
    {
        try
        {
            var settings = JsonSerializer.Deserialize<ClientSettings>(File.ReadAllText(path), FileFormat) ?? new();
            return settings.FindFault() is { } fault ? throw new InvalidDataException($"{path}: {fault}") : settings;
        }
        catch (Exception error) when (error is JsonException || SafeFile.IsDiskError(error))
        {
            throw new InvalidDataException($"{path}: {error.Message}", error);
        }
    }

    /// <summary>The desktop's services, set up as these settings say.</summary>
    public PlatformServices CreateDesktopPlatform(string dataFolder) =>
        DesktopPlatform.Create(dataFolder, Device, new Uri(BootstrapUrl), PushUrl.Length > 0 ? new Uri(PushUrl) : null);

    private string? FindFault() =>
        AddressFault(nameof(BootstrapUrl), BootstrapUrl, isOptional: false)
        ?? AddressFault(nameof(TournamentUrl), TournamentUrl)
        ?? AddressFault(nameof(RoomLinkUrl), RoomLinkUrl)
        ?? AddressFault(nameof(AppStoreUrl), AppStoreUrl)
        ?? AddressFault(nameof(IpEchoUrl), IpEchoUrl)
        ?? AddressFault(nameof(PushUrl), PushUrl)
        ?? KeyFault(nameof(APIKey), APIKey)
        ?? KeyFault(nameof(GameServerKey), GameServerKey);

    private static string? AddressFault(string name, string address, bool isOptional = true) =>
        (isOptional && address.Length == 0) || WebAddress.TryParse(address, out _)
            ? null
            : $"{name} must be an http or https address.";

    private static string? KeyFault(string name, string key) =>
        Encrypt.IsValidKey(key.Trim()) ? null : $"{name} must be 16, 24 or 32 bytes long.";
}
