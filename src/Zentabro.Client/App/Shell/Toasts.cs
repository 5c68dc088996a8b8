namespace Zentabro.Client.App;

/// <summary>The short ways to the app's toast.</summary>
public static class Toasts
{
    /// <summary>Shows the text of a key; what is no key is shown as it stands.</summary>
    public static void Show(string? keyOrText) => ApplicationManager.Instance.ShowToast(keyOrText);

    /// <summary>Shows a text that is ready to read, such as a server's refusal.</summary>
    public static void Say(string? message) => ApplicationManager.Instance.ShowToast(message, isMsgKey: false);
}
