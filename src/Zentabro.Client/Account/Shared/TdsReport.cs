namespace Zentabro.Client.Account;

/// <summary>The web page that lists the tax deducted from the user's winnings.</summary>
public static class TdsReport
{
    public static void Open()
    {
        var user = PreferenceManager.CurrentUser;
        Device.Links.Open($"{ServerManager.Instance.TdsBaseUrl}/gettdsreport?Guid={user.Guid}&UserId={user.UserId}");
    }
}
