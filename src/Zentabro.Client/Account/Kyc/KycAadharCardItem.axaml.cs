/*
 * Leads the user through two panels, the card's number and then the one-time password. Send
 * requests the password, OnOtpAnswered keeps the answer, and AskForOtp swaps the panels and starts
 * the wait before a resend; SubmitOtp returns the password with the request's reference. Close
 * stores the last request, and Init picks it up again while its wait still runs.
 */
namespace Zentabro.Client.Account.Kyc;

/// <summary>Verifies an Aadhaar card by a one-time password. Closed during the wait, it opens again where it was.</summary>
public sealed partial class KycAadharCardItem : KycDocumentPanel
{
    private const int NumberLength = 12;

    /// <summary>
    /// True from sending until the request fails or the countdown ends; meanwhile Send does
    /// nothing.
    /// </summary>
    private bool _isRequestSend;
    /// <summary>
    /// True while the form shows a request restored from the preferences, which Close then need not
    /// store again; a new Send clears it.
    /// </summary>
    private bool _isSetLastData;
    private string? _aadharOtpRefId;
    private AadharVerifyInfoModel? _lastSubmitedData;
    private Job? _countdown;

    public KycAadharCardItem() : base(KYCType.AadharCard) => InitializeComponent();

    protected override KycCardForm Form => cardPanel;

    protected override string? NumberFault =>
        Form.Number.Length == NumberLength ? null : nameof(Constant.MESSAGE_INVALID_AADHAR_NUMBER);

    public override void Init()
    {
        base.Init();
        _isRequestSend = false;
        inputOTP.Clear();
        cardPanel.IsVisible = true;
        otpPanel.IsVisible = false;
        if (PreferenceManager.GetAadharVerifyTimer() is { } request)
            Restore(request);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        BindSilent(MainPanel.BtnClose, Close);
        BindSilent(btnOtpResend, Send);
        BindSilent(btnVerifyOTP, SubmitOtp);
        BindEnter(btnVerifyOTP, inputOTP);
    }

    protected override void Send()
    {
        if (_isRequestSend || !Internet.Require())
            return;

        // Set before the call, so that a second click during the wait for the answer sends
        // nothing.
        _isRequestSend = true;
        _isSetLastData = false;
        _aadharOtpRefId = null;
        Form.btnVerify.IsEnabled = btnVerifyOTP.IsEnabled = false;
        ApiController.Instance.GetAadharOtp(NewRequest(), OnOtpAnswered);
    }

    private void OnOtpAnswered(bool isSent, string? reference, int waitSeconds, string? message)
    {
        if (isSent)
        {
            // Keeps the moment the wait ends, not its length, so time spent with the panel closed
            // counts too.
            _lastSubmitedData = new AadharVerifyInfoModel
            {
                Ref_Id = reference,
                FullName = Form.FullName,
                Number = Form.Number,
                datetime = Clock.UtcNow.AddSeconds(waitSeconds),
                msg = message,
            };
            AskForOtp(_lastSubmitedData, waitSeconds);
        }
        else
        {
            _isRequestSend = false;
            Form.btnVerify.IsEnabled = true;
        }
        Toasts.Say(message);
    }

    private void Restore(AadharVerifyInfoModel request)
    {
        _isSetLastData = true;
        Form.FullName = request.FullName ?? "";
        Form.Number = request.Number ?? "";
        // With a wait of 60 seconds, reopening after 25.5 leaves 34.5, cut to 34. At zero or less
        // only the name and number are filled in, and the card panel stays.
        if ((int)(request.datetime - Clock.UtcNow).TotalSeconds is > 0 and var secondsLeft)
            AskForOtp(request, secondsLeft);
    }

    private void AskForOtp(AadharVerifyInfoModel request, int waitSeconds)
    {
        _isRequestSend = true;
        _aadharOtpRefId = request.Ref_Id;
        cardPanel.IsVisible = Form.btnVerify.IsEnabled = btnOtpResend.IsEnabled = false;
        otpPanel.IsVisible = btnVerifyOTP.IsEnabled = true;
        txtOtpNote.Text = string.IsNullOrEmpty(request.msg)
            ? Texts.Get(nameof(Constant.MESSAGE_AADHAR_OTP_SEND))
            : $"{Form.FullName} ({Form.Number})".Colored(Extensions.Colors.green) + "\n" + request.msg;
        inputOTP.Focus();

        // An earlier countdown left running would write to the same button and allow a resend
        // before the new wait is over.
        _countdown?.Stop();
        _countdown = Run(Countdown.From(waitSeconds, left => btnOtpResend.Content = Texts.Get("KYC_RESEND_IN", left), () =>
        {
            _isRequestSend = false;
            btnOtpResend.IsEnabled = true;
            btnOtpResend.Content = Texts.Get("OTP_RESEND");
        }));
    }

    private void SubmitOtp()
    {
        if (inputOTP.IsNullOrEmpty())
        {
            Toasts.Say(Constant.MESSAGE_ENTER_OTP);
            return;
        }

        var request = NewRequest();
        request.Otp = inputOTP.Text;
        request.Ref_Id = _aadharOtpRefId;
        Submit(request, btnVerifyOTP);
    }

    private void Close()
    {
        Hide();
        if (_lastSubmitedData is not null && !_isSetLastData)
            PreferenceManager.SetAadharVerifyInfo(_lastSubmitedData);
    }
}
