/*
 * Collects the options of one load through chained calls: get makes a loader, each setter stores
 * one option through Set and returns the same loader, and start then runs with what was stored.
 * The setters check nothing, so a missing link or target shows up only as an error once the load
 * starts. Options are read while the load runs, so they should be complete before start.
 */
using Avalonia.Controls.Shapes;

namespace Zentabro.Client.App;

/// <summary>A chainable loader of one picture, with a disk cache, placeholders and a fade-in.</summary>
public sealed partial class ImageDownloader
{
    private bool _enableLog;
    /// <summary>
    /// In seconds; at zero or below the picture appears at once, without a fade.
    /// </summary>
    private double _fadeTime = 1;
    private bool _cached = true;
    private string? _url;
    /// <summary>
    /// The control is what fades, and Show is how that kind of control takes a picture. Null until
    /// into is called.
    /// </summary>
    private (Control Control, Action<IImage> Show)? _target;
    private IImage? _loadingPlaceholder;
    private IImage? _errorPlaceholder;
    private Action? _onStartAction;
    private Action? _onDownloadedAction;
    private Action? _onLoadedAction;
    private Action? _onEndAction;
    private Action<int>? _onDownloadProgressChange;
    private Action<string>? _onErrorAction;

    private ImageDownloader()
    {
    }

    public static ImageDownloader get() => new();

    /// <summary>
    /// Null is accepted here and reported through the error action at start.
    /// </summary>
    public ImageDownloader load(string? url) => Set(ref _url, url, "Url");

    public ImageDownloader setFadeTime(double seconds) => Set(ref _fadeTime, seconds, "Fading time");

    /// <summary>
    /// Both overloads fill the same field, so the last call decides the one target.
    /// </summary>
    public ImageDownloader into(Image image) => Set(ref _target, (image, picture => image.Source = picture), "Target image");

    /// <summary>Paints the picture over a shape.</summary>
    public ImageDownloader into(Shape renderer) =>
        Set(
            ref _target,
            (renderer, picture => renderer.Fill = new VisualBrush(new Image { Source = picture })),
            "Target renderer");

    /// <summary>
    /// A second call replaces the first action: after actions A and B, only B runs. The other
    /// action setters work the same way.
    /// </summary>
    public ImageDownloader withStartAction(Action action) => Set(ref _onStartAction, action, "Start action");

    public ImageDownloader withDownloadedAction(Action action) => Set(ref _onDownloadedAction, action, "Downloaded action");

    /// <summary>The action is given whole percentages.</summary>
    public ImageDownloader withDownloadProgressChangedAction(Action<int> action) =>
        Set(ref _onDownloadProgressChange, action, "Progress action");

    public ImageDownloader withLoadedAction(Action action) => Set(ref _onLoadedAction, action, "Loaded action");

    public ImageDownloader withErrorAction(Action<string> action) => Set(ref _onErrorAction, action, "Error action");

    public ImageDownloader withEndAction(Action action) => Set(ref _onEndAction, action, "End action");

    /// <summary>
    /// Best called first, since options set before it leave no trace in the log.
    /// </summary>
    public ImageDownloader setEnableLog(bool enable) => Set(ref _enableLog, enable, "Logging");

    public ImageDownloader setLoadingPlaceholder(IImage picture) => Set(ref _loadingPlaceholder, picture, "Loading placeholder");

    public ImageDownloader setErrorPlaceholder(IImage picture) => Set(ref _errorPlaceholder, picture, "Error placeholder");

    /// <summary>Without caching, the file is deleted once the picture shows.</summary>
    public ImageDownloader setCached(bool cached) => Set(ref _cached, cached, "Caching");

    /// <summary>
    /// Taking the field by reference lets one method store, trace and chain options of different
    /// types.
    /// </summary>
    private ImageDownloader Set<T>(ref T option, T value, string name)
    {
        // Stored before the trace, so switching logging on is itself logged and switching it off
        // is not.
        option = value;
        Trace($"{name} has been set.");
        return this;
    }

    private void Trace(string line)
    {
        if (_enableLog)
            Log.Info($"[ImageDownloader] {line}");
    }
}
