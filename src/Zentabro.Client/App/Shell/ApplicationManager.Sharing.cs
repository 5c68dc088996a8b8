namespace Zentabro.Client.App;

// Sharing. A desktop has no share sheet, so a toast says where the message and the picture have gone.
public sealed partial class ApplicationManager
{
    private const string ScreenshotFile = "shared img.png";
    private const string CaptureFile = "capture.png";

    public void ShareScreenShot(string subject, string body) => Run(TakeScreenshotAndShare(subject, body));

    public IEnumerable<Wait> TakeScreenshotAndShare(string subject, string body)
    {
        yield return Wait.NextFrame;
        Share(subject, body, SavePicture(ScreenshotFile, Stage.Current.SaveScreenshot));
    }

    /// <summary>Shares a message with a picture, such as the sprite "app_icon".</summary>
    public void SharePicture(IImage picture, string subject, string body) =>
        Share(subject, body, SavePicture(CaptureFile, picture.SaveAsPng));

    public void Share(string subject, string body, string? filePath = null)
    {
        Device.ShareSheet.Share(new SharedItem(subject, body, filePath));
        if (filePath is null)
            ShowToast("SHARE_TEXT_COPIED");
        else
            ShowToast("SHARE_PICTURE_SAVED", param: filePath);
    }

    private static string? SavePicture(string fileName, Action<Stream> write)
    {
        var path = Path.Combine(Device.Folders.Cache, fileName);
        try
        {
            using var file = File.Create(path);
            write(file);
            return path;
        }
        catch (Exception error) when (SafeFile.IsDiskError(error))
        {
            Log.Warning($"Could not save the picture to share: {error.Message}");
            return null;
        }
    }
}
