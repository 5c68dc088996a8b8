namespace Zentabro.Client.Account.Pin;

/// <summary>A page that takes a four-character one-time password, and offers another after a minute.</summary>
public partial class OtpCheck : Dialog
{
    private const int OtpLength = 4;
    private const int ResendSeconds = 60;

    private static readonly IBrush SentColor = Brush.Parse("#75F589");
    private static readonly IBrush OverdueColor = Brush.Parse("#FFE500");

    private OtpReqModel _request = new();
    private string _sentText = "";
    private Action<string>? _onSubmit;
    private Job? _countdown;

    public OtpCheck() => InitializeComponent();

    /// <param name="request">Asks for another password.</param>
    /// <param name="otp">What the input starts with.</param>
    /// <param name="sentText">The status while the countdown runs.</param>
    /// <param name="onSubmit">Is given a password of the right length, trimmed.</param>
    protected void Open(OtpReqModel request, string? otp, string sentText, Action<string> onSubmit)
    {
        (_request, _sentText, _onSubmit) = (request, sentText, onSubmit);
        InputFieldOtp.Text = otp?.Trim();
        OpenDialog();
        StartCountdown();
    }

    protected void RequestOtp() => RpcController.Instance.GetOtp(_request, _ => StartCountdown());

    protected override void OnEnable()
    {
        BindClose(MainPanel);
        Bind(BtnResendOtp, RequestOtp);
        Bind(BtnSubmit, Submit);
        BindEnter(BtnSubmit, InputFieldOtp);
    }

    private void Submit()
    {
        if (InputFieldOtp.Typed().Length == OtpLength)
            _onSubmit?.Invoke(InputFieldOtp.Trimmed());
        else
            Toasts.Say("Invalid OTP");
    }

    private void StartCountdown()
    {
        (TxtErrorMsg.Text, TxtErrorMsg.Foreground) = (_sentText, SentColor);
        (BtnResendOtp.IsEnabled, BtnResendOtp.Foreground) = (false, Palette.White);

        _countdown?.Stop();
        _countdown = Run(Countdown.From(ResendSeconds, left => BtnResendOtp.Content = Texts.Get("PIN_RESEND_IN", left), () =>
        {
            TxtErrorMsg.Foreground = BtnResendOtp.Foreground = OverdueColor;
            TxtErrorMsg.Text = Texts.Get("PIN_NO_OTP");
            BtnResendOtp.Content = Texts.Get("OTP_RESEND");
            BtnResendOtp.IsEnabled = true;
        }));
    }
}
