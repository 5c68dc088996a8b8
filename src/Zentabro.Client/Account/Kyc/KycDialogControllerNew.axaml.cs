/*
 * Runs the KYC screen on which a user verifies an Aadhaar card, a PAN card or both. InitDialog
 * reads from the contact settings which documents are wanted, shows the matching buttons locked,
 * and asks the server for their status. The answer comes back through the OnKycStatusUpdate event
 * to ShowStatus, which fills in and unlocks the buttons. A tap then swaps between the two document
 * panels.
 */
namespace Zentabro.Client.Account.Kyc;

/// <summary>Shows how far each document's verification has come, and opens the panel that verifies one.</summary>
public sealed partial class KycDialogControllerNew : StackedDialog
{
    private KycRequared _kycMode;

    public KycDialogControllerNew() => InitializeComponent();

    protected override AnimationStyle OpenStyle => AnimationStyle.RightSlide;

    public void InitDialog()
    {
        _kycMode = PreferenceManager.GetContactUsData().kycMode;
        // PAN mode hides the Aadhaar part and AADHAR mode hides the PAN button; any other mode
        // shows both. Offer also reads _kycMode, so the field must be set first.
        Offer(aadhaar: _kycMode != KycRequared.PAN, pan: _kycMode != KycRequared.AADHAR);
        OpenDialog();
        ShowUnsubmitted();
        BtnPanCard.IsEnabled = BtnAadcharCard.IsEnabled = BtnAadharCardUpload.IsEnabled = false;
        ApiController.Instance.GetKycStatus();
    }

    public override void HideDialog()
    {
        ApplicationDialogManager.Instance.HideDataLoader();

        // These are off the back stack, and would be left standing over the screen beneath.
        SceneDialogs.Find<KycHelpDialog>()?.HideDialog();
        SceneDialogs.Find<KycUploadOptionDialogController>()?.HideDialog();
        SceneDialogs.Find<AadhaarCardUploadDialog>()?.HideDialog();
        base.HideDialog();
    }

    protected override void OnEnable()
    {
        kycAadharCard.Hide();
        kycPANCard.Hide();
        Listen(ApiController.OnKycStatusUpdate, ShowStatus);
        BindClose(MainPanel);
        BindSilent(BtnAadcharCard, () => Switch(from: kycPANCard, to: kycAadharCard));
        BindSilent(BtnPanCard, () => Switch(from: kycAadharCard, to: kycPANCard));
        BindSilent(BtnAadharCardUpload, () => SceneDialogs.Get<AadhaarCardUploadDialog>().InitDialog());
    }

    private static void Switch(KycDocumentPanel from, KycDocumentPanel to)
    {
        from.Hide();
        to.Init();
    }

    private void Offer(bool aadhaar, bool pan)
    {
        AadhaarPanel.IsVisible = aadhaar;
        BtnPanCard.IsVisible = pan;
        OrPanel.IsVisible = aadhaar && pan && _kycMode == KycRequared.ALL_OR;
    }

    private void ShowUnsubmitted()
    {
        BtnAadcharCard.SetStatus(KycStatus.PENDING, isDefault: true);
        BtnPanCard.SetStatus(KycStatus.PENDING, isDefault: true);
    }

    // A submission reports only its own document, so the other keeps what it showed.
    private void ShowStatus(List<KycStatusDataModel>? documents)
    {
        if (documents is null or [])
            ShowUnsubmitted();

        // A type outside the enum is dropped here, because the test below would otherwise take
        // anything that is not Aadhaar for a PAN card.
        foreach (var document in documents?.Where(document => Enum.IsDefined(document.KycType)) ?? [])
        {
            var isAadhaar = document.KycType == KYCType.AadharCard;
            (isAadhaar ? BtnAadcharCard : BtnPanCard).Show(document);
            // When either document is enough, an approved one removes the other from view, and the
            // "or" panel with it.
            if (document.KycStatus == KycStatus.APPROVED && _kycMode == KycRequared.ALL_OR)
                Offer(aadhaar: isAadhaar, pan: !isAadhaar);
        }

        BtnAadcharCard.IsEnabled = BtnAadcharCard.CanVerify;
        BtnPanCard.IsEnabled = BtnPanCard.CanVerify;
        BtnAadharCardUpload.IsEnabled = true;
    }
}
