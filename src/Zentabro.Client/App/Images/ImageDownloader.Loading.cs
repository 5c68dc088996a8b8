/*
 * Runs one configured load as a chain of wait sequences on the stage: check the options, fetch or
 * reuse the file, decode, show and clean up. Steps picks the route, Load does the work, and Fail
 * takes over wherever a step cannot go on. A picture and an error placeholder both go through
 * Show, so either way the run ends in Finish. _file is set only once the address has passed its
 * checks, and later steps use it for decoding and deletion.
 */
using Avalonia.Media.Imaging;

namespace Zentabro.Client.App;

public sealed partial class ImageDownloader
{
    private string? _file;

    public int Progress { get; private set; }

    public bool Success { get; private set; }

    // The load runs on the stage, not on its target, so that it ends and reports even when the target is hidden.
    public void start() => Stage.Current.Run(Steps());

    /// <summary>
    /// Has no yield of its own, so the checks run inside start; the chosen sequence runs only as
    /// the stage steps through it.
    /// </summary>
    private IEnumerable<Wait> Steps()
    {
        if (_url is null)
            return Fail("Url has not been set. Use 'load' funtion to set image url.");
        if (!WebAddress.TryParse(_url, out var address))
            return Fail("Url is not correct.");
        return _target is null ? Fail("Target has not been set. Use 'into' function to set target component.") : Load(address);
    }

    private IEnumerable<Wait> Load(Uri address)
    {
        if (_loadingPlaceholder is not null)
            _target?.Show(_loadingPlaceholder);
        _onStartAction?.Invoke();

        _file = FileOf(address.AbsoluteUri);
        byte[]? fetched = null;
        // Without a fetch to wait for, fetched stays null and Decode reads the file instead.
        if (Fetch(address, _file) is { } fetch)
        {
            yield return Wait.For(fetch);
            UnderProcess.Remove(_file);
            if (!fetch.TryGetResult(out fetched))
            {
                yield return Wait.For(Fail(fetch.GetError().Message));
                // Fail has already finished the run, so going on would report a download and end
                // it twice.
                yield break;
            }
        }

        _onDownloadedAction?.Invoke();
        Report(100);
        yield return Wait.For(Decode(_file, fetched) is { } picture
            ? Show(picture, isSuccess: true)
            : Fail("Loading image file has been failed."));
    }

    // Fetched bytes come before the file, which an uncached loader of the same link may have deleted already.
    private static Bitmap? Decode(string file, byte[]? fetched)
    {
        try
        {
            using var content = new MemoryStream(fetched ?? File.ReadAllBytes(file));
            return new Bitmap(content);
        }
        catch (Exception error) when (error is ArgumentException || SafeFile.IsDiskError(error))
        {
            // Left in the cache, it would fail every later load of the link.
            Remove(() => File.Delete(file), success: null);
            return null;
        }
    }

    private void Report(int percent)
    {
        // Progress only rises: after 60, a report of 40 is dropped, while a second 60 is passed on
        // again.
        if (percent < Progress)
            return;
        Progress = percent;
        _onDownloadProgressChange?.Invoke(percent);
    }

    private IEnumerable<Wait> Show(IImage picture, bool isSuccess)
    {
        if (_target is var (control, show))
        {
            show(picture);
            if (_fadeTime > 0)
            {
                // Remembered before it is zeroed, so a control designed at 0.5 fades back to 0.5
                // and not to 1.
                var opacity = control.Opacity;
                control.Opacity = 0;
                yield return control.FadeTo(opacity, _fadeTime).SetEase(Ease.Linear);
            }
        }
        // Runs for the error placeholder too. Success is set after it, so the end action is the
        // one that can read this load's result.
        _onLoadedAction?.Invoke();
        Success = isSuccess;
        Finish();
    }

    private IEnumerable<Wait> Fail(string message)
    {
        Trace($"Error : {message}");
        _onErrorAction?.Invoke(message);
        // Show calls Finish itself, so it is called here only when there is nothing to show.
        if (_errorPlaceholder is null)
            Finish();
        else
            yield return Wait.For(Show(_errorPlaceholder, isSuccess: false));
    }

    private void Finish()
    {
        Trace("Operation has been finished.");
        // A load that failed its first checks has no file name, and so nothing to delete.
        if (!_cached && _file is { } file)
            Remove(() => File.Delete(file), success: null);
        _onEndAction?.Invoke();
    }
}
