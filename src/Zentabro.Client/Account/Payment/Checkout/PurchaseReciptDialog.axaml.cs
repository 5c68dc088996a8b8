/*
 * Shows the receipt of a purchase: title, time, transaction id, and the amount paid with the coins
 * received. InitDialog opens it and fills it through SetData, which can also refill a receipt that
 * is already open. Both of its buttons just close it.
 */
namespace Zentabro.Client.Account.Payment;

/// <summary>Confirms a deposit that the server has credited.</summary>
public sealed partial class PurchaseReciptDialog : StackedDialog
{
    public PurchaseReciptDialog() => InitializeComponent();

    public void InitDialog(PurchaseReceiptData data)
    {
        OpenDialog();
        SetData(data);
    }

    public void SetData(PurchaseReceiptData data)
    {
        txtTitle.Text = data.Title;
        txtDateTime.Text = Texts.Get("RECEIPT_TIME", data.DateTime);
        txtTransId.Text = Texts.Get("RECEIPT_ID", data.TransId);
        txtPurchaseValue.Text = Texts.Get("RECEIPT_VALUE", data.Amount.ToAmount(), data.Coins.ToGeneral());
    }

    protected override void OnEnable()
    {
        Bind(MainPanel.BtnOff, HideDialog);
        BindSilent(BtnConfirm, HideDialog);
    }
}
