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

    /// <summary>Opens a web, mail, phone, store or payment link; false for anything else, or when nothing can open it.</summary>
    public bool Open(string? link) =>
        Uri.TryCreate(link?.Trim(), UriKind.Absolute, out var uri) && Schemes.Contains(uri.Scheme) && Launch(uri);

    /// <summary>Starts another app by its package name; false when it cannot be started.</summary>
    public abstract bool LaunchApp(string packageName);

    /// <summary>Shows the place where the system keeps this app's settings.</summary>
    public abstract void OpenAppSettings();

    protected abstract bool Launch(Uri link);
}
