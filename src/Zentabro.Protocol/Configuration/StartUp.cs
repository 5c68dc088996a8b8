namespace Zentabro.Protocol;

/// <summary>The start-up settings.</summary>
public sealed class MaintenanceUpdateModel
{
    /// <summary>Present only while the service is under maintenance.</summary>
    public MaintenanceModel? MaintenanceModel { get; set; }

    public UpdateModel? ActiveAppVersion { get; set; }
    public UrlModel? UrlModel { get; set; }
    public float ScaleRatio { get; set; }
    public string? SmsSender { get; set; }
    public string? SmsContent { get; set; }
    public string? Festival { get; set; }
    public string? SignupTerms { get; set; }
}

/// <summary>A maintenance window.</summary>
public sealed class MaintenanceModel
{
    public bool IsForefull { get; set; }
    public string? Msg { get; set; }
    public float AndroidVersion { get; set; }
    public float IosVersion { get; set; }
    public DateTime StartDate { get; set; }
    public DateTime EndDate { get; set; }
}

/// <summary>The base addresses of the servers.</summary>
public sealed class UrlModel
{
    /// <summary>The realtime hub.</summary>
    public string? ServerUrl { get; set; }

    public string? TdsUrl { get; set; }
    public string? KycUrl { get; set; }
    public string? ApiUrl { get; set; }
}

/// <summary>The current release and how it reaches the user. Versions are decimal numbers as text.</summary>
public sealed class UpdateModel
{
    public string? IOSAppLink { get; set; }

    /// <summary>Where the self-update package is downloaded from.</summary>
    public string? AndroidAppLink { get; set; }

    public string? GooglPlayStoreLink { get; set; }
    public string? IosAppStoreLink { get; set; }
    public string? UpdatedAndroidAppVersion { get; set; }
    public string? UpdatedIOSAppVersion { get; set; }
    public string? BlockVersion { get; set; }
    public bool IsForcefulUpdate { get; set; }
    public string? Message { get; set; }
    public bool IsForcefullyFromWeb { get; set; }
    public bool IsFunGame { get; set; }
}

/// <summary>The answer to an update check over the hub.</summary>
public sealed class UpdateAppModel
{
    public string? IOSAppLink { get; set; }
    public string? AndroidAppLink { get; set; }
    public float UpdatedAndroidAppVersion { get; set; }
    public float UpdatedIOSAppVersion { get; set; }
    public bool IsForcefulUpdate { get; set; }
}

/// <summary>Sender and text of the verification SMS.</summary>
public sealed class SmsInfoData
{
    public string? SmsSender { get; set; }
    public string? SmsContent { get; set; }
}

/// <summary>The festival theme that the start-up settings name.</summary>
public enum FESTIVAL { NONE, DIWALI, HOLI, CHRISTMAS, DUSSEHRA, JANMASHTMI, GANESH_CHATURTHI, RAKSHA_BANDHAN, LODHI }
