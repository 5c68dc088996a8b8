/*
 * Asks for the password that was sent to the user's phone and stores it in the request model given
 * to InitDialog. A countdown holds back the resend button. The dialog closes when the API client
 * raises EventWithdrawAmount, not when the user presses BtnVerify.
 */
namespace Zentabro.Client.Account.Wallet;

/// <summary>Puts a one-time password into a withdrawal request. It sends no withdrawal itself.</summary>
public sealed partial class OtpVerificationController : Dialog
{
    private const int ResendSeconds = 60;

    /// <summary>
    /// Starts as an empty model, so Verify has something to write to even before InitDialog.
    /// </summary>
    private WithdrawAmountReqModel _withdrawAmountModel = new();
    private string? _mobileNo;
    private Job? _countdown;

    public OtpVerificationController() => InitializeComponent();

    public void InitDialog(WithdrawAmountReqModel withdrawAmountModel, string? mobileNo)
    {
        (_withdrawAmountModel, _mobileNo) = (withdrawAmountModel, mobileNo);
        OpenDialog();
    }

    /// <summary>
    /// Call it after InitDialog, which supplies the number shown here.
    /// </summary>
    public void InitTimer()
    {
        TxtMobileNumber.Text = Texts.Get("WITHDRAW_OTP_SENT", _mobileNo);
        // An earlier countdown would otherwise keep writing to TxtTimer and could enable the
        // button too soon.
        _countdown?.Stop();
        BtnResend.IsEnabled = false;

        // The text runs down to 0, so the button opens a second later than it says.
        _countdown = Run(Countdown.From(
            ResendSeconds + 1,
            left => TxtTimer.Text = Texts.Get("WITHDRAW_OTP_WAIT", left - 1),
            () => BtnResend.IsEnabled = true));
    }

    public void ResendOtp() => RpcController.Instance.GetWithdrawOtp(null);

    public void ResetFields() => InputFieldOtp.Clear();

    protected override void OnEnable()
    {
        // Clears the box on each enabling, so an earlier password does not linger.
        ResetFields();
        Listen(ApiController.Instance.EventWithdrawAmount, OnResWithdrawAmount);
        Bind(BtnBack, HideDialog);
        Bind(BtnVerify, Verify);
        Bind(BtnResend, ResendOtp);
    }

    /// <summary>
    /// The amount is not used; the event itself means that the request went through.
    /// </summary>
    private void OnResWithdrawAmount(double coin)
    {
        Toasts.Show(nameof(Constant.MESSAGE_WITHDRAWAL_REQUEST_SENT));
        HideDialog();
    }

    private void Verify()
    {
        if (string.IsNullOrEmpty(InputFieldOtp.Text))
            Toasts.Show(nameof(Constant.MESSAGE_PLEASE_ENTER_PASSWORD));
        else
            _withdrawAmountModel.Otp = InputFieldOtp.Trimmed();
    }
}
