namespace Zentabro.Client.App;

/// <summary>Downloads the new package into the data folder and quits. The package is never run.</summary>
public sealed partial class DialogAutoUpdateController : Dialog
{
    private string? _link;
    private Job? _download;

    public DialogAutoUpdateController() => InitializeComponent();

    private static string PackageFolder => Path.Combine(Device.Folders.Data, "data");

    private static string PackagePath => Path.Combine(PackageFolder, "Zentabro.apk");

    public void InitDialog(UpdateModel data)
    {
        _link = data.AndroidAppLink;
        OpenDialog();
        TxtVersion.Text = Texts.Get("UPDATE_CURRENT_VERSION", Device.Facts.AppVersion);
        ApplicationDialogManager.Instance.HideLoader();
        StartDownload();
    }

    protected override void OnEnable()
    {
        Bind(MainPanel.BtnClose, HideDialog);
        Bind(BtnUpdateNow, () =>
        {
            BtnUpdateNow.IsEnabled = false;
            StartDownload();
        });
    }

    private static bool TrySave(byte[] package)
    {
        Log.Info(FormattableString.Invariant($"Done downloading. Size: {package.Length}"));
        try
        {
            Directory.CreateDirectory(PackageFolder);
            SafeFile.Write(PackagePath, package);
            Log.Info($"Saved Data to: {PackagePath}");
            return true;
        }
        catch (Exception error) when (SafeFile.IsDiskError(error))
        {
            Log.Warning($"Failed To Save Data to: {PackagePath}");
            Log.Warning($"Error: {error.Message}");
            return false;
        }
    }

    private void StartDownload()
    {
        _download?.Stop();
        _download = Run(Download());
    }

    private IEnumerable<Wait> Download()
    {
        ShowProgress(0);
        if (WebAddress.TryParse(_link, out var address))
        {
            // A routine that is stopped runs its finally block, which is how closing the dialog ends the download.
            using var stop = new CancellationTokenSource();
            var download = WebDownload.Get(address, ReportTo(stop.Token), stop.Token);
            try
            {
                yield return Wait.For(download);
            }
            finally
            {
                stop.Cancel();
            }

            if (download.TryGetResult(out var package) && package.Length > 0 && TrySave(package))
            {
                Log.Info("Installing App");
                Stage.Current.Quit();
                yield break;
            }
        }

        TxtProgress.Text = Texts.Get("UPDATE_FAILED");
        TxtProgress.Classes.Add("bad");
        BtnUpdateNow.IsEnabled = true;
    }

    private Action<double> ReportTo(CancellationToken stopped) => share =>
    {
        if (!stopped.IsCancellationRequested)
            ShowProgress(share);
    };

    private void ShowProgress(double share)
    {
        Progress.Value = share;
        TxtProgress.Classes.Remove("bad");
        TxtProgress.Text = Texts.Get("UPDATE_PROGRESS", (int)Math.Round(share * 100));
    }
}
