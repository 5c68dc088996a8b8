/*
 * Supplies the PAN side of the shared document panel: its form, its number check and a plain send.
 */
namespace Zentabro.Client.Account.Kyc;

/// <summary>Verifies a PAN card by its name and number.</summary>
public sealed partial class KycPANCardItem : KycDocumentPanel
{
    public KycPANCardItem() : base(KYCType.PANCard) => InitializeComponent();

    protected override KycCardForm Form => cardPanel;

    protected override string? NumberFault =>
        ApplicationManager.IsValidPanNo(Form.Number) ? null : nameof(Constant.MESSAGE_INVALID_PAN_NUMBER);

    protected override void OnEnable()
    {
        base.OnEnable();
        BindSilent(MainPanel.BtnClose, Hide);
        // Normalises what is typed, so " abcde1234f" becomes "ABCDE1234F". Doing it again changes
        // nothing, so writing back to the same input settles.
        BindText(Form.inputNumber, number => Form.Number = number.Trim().ToUpperInvariant());
    }

    protected override void Send() => Submit(NewRequest(), Form.btnVerify);
}
