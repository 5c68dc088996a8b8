namespace Zentabro.Client.App;

/// <summary>The short way to a toast whose text is ready to show, such as a server's refusal.</summary>
public static class Toasts
{
    public static void Say(string? message) => ApplicationManager.Instance.ShowToast(message, isMsgKey: false);
}
