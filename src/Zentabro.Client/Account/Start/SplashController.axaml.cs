/*
 * Decides where the app goes after starting. OnStart leads through two delayed steps to
 * CheckForMaintenanceAndUpdate, each scheduled only while online; a connection that comes up later
 * enters at the same check through OnInternetStateChange. The server's settings are stored first
 * and then lead to a maintenance notice, an update dialog or ValidateLogin. ValidateLogin tries
 * the stored credential and ends in the lobby or, failing that, in the login scene.
 */
namespace Zentabro.Client.Account.Start;

/// <summary>The start road: start-up settings, maintenance, updates, then the stored sign-in.</summary>
public sealed partial class SplashController : Component
{
    private const double VersionDelaySeconds = 1;
    private const double CheckDelaySeconds = 1.5;
    private const double BrandStartScale = 0.85;
    private const double BrandPopSeconds = 0.6;

    public SplashController() => InitializeComponent();

    private static DialogAutoUpdateController DialogAutoUpdate =>
        SceneDialogs.Get<DialogAutoUpdateController>();

    private static ApplicationDialogManager AppDialogs => ApplicationDialogManager.Instance;

    /// <summary>
    /// Null if the device's version cannot be read; the comparisons below are then false, so such a
    /// build is neither held back nor found outdated.
    /// </summary>
    private static float? AppVersion => VersionNumber.Parse(Device.Facts.AppVersion);

    protected override void OnEnable()
    {
        PreferenceManager.InitDefaultSetting();
        PreferenceManager.ResetTournamentId();
        Listen(SignalRConnection.InternetStateChange, OnInternetStateChange);
        Brand.Scale = BrandStartScale;
        Brand.ScaleTo(1, BrandPopSeconds).SetEase(Ease.OutBack);
    }

    protected override void OnStart()
    {
        // Begun this early because the sign-in screen's picker offers only numbers that have
        // already been read.
        SIMSelector.FetchSIMData(this);
        if (ApplicationManager.GetInternetStatus())
            Invoke(InitDialog, VersionDelaySeconds);
    }

    private void InitDialog()
    {
        Constant.IsShowNotice = Constant.IsShowOfferNotice = true;
        TxtAppVersion.Text = ApplicationManager.GetAppVersion();
        if (ApplicationManager.GetInternetStatus())
            Invoke(CheckForMaintenanceAndUpdate, CheckDelaySeconds);
    }

    /// <summary>
    /// Each return of the connection repeats the whole check, so the settings are fetched and
    /// stored anew.
    /// </summary>
    private static void OnInternetStateChange(InternetState state)
    {
        if (state == InternetState.Connect)
            CheckForMaintenanceAndUpdate();
        else
            AppDialogs.ShowLoader(nameof(Constant.MESSAGE_CONNECTING_TO_SERVER));
    }

    private static void CheckForMaintenanceAndUpdate()
    {
        InitDefaultLanguage();
        ApiController.Instance.CheckForMaintenanceAndUpdate(OnSuccessResponseMaintenance);
    }

    private static void InitDefaultLanguage() => PreferenceManager.SetLanguage(Language.English);

    private static void OnSuccessResponseMaintenance(MaintenanceUpdateModel settings)
    {
        // An empty release stands in for a missing one, so the steps below need no null checks.
        var release = settings.ActiveAppVersion ?? new UpdateModel();
        PreferenceManager.SetMobileVerifyInfo(
            new SmsInfoData { SmsSender = settings.SmsSender, SmsContent = settings.SmsContent });
        PreferenceManager.SetFestival(settings.Festival);
        // The sign-in screen chooses its terms by this flag, so it is stored before any path leads
        // there.
        PreferenceManager.SetIsFunGame(release.IsFunGame ? EnableStatus.ENABLE : EnableStatus.DISABLE);

        // A build that the operator has not admitted yet is held here, without a word.
        if (AppVersion > VersionNumber.Parse(release.BlockVersion))
            return;

        if (settings.MaintenanceModel is { } maintenance)
            ShowMaintenance(maintenance, release);
        else
            CheckForUpdate(release);
    }

    private static void ShowMaintenance(MaintenanceModel maintenance, UpdateModel release)
    {
        var isIPhone = Device.Facts.PlatformName == DeviceFacts.IPhone;
        var released = VersionNumber.Parse(isIPhone ? release.UpdatedIOSAppVersion : release.UpdatedAndroidAppVersion);
        // During forced maintenance, an installed 2.3 with 2.3 released goes round to the check
        // again on Ok, while an installed 2.4 goes on to sign in. If either version is unreadable
        // the comparison is false, and Ok leads to signing in.
        Action next = maintenance.IsForefull && AppVersion <= released ? CheckForMaintenanceAndUpdate : ValidateLogin;
        AppDialogs.ShowInfoDialog(
            "Maintenance", maintenance.Msg, "Ok", next, ApplicationManager.GetServerDisconnectIcon(), isMsgKey: false);
    }

    private static void CheckForUpdate(UpdateModel release)
    {
        var isOutdated = VersionNumber.Parse(release.UpdatedAndroidAppVersion) > AppVersion;
        if (isOutdated)
            AppDialogs.HideConfirmationDialog();

        // The order of the cases matters. Current builds and platforms other than Android and
        // iPhone go straight to signing in; then a forced update from the web takes precedence
        // over the install source, which decides between the app's own updater and the store.
        if (!isOutdated || Device.Facts.PlatformName is not (DeviceFacts.Android or DeviceFacts.IPhone))
        {
            ValidateLogin();
        }
        else if (release.IsForcefullyFromWeb)
        {
            release.IsForcefulUpdate = true;
            AppDialogs.ShowUpdateDialog(release, ValidateLogin);
        }
        else if (!ApplicationManager.IsDownloadFromPlayStore())
        {
            DialogAutoUpdate.InitDialog(release);
        }
        else
        {
            AppDialogs.ShowInfoDialog("Alert", "NewVersionMsg", "Update", OpenStore, Sprites.Get("Start/update"));
        }

        void OpenStore()
        {
            Device.Links.Open(release.GooglPlayStoreLink);
            // Quitting ends this run, so the outdated build does not go on to signing in.
            Stage.Current.Quit();
        }
    }

    private static void ValidateLogin()
    {
        ApiController.Instance.GetContactUsData();
        // LoadLogin serves both a missing credential and a stored one that fails to sign in.
        if (PreferenceManager.GetLoginCred() is { } credential)
            ApiController.Instance.LoginUser(credential, OnResponseLoginUser, LoadLogin);
        else
            LoadLogin();

        static void LoadLogin() => SceneManager.LoadScene(Constant.SCENE_LOGIN);
    }

    /// <summary>
    /// The credential came out of the preferences, so this handler, unlike the one in SignInForm,
    /// does not save it again.
    /// </summary>
    private static void OnResponseLoginUser(UserProfileModel profile)
    {
        SignIn.ShowLoader();
        SceneManager.LoadScene(Constant.SCENE_LOBBY);
    }
}
