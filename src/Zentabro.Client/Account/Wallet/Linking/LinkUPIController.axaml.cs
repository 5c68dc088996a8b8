/*
 * Collects a UPI id and a name, and sends them once both pass their checks. The id box removes
 * spaces as its text changes, so validation sees the tidied id. The base class supplies the
 * proceed button's binding, the request and the dialog that reports its answer.
 */
namespace Zentabro.Client.Account.Wallet;

/// <summary>Links a UPI id.</summary>
public sealed partial class LinkUPIController : LinkAccountSheet
{
    public LinkUPIController()
    {
        InitializeComponent();
        InputFieldUPI.Normalize = FormBox.WithoutBlanks;
    }

    protected override LinkAccountForm Form => AccountForm;
    protected override SheetFrame Frame => MainPanel;
    protected override string IconName => WalletSprites.Upi;
    protected override string LinkedTextKey => "LINK_UPI_DONE";
    protected override Signal<AccountInfoData> Linked => ApiController.OnSetUPIId;

    public override void OnClickProceed()
    {
        var upi = new UPIInfoDataModel { Name = InputFieldName.Trimmed(), UpiId = InputFieldUPI.Trimmed() };
        // The id is checked before the name, so when both are wrong the toast speaks of the id.
        if (!ApplicationManager.IsValidUpi(upi.UpiId))
            Toasts.Show(nameof(Constant.MESSAGE_INVALID_UPI_ID));
        else if (upi.Name == "")
            Toasts.Show(nameof(Constant.MESSAGE_ALL_FIELDS_ARE_MANDATORY));
        else
            Send(onFailed => ApiController.Instance.SetUpiId(upi, onFailed), InputFieldName, InputFieldUPI);
    }

    protected override void OnEnable()
    {
        // Without this call the close and proceed buttons would stay unbound.
        base.OnEnable();
        GiveKeyboardTo(InputFieldUPI);
        BindEnter(Form.BtnProceed, InputFieldName);
        CheckOnLeaving(InputFieldUPI, ApplicationManager.IsValidUpi, nameof(Constant.MESSAGE_INVALID_UPI_ID));
    }
}
