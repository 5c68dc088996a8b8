/*
 * Collects a holder's name, an account number typed twice and an IFSC code, and sends them once
 * they pass the checks. The boxes tidy their text as it changes, so OnClickProceed compares
 * normalized values. Send, in the base class, then handles the request and its answer.
 */
namespace Zentabro.Client.Account.Wallet;

/// <summary>Links a bank account.</summary>
public sealed partial class AddBankAcController : LinkAccountSheet
{
    public AddBankAcController()
    {
        InitializeComponent();
        // Both number boxes drop spaces alike, so "1234 5678" in one matches "12345678" in the
        // other.
        InputFieldAccountNumber.Normalize = InputFieldConfirmAccountNumber.Normalize = FormBox.WithoutBlanks;
        InputFieldIFSC.Normalize = text => text.Trim().ToUpperInvariant();
    }

    protected override LinkAccountForm Form => AccountForm;
    protected override SheetFrame Frame => MainPanel;
    protected override string IconName => WalletSprites.Bank;
    protected override string LinkedTextKey => "LINK_BANK_DONE";
    protected override Signal<AccountInfoData> Linked => ApiController.OnSetBankDetail;

    public override void OnClickProceed()
    {
        var bank = new BankInfoDataModel
        {
            Name = InputFieldName.Trimmed(),
            AcNumber = InputFieldAccountNumber.Trimmed(),
            IFSCCode = InputFieldIFSC.Trimmed(),
            phone = PreferenceManager.CurrentUser.MobNo,
        };
        // Only the first failing check is toasted. The number is known to be filled in by the time
        // it is compared, so a blank confirmation counts as a mismatch.
        if (bank.Name == "" || bank.AcNumber == "" || bank.IFSCCode == "")
            Toasts.Show(nameof(Constant.MESSAGE_ALL_FIELDS_ARE_MANDATORY));
        else if (bank.AcNumber != InputFieldConfirmAccountNumber.Trimmed())
            Toasts.Show(nameof(Constant.MESSAGE_ACNO_MISMATCH));
        else if (!ApplicationManager.IsValidIFSC(bank.IFSCCode))
            Toasts.Show(nameof(Constant.MESSAGE_INVALID_IFSC));
        else
            Send(
                onFailed => ApiController.Instance.SetBankDetail(bank, onFailed),
                InputFieldName, InputFieldAccountNumber, InputFieldIFSC);
    }

    protected override void OnEnable()
    {
        // The base class binds the close and proceed buttons, so this call must stay.
        base.OnEnable();
        GiveKeyboardTo(InputFieldName);
        BindEnter(Form.BtnProceed, InputFieldIFSC);
        CheckOnLeaving(InputFieldIFSC, ApplicationManager.IsValidIFSC, nameof(Constant.MESSAGE_INVALID_IFSC));
    }
}
