/*
 * Takes a mobile number, has a one-time password sent to it, and checks the password the user
 * types. InitDialog keeps the caller's action, and OnEnable resets the inputs and binds them.
 * GetOTP asks for the password and, once it is sent, starts a countdown that locks the number and
 * the resend button. VerifyOTP closes the dialog and runs the kept action on success; a refusal
 * leaves it open for another try.
 */
using Zentabro.Client.Account.Start;
using static Zentabro.Client.App.ExtensionLibrary;

namespace Zentabro.Client.Account.Kyc;

/// <summary>Verifies the user's mobile number by a one-time password, and then lets its caller go on.</summary>
public sealed partial class MobileVerificationDialogController : StackedDialog
{
    private const int MobileLength = 10;
    private const int ShortestOtp = 5;
    private const int ResendSeconds = 60;
    private const string RefusalColor = "#FFEB04";

    private Action? _onResMobileVerified;
    private Job? _countdown;

    public MobileVerificationDialogController() => InitializeComponent();

    protected override AnimationStyle OpenStyle => AnimationStyle.Pop;

    /// <param name="onResMobileVerified">Runs after the dialog has closed, so it may open another.</param>
    /// <param name="purpose">Says why the number is needed.</param>
    public void InitDialog(Action? onResMobileVerified = null, string? purpose = null)
    {
        _onResMobileVerified = onResMobileVerified;
        TxtPurpose.Text = Texts.GetOrSelf(purpose.IsNullOrEmpty() ? "MOBILE_VERIFY_PURPOSE" : purpose);
        OpenDialog();
    }

    public override void HideDialog()
    {
        // Played here rather than on a button, so it is heard both when the user closes the dialog
        // and when a successful verification does.
        AudioManager.instance.Play(AUDIO.BUTTON_CLICK);
        base.HideDialog();
    }

    protected override void OnEnable()
    {
        TxtNote.Text = InputFieldMobileNo.Text = InputFieldOtp.Text = "";
        InputFieldMobileNo.IsEnabled = true;
        BtnGetOtp.IsEnabled = BtnVerify.IsEnabled = TimerPanel.IsVisible = false;
        BtnGetOtp.Content = Texts.Get("KYC_VERIFY");

        BindSilent(MainPanel.BtnClose, HideDialog);
        Bind(BtnGetOtp, GetOTP);
        Bind(BtnVerify, VerifyOTP);
        BindEnter(BtnGetOtp, InputFieldMobileNo);
        BindEnter(BtnVerify, InputFieldOtp);
        // The timer test keeps the button locked during the countdown, since this also runs when
        // the input loses focus and the number in it is still valid.
        OnEdit(InputFieldMobileNo,
            () => BtnGetOtp.IsEnabled = ValidateInput(isMobile: true, isOtp: false) && !TimerPanel.IsVisible);
        OnEdit(InputFieldOtp, () => BtnVerify.IsEnabled = ValidateInput(isMobile: false, isOtp: true));
        SIMSelector.SetupForInput(InputFieldMobileNo);
        GiveKeyboardTo(InputFieldMobileNo);
    }

    protected override void OnDisable() => SIMSelector.Cleanup();

    private void OnEdit(TextBox input, Action action)
    {
        BindText(input, _ => action());
        Listen(input, LostFocusEvent, _ => action());
    }

    /// <summary>
    /// Checks lengths, not digits. The password counts only together with a full number: 10
    /// characters and a password of 5 pass, while the same number with 4, or 9 characters with any
    /// password, fails.
    /// </summary>
    private bool ValidateInput(bool isMobile, bool isOtp) =>
        InputFieldMobileNo.Trimmed().Length == MobileLength && (isOtp ? InputFieldOtp.Trimmed().Length >= ShortestOtp : isMobile);

    private void GetOTP()
    {
        // Kept to compare with the input when the answer arrives. If the number was edited
        // meanwhile, that edit has already set the button anew.
        var number = InputFieldMobileNo.Trimmed();
        BtnGetOtp.IsEnabled = false;
        Ask(REQUEST_TYPE.GET_OTP, "", (isSent, message) =>
        {
            // The countdown would lock an input that no longer holds the number that was texted.
            if (number != InputFieldMobileNo.Trimmed())
                return;

            TxtNote.Text = Texts.GetOrSelf(message)
                .ToCustomFormatString(isSent ? CustomColors.YELLOW : CustomColors.RED, CustomTextSize.SIXTY);
            if (isSent)
                InitTimer();
            else
                BtnGetOtp.IsEnabled = true;
        });
    }

    private void InitTimer()
    {
        // Must come before the focus moves: leaving the number input runs its check again, which
        // would unlock the button if the timer were not yet showing.
        TimerPanel.IsVisible = true;
        BtnGetOtp.Content = "";
        BtnGetOtp.IsEnabled = InputFieldMobileNo.IsEnabled = false;
        InputFieldOtp.Focus();

        // A resend starts a new countdown, and an old one still running would write to the same
        // label and unlock the inputs early.
        _countdown?.Stop();
        _countdown = Run(Countdown.From(ResendSeconds, left => TxtTimer.Text = Texts.Get("MOBILE_SECONDS_LEFT", left), () =>
        {
            TimerPanel.IsVisible = false;
            BtnGetOtp.IsEnabled = InputFieldMobileNo.IsEnabled = true;
            BtnGetOtp.Content = Texts.Get("MOBILE_RETRY");
        }));
    }

    private void VerifyOTP()
    {
        BtnVerify.IsEnabled = false;
        // Logged before the answer is known, so it counts attempts and not successes.
        ApplicationManager.SetUserActionLog(FCMEvent.verify_mobile_no, "", "");
        Ask(REQUEST_TYPE.VERIFY_MOBILE, InputFieldOtp.Trimmed(), (isVerified, message) =>
        {
            if (!isVerified)
            {
                TxtNote.Text = message.Colored(RefusalColor);
                BtnVerify.IsEnabled = true;
                return;
            }

            HideDialog();
            Toasts.Say("Mobile no verified successfully");
            _onResMobileVerified?.Invoke();
        });
    }

    private void Ask(REQUEST_TYPE step, string otp, Action<bool, string?> onAnswer) =>
        ApiController.Instance.MobileVerification(step, onAnswer, InputFieldMobileNo.Trimmed(), otp);
}
