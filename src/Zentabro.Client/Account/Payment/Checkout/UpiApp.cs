namespace Zentabro.Client.Account.Payment;

/// <summary>A payment app: its name, its package, and which of the server's links opens it.</summary>
internal sealed record UpiApp(string Name, string Package, Func<BankPostData, string?> LinkOf)
{
    public static readonly UpiApp GooglePay =
        new("Google Pay", "com.google.android.apps.nbu.paisa.user", links => links.gpayIntentUrl);
    public static readonly UpiApp PhonePe = new("PhonePe", "com.phonepe.app", links => links.phonepeIntentUrl);
    public static readonly UpiApp Bhim = new("BHIM UPI", "in.org.npci.upiapp", links => links.bhimIntentUrl);
    public static readonly UpiApp Paytm = new("Paytm", "net.one97.paytm", links => links.paytmIntentUrl);

    public static readonly UpiApp[] All = [GooglePay, PhonePe, Bhim, Paytm];
}
