/*
 * Takes the six-digit code, has the server check it, and registers the user with the credential
 * that comes back, which leads on to the lobby through OnResponseLoginUser. Init has to come
 * first, since it supplies the number, the way back and the wait before another code may be
 * requested. Submitting and resending share the number and the last refused code. The end of the
 * wait is kept as a clock time, so the countdown can be rebuilt when the app returns to the
 * foreground.
 */
using System.Globalization;

namespace Zentabro.Client.Account.Start;

/// <summary>Checks the one-time password and signs the user in, or up, with the credential that it earns.</summary>
public sealed partial class OTPPanelController : SignInForm
{
    private const int OtpLength = 6;

    private string _mobileNo = "";
    private Action? _onClickBack;
    private DateTime _winDateTime;
    /// <summary>
    /// The code that the server refused last, or null if the current one has not been refused yet.
    /// </summary>
    private string? _lastOtpSubmited;
    private Job? _countdown;

    public OTPPanelController() => InitializeComponent();

    /// <summary>Opens the panel for a code that has just been sent; another may be asked for after some seconds.</summary>
    public void Init(string mobileNo, int resendTime, Action? onClickBack)
    {
        (_mobileNo, _onClickBack) = (mobileNo, onClickBack);
        OpenDialog();
        AwaitNewOtp(resendTime);
    }

    protected override void OnEnable()
    {
        inputOTP.Text = "";
        SetBusy(false);
        BindForm(inputOTP, BtnSubmit, Submit);
        BindText(inputOTP, _ => CheckInput());
        Bind(BtnBack, Back);
        Bind(BtnResend, Resend);
        // With 30 seconds to wait and 20 spent in the background, 10 remain; after 50 the result
        // is -20, which InitData raises to 0.
        Listen(ApplicationManager.OnApplicationForground, () => InitData((int)(_winDateTime - Clock.UtcNow).TotalSeconds));
    }

    protected override void OnDisable() => inputOTP.Text = "";

    /// <summary>
    /// Needs at least eight characters: 0123456789 becomes 0123**67**, and a shorter number is
    /// returned unchanged.
    /// </summary>
    private static string Mask(string number) => number is [var a, var b, var c, var d, _, _, var g, var h, ..]
        ? $"{a}{b}{c}{d}**{g}{h}**"
        : number;

    private void AwaitNewOtp(int resendSeconds)
    {
        // A new code may repeat the refused digits, so the memory of the refusal must not outlive
        // the old code.
        _lastOtpSubmited = null;
        InitData(resendSeconds);
    }

    private void InitData(int seconds)
    {
        seconds = Math.Max(0, seconds);
        _winDateTime = Clock.UtcNow.AddSeconds(seconds);
        txtOTPSentOn.Text = Texts.Get("SIGN_IN_OTP_SENT", _mobileNo);
        // Without this, the earlier countdown would go on writing to the same button.
        _countdown?.Stop();
        _countdown = Run(Countdown.From(seconds, ShowWait, () => ShowWait(0)));
    }

    private void ShowWait(int secondsLeft)
    {
        TimerIcon.IsVisible = secondsLeft > 0;
        BtnResend.IsEnabled = secondsLeft == 0;
        BtnResend.Content = secondsLeft > 0
            ? Texts.Get("SIGN_IN_OTP_RETRY", secondsLeft.ToString("00", CultureInfo.InvariantCulture))
            : Texts.Get("SIGN_IN_OTP_RESEND");
    }

    private void CheckInput() => BtnSubmit.IsEnabled = HasLength(inputOTP, OtpLength) && !Loading.IsVisible;

    private void SetBusy(bool isBusy)
    {
        Loading.SetActive(isBusy);
        BtnBack.IsEnabled = !isBusy;
        CheckInput();
    }

    private void Submit()
    {
        var otp = inputOTP.Text ?? "";
        // A code that was already refused is answered here, without asking the server again.
        if (otp == _lastOtpSubmited)
        {
            Toasts.Say(Texts.Get("SIGN_IN_OTP_MISMATCH"));
        }
        else if (CheckInternet())
        {
            SetBusy(true);
            ApiController.Instance.ValidateLoginOtp(_mobileNo, otp, LoginRequest, RememberRefusal, onUnanswered: ShowFailure);
        }

        // Only a refusal is remembered; a request that went unanswered leaves the code free to be
        // submitted again.
        void RememberRefusal(string message)
        {
            _lastOtpSubmited = otp;
            ShowFailure(message);
        }

        void ShowFailure(string message)
        {
            Toasts.Say(message);
            SetBusy(false);
        }
    }

    private void LoginRequest(LoginReqModel credential)
    {
        // The form is still busy from Submit at this point, so a failure has to pass through
        // StartOver to unlock it.
        if (!CheckInternet())
        {
            StartOver();
            return;
        }

        var request = new RegisterReqModel
        {
            UName = Mask(_mobileNo),
            LoginId = credential.LoginId,
            PIN = credential.Pin,
            MobNo = credential.MobNo,
            Email = "",
        };
        ApiController.Instance.RegisterUser(request, OnResponseLoginUser, StartOver);

        void StartOver()
        {
            inputOTP.Text = "";
            SetBusy(false);
        }
    }

    // After a failure the button stays locked: the way to another code is back through the number.
    private void Resend()
    {
        BtnResend.IsEnabled = false;
        inputOTP.Text = "";
        inputOTP.Focus();
        if (_mobileNo.Length == 0)
            Back();
        else if (CheckInternet())
            ApiController.Instance.GetLoginOtp(_mobileNo, sent => AwaitNewOtp(sent.WaitTime), Toasts.Say);
    }

    private void Back()
    {
        _onClickBack?.Invoke();
        HideDialog();
    }
}
