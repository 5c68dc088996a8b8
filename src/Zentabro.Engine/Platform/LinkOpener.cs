namespace Zentabro.Engine.Platform;

/// <summary>Hands links to the system. They often come from a server, so only harmless kinds get through.</summary>
public abstract class LinkOpener
{
    private static readonly HashSet<string> Schemes =
    [
        "http", "https", "mailto", "tel",
        "market", "itms-apps",
        "upi", "tez", "gpay", "phonepe", "bhim", "paytmmp", "paytm",
    ];

    /// <summary>Raised on the UI thread with a link that was handed over and that nothing on the machine could open.</summary>
    public Signal<string> Unopened { get; } = new();

    /// <summary>
    /// Hands a web, mail, phone, store or payment link to the system; false for anything else. Whether it opened is
    /// known only later: when nothing could open it, <see cref="Unopened"/> says so.
    /// </summary>
    public bool Open(string? link)
    {
        if (!Uri.TryCreate(link?.Trim(), UriKind.Absolute, out var uri) || !Schemes.Contains(uri.Scheme))
            return false;

        Hand(uri);
        return true;
    }

    /// <summary>Starts another app by its package name; false when it cannot be started.</summary>
    public abstract bool LaunchApp(string packageName);

    /// <summary>Shows the place where the system keeps this app's settings.</summary>
    public abstract void OpenAppSettings();

    /// <summary>Launches the link and reports it, on the UI thread, when the answer is that nothing opened it.</summary>
    protected void Hand(Uri link) => _ = LaunchAndReport(link);

    /// <summary>Answers, on any thread, whether anything took the link. Must not hold up the caller.</summary>
    protected abstract Task<bool> Launch(Uri link);

    private async Task LaunchAndReport(Uri link)
    {
        var hasOpened = false;
        try
        {
            hasOpened = await Launch(link).ConfigureAwait(false);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
        if (!hasOpened)
            GameLoop.Post(() => Unopened.Raise(link.AbsoluteUri));
    }
}
