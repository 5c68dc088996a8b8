namespace Zentabro.Client.App;

/// <summary>The app-wide events, the offline flag, the toast, the orientation and the helpers that screens share.</summary>
public sealed partial class ApplicationManager : Service
{
    private const string PlayStoreInstaller = "com.android.vending";

    private static readonly TimeSpan VibrationLength = TimeSpan.FromMilliseconds(400);

    private float _scaleFactor;
    private Job? _turning;
    private Job? _peerUpdate;

    public static ApplicationManager Instance => Services.Get<ApplicationManager>();

    public static Signal OnApplicationForground { get; } = new();

    public static Signal OnApplicationBackground { get; } = new();

    /// <summary>Raised with the server's UI scale ratio, if it has named one: when it arrives and after a scene change.</summary>
    public static Signal<float> OnSceneChanged { get; } = new();

    /// <summary>While set there is no realtime connection, and no foreground or background event.</summary>
    public static bool IsOfflineMode { get; private set; }

    public static bool SetOfflineMode
    {
        set => ServerManager.Instance.SetIsOfflineMode = IsOfflineMode = value;
    }

    /// <summary>Clears the flag without telling the realtime connection.</summary>
    public static void SetOnlineMode() => IsOfflineMode = false;

    public static bool GetInternetStatus() => Device.Reachability.IsOnline;

    public static string GetDeviceId() => Device.Facts.DeviceId;

    public static string GetDeviceType() => Device.Facts.PlatformName;

    public static string GetAppVersion() => $"Version {Device.Facts.AppVersion}";

    public static bool IsDownloadFromPlayStore() =>
        Device.Facts.Installer.Equals(PlayStoreInstaller, StringComparison.OrdinalIgnoreCase);

    public static string GetRupeeSymbol() => ExtensionLibrary.GetRupeeSymbol();

    /// <summary>Vibrates once, if the user has that switched on.</summary>
    public static void Vibrate()
    {
        if (PreferenceManager.GetVibrationStatus())
            Device.Vibrator.Vibrate(VibrationLength);
    }

    public static void Logout() => SceneManager.LoadScene(Constant.SCENE_LOGIN);

    public void LikeApp() => Device.Links.Open(PreferenceManager.GetContactUsData().Facebook);

    public void UpdatePeer(bool isLogout = false, double delayTime = 0)
    {
        _peerUpdate?.Stop();
        _peerUpdate = Run(RpcController.Instance.UpdateUserPeer(isLogout, delayTime));
    }

    /// <summary>Takes up the scale ratio that the start-up reply has just stored.</summary>
    public void OnGetScaleRatio()
    {
        _scaleFactor = PreferenceManager.GetScaleRatio();
        if (_scaleFactor != 0)
            OnSceneChanged.Raise(_scaleFactor);
    }

    protected override void OnEnable()
    {
        ClearLobbyChatData();
        Listen(SceneManager.ActiveSceneChanged, HandleSceneChange);
        Listen(ApiController.OnGetScaleRatio, OnGetScaleRatio);
        Listen(Stage.PauseChanged, HandlePause);
        Listen(CrashReportInit.OnCrashReportReady, HandleCrashReportReady);
        Log.Received += CaptureLogThread;
    }

    protected override void OnStart() => Directory.CreateDirectory(CachePath);

    protected override void OnDisable() => Log.Received -= CaptureLogThread;

    protected override void OnDestroy() => IsOfflineMode = IsCrashReportReady = false;

    private static void HandlePause(bool isPaused)
    {
        if (!IsOfflineMode)
            (isPaused ? OnApplicationBackground : OnApplicationForground).Raise();
    }

    private void HandleSceneChange(string scene)
    {
        if (scene != Constant.SCENE_SPLASH)
        {
            if (_scaleFactor == 0)
                OnGetScaleRatio();
            else
                OnSceneChanged.Raise(_scaleFactor);
        }

        _turning?.Stop();
        _turning = Run(SetOrientation(scene));
    }

    private static IEnumerable<Wait> SetOrientation(string scene)
    {
        yield return Wait.NextFrame;
        Stage.Current.Orientation =
            scene == Constant.SCENE_GAME_CALLBREAK ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait;
    }
}
