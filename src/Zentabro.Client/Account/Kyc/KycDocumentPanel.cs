namespace Zentabro.Client.Account.Kyc;

/// <summary>A page of the KYC dialog on which one document is entered.</summary>
public abstract class KycDocumentPanel(KYCType kycType) : Dialog
{
    private const int ShortestName = 4;

    protected override AnimationStyle OpenStyle => AnimationStyle.RightSlide;

    protected abstract KycCardForm Form { get; }

    /// <summary>The message key of what is wrong with the number, or null when it is well formed.</summary>
    protected abstract string? NumberFault { get; }

    public virtual void Init()
    {
        OpenDialog();
        Form.FullName = Form.Number = "";
        Form.btnVerify.IsEnabled = true;
    }

    public void Hide()
    {
        if (!IsActive)
            return;

        ApplicationDialogManager.Instance.HideDataLoader();
        HideDialog();
    }

    /// <summary>Sends what has been entered; it has passed the checks.</summary>
    protected abstract void Send();

    protected override void OnEnable()
    {
        BindSilent(Form.btnVerify, Verify);
        BindEnter(Form.btnVerify, Form.inputFullName, Form.inputNumber);
        GiveKeyboardTo(Form.inputFullName);
        BindSilent(Form.btnHelpName, ShowHelp);
        BindSilent(Form.btnHelpNumber, ShowHelp);
    }

    protected KycRequestDataModel NewRequest()
    {
        var profile = PreferenceManager.CurrentUser;
        return new KycRequestDataModel
        {
            UserId = profile.UserId, Guid = profile.Guid, KycType = kycType, FullName = Form.FullName, Number = Form.Number,
        };
    }

    /// <summary>Submits the document, with its button locked until the server refuses.</summary>
    protected void Submit(KycRequestDataModel request, Button button)
    {
        if (!Internet.Require())
            return;

        button.IsEnabled = false;
        ApiController.Instance.SubmitKycData(request, (isAccepted, _) =>
        {
            if (isAccepted)
                Hide();
            else
                button.IsEnabled = true;
        });
    }

    private void Verify()
    {
        var fault =
            Form.FullName.IsNullOrEmpty() || Form.Number.IsNullOrEmpty() ? nameof(Constant.MESSAGE_PLEASE_FILL_THE_DETAILS)
            : Form.FullName.Length < ShortestName ? nameof(Constant.MESSAGE_INVALID_NAME)
            : NumberFault;
        if (fault is null)
            Send();
        else
            Toasts.Show(fault);
    }

    private void ShowHelp() => SceneDialogs.Get<KycHelpDialog>()
        .InitDialog(kycType == KYCType.PANCard ? KycHelpDialog.PanPage : KycHelpDialog.AadhaarPage);
}
