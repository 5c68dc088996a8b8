namespace Zentabro.Client.Account;

/// <summary>Without internet a request is dropped and never answered, so a form asks here before it locks itself.</summary>
public static class Internet
{
    /// <summary>Whether the device is online; a toast says so when it is not.</summary>
    public static bool Require()
    {
        var isOnline = ApplicationManager.GetInternetStatus();
        if (!isOnline)
            Toasts.Show(nameof(Constant.MESSAGE_INTERNET_CONNECTION_ERROR));
        return isOnline;
    }
}
