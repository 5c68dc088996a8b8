namespace Zentabro.Client.Net;

// The settings that the app fetches before anybody signs in.
public sealed partial class ApiController
{
    private const string VersionKey = "Ver";

    private readonly Callbacks<MaintenanceUpdateModel> _onMaintenanceAndUpdateResponse = new();
    private readonly Callbacks<bool> _onApiSuccessAppBlocker = new();
    private ContactModel? _contactUsData;

    /// <summary>Raised when the server's UI scale ratio has been stored.</summary>
    public static Signal OnGetScaleRatio { get; } = new();

    /// <summary>Asks for the start-up settings. A refusal is only logged.</summary>
    public void CheckForMaintenanceAndUpdate(Action<MaintenanceUpdateModel>? onResponse)
    {
        _onMaintenanceAndUpdateResponse.Keep(onResponse);
        var facts = Device.Facts;
        var request = new Payload().WithPlatform().With("PackageName", facts.PackageName).With(VersionKey, facts.AppVersion);
        AppDialogs.ShowLoader(nameof(Constant.MESSAGE_CONNECTING_TO_SERVER));
        RaiseApi(API.MAINTENANCE_UPDATE, request.WithScreenSize(), _settings.BootstrapUrl);
    }

    /// <summary>Fetches the contact settings and the lobby's game buttons into the preferences.</summary>
    public void GetContactUsData() =>
        RaiseApi(API.GET_CONTACT_US_DATA_V2, Payload.Of(VersionKey, Device.Facts.AppVersion).WithScreenSize());

    /// <summary>Asks whether a version of the app may still be used.</summary>
    public void AppBlockerApi(string appVersion, Action<bool>? onResponse)
    {
        _onApiSuccessAppBlocker.Keep(onResponse);
        RaiseApi(API.APP_BLOCKER, Payload.Of(Constant.APP_VER, appVersion));
    }

    private void MapStartReplies()
    {
        _replies.Add<MaintenanceUpdateModel>(API.MAINTENANCE_UPDATE, Hides.Loader, ApplyStartUpSettings, ReplyTable.LogOnly);
        _replies.Add<ContactModel>(API.GET_CONTACT_US_DATA_V2, Hides.Nothing, StoreContactSettings);
        _replies.AddVerdict(API.APP_BLOCKER, Hides.Nothing, (isValid, _) => _onApiSuccessAppBlocker.Succeed(isValid));
    }

    private void ApplyStartUpSettings(MaintenanceUpdateModel settings)
    {
        if (settings.UrlModel is null)
        {
            ReplyTable.LogOnly(ReplyTable.UnreadableReply);
            return;
        }

        Server.SetApiUrl(settings.UrlModel);
        _onMaintenanceAndUpdateResponse.Succeed(settings);
        PreferenceManager.SetScaleRatio(settings.ScaleRatio);
        OnGetScaleRatio.Raise();
    }

    private void StoreContactSettings(ContactModel contact)
    {
        _contactUsData = contact;
        PreferenceManager.SetContactUsData(WireJson.Write(contact));
        PreferenceManager.SetGameButtonStatus(WireJson.Write(contact.GameButtons));
    }
}
