namespace Zentabro.Client.App;

/// <summary>
/// Downloads the new package into the data folder, writing it as it comes, and quits. The package is never run.
/// </summary>
public sealed partial class DialogAutoUpdateController : Dialog
{
    private string? _link;
    private Job? _download;
    private Task _writing = Task.CompletedTask;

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

    private void StartDownload()
    {
        _download?.Stop();
        _download = Run(Download());
    }

    private IEnumerable<Wait> Download()
    {
        ShowProgress(0);

        // A download that was stopped lets go of the package's file before the next one writes it.
        yield return Wait.For(_writing);
        if (WebAddress.TryParse(_link, out var address))
        {
            // A routine that is stopped runs its finally block, which is how closing the dialog ends the download.
            using var stop = new CancellationTokenSource();
            var download = WebDownload.ToFile(address, PackagePath, ReportTo(stop.Token), stop.Token);
            _writing = download;
            try
            {
                yield return Wait.For(download);
            }
            finally
            {
                stop.Cancel();
            }

            if (download.TryGetResult(out var size))
            {
                Log.Info(FormattableString.Invariant($"Done downloading. Size: {size}"));
                Log.Info($"Saved Data to: {PackagePath}");
                Log.Info("Installing App");
                Stage.Current.Quit();
                yield break;
            }
            ReportUnsaved(download.Exception?.GetBaseException());
        }

        TxtProgress.Text = Texts.Get("UPDATE_FAILED");
        TxtProgress.Classes.Add("bad");
        BtnUpdateNow.IsEnabled = true;
    }

    // A download that the network broke off is no failure of the disk.
    private static void ReportUnsaved(Exception? error)
    {
        if (error is null || !SafeFile.IsDiskError(error) || error is HttpIOException)
            return;
        Log.Warning($"Failed To Save Data to: {PackagePath}");
        Log.Warning($"Error: {error.Message}");
        Log.Warning("Error saving data");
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
