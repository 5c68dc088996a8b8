/*
 * Lists the UPI apps that can take a payment and opens the chosen one by its link. The constructor
 * pairs each button with its app, InitDialog shows the pairs that have a link, and Choose checks
 * that the app is installed before the dialog closes.
 */
namespace Zentabro.Client.Account.Payment;

/// <summary>Offers the UPI apps for which the server has sent a link.</summary>
public sealed partial class PaymentUPIOptionsIntent : StackedDialog
{
    private readonly (MenuRow Button, UpiApp App)[] _choices;
    private BankPostData _bankData = new();

    public PaymentUPIOptionsIntent()
    {
        InitializeComponent();
        _choices =
        [
            (BtnGooglePay, UpiApp.GooglePay), (BtnPhonePe, UpiApp.PhonePe), (BtnBheemUpi, UpiApp.Bhim), (BtnPaytm, UpiApp.Paytm),
        ];
    }

    /// <summary>Only Android can tell; elsewhere every app is taken to be there.</summary>
    public static bool IsAppInstalled(string packageName) =>
        Device.Facts.PlatformName != DeviceFacts.Android || Device.Facts.InstalledApps.Contains(packageName);

    /// <summary>
    /// Drops the parameter wherever it follows another: "pa=x&amp;mc=0000&amp;am=5" becomes
    /// "pa=x&amp;am=5". Other codes stay, and null stays null.
    /// </summary>
    public static string? WithoutMerchantCode(string? link) => link?.Replace("&mc=0000", "", StringComparison.Ordinal);

    public void InitDialog(BankPostData bankData)
    {
        _bankData = bankData;
        foreach (var (button, app) in _choices)
            (button.Text, button.IsVisible) = (app.Name, !app.LinkOf(bankData).IsNullOrEmpty());
        OpenDialog();
    }

    public void OpenIntant(string? intentUrl)
    {
        HideDialog();
        Device.Links.Open(WithoutMerchantCode(intentUrl));
    }

    protected override void OnEnable()
    {
        BindClose(MainPanel);
        foreach (var (button, app) in _choices)
            Bind(button, () => Choose(app));
    }

    private void Choose(UpiApp app)
    {
        // A missing app only brings a message, and the dialog stays open for another choice.
        if (IsAppInstalled(app.Package))
            OpenIntant(app.LinkOf(_bankData));
        else
            Toasts.Say(Texts.Get("PAY_APP_MISSING", app.Name));
    }
}
