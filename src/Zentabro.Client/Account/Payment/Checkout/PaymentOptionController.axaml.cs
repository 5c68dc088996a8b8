/*
 * Breaks a plan's price down into deposit, tax and total, and starts its payment. Net banking
 * opens the payment URL given to InitDialog. The UPI button asks the server for deep links by plan
 * id, and OnDeepLinks then opens one directly, offers a list of apps, or reports that there is
 * none.
 */
namespace Zentabro.Client.Account.Payment;

/// <summary>The order summary of a plan, and the choice between a UPI app and net banking.</summary>
public sealed partial class PaymentOptionController : StackedDialog
{
    private string? _paymentUrl;
    private string? _planId;

    public PaymentOptionController() => InitializeComponent();

    public void InitDialog(string url, PlanModel data, string? offer = null)
    {
        (_paymentUrl, _planId) = (url, data.Id);
        SetOrderDetail(data);
        OfferTag.IsVisible = !string.IsNullOrEmpty(offer);
        OpenDialog();
    }

    public void SetOrderDetail(PlanModel data)
    {
        // An inclusive price already holds the tax, so the tax is taken out of it: 118 at 18 gives
        // 118 * 18 / 118 = 18, a deposit of 100 and a total of 118. Otherwise it is added on top:
        // 100 at 18 gives 18, a deposit of 100 and again a total of 118.
        var gst = data.Price * data.GST / (data.IsInclusive ? data.GST + 100 : 100);
        TxtAmountToAdd.Text = data.Price.ToAmount();
        TxtGst.Label = Texts.Get("PAY_GST", data.GST.ToGeneral());
        TxtGst.Text = gst.ToAmount();
        TxtDeposit.Text = (data.IsInclusive ? data.Price - gst : data.Price).ToAmount();
        TxtTotalPaybale.Text = (data.IsInclusive ? data.Price : data.Price + gst).ToAmount();
        TxtCashbackPoints.Text = data is { IsInclusive: true, IsCashback: true } ? "+" + gst.ToAmount() : "-";
    }

    /// <summary>Hands the payment to the device's own choice of UPI app; a device without one gets the payment page.</summary>
    public void OpenIntant(BankPostData data) => Device.Links.Open(Device.Facts.PlatformName switch
    {
        DeviceFacts.Android => PaymentUPIOptionsIntent.WithoutMerchantCode(data.androidIntentUrl),
        DeviceFacts.IPhone => data.gpayIntentIosUrl,
        _ => _paymentUrl,
    });

    protected override void OnEnable()
    {
        BindClose(MainPanel);
        BindSilent(BtnNetBanking, () =>
        {
            Device.Links.Open(_paymentUrl);
            HideDialog();
        });
        BindSilent(BtnGooglePay, () =>
        {
            ApiController.Instance.GetShopDeepLink(_planId, OnDeepLinks);
            HideDialog();
        });
    }

    private void OnDeepLinks(BankPostData links)
    {
        // The dialog is hidden as soon as the links are requested, so being hidden is normal here
        // and only its destruction stops the payment.
        if (IsDestroyed)
            return;

        if (links.IsEnableDefaultUPI)
            OpenIntant(links);
        else if (UpiApp.All.All(app => app.LinkOf(links).IsNullOrEmpty()))
            Toasts.Show("PAY_NO_UPI");
        else
            SceneDialogs.Get<PaymentUPIOptionsIntent>().InitDialog(links);
    }
}
