/*
 * Runs the first step of signing in. The Google button needs the ticked consent box, and Continue
 * also needs a number of the right length. Continue asks the server for a one-time password; on
 * success this dialog closes and the OTP panel opens, with Init handed over as the way back.
 * Google needs no password step: the account is registered directly and OnResponseLoginUser leads
 * on to the lobby. CheckInput alone derives the state of both buttons, so a change to anything it
 * reads has to be followed by a call to it.
 */
namespace Zentabro.Client.Account.Start;

/// <summary>Asks for a mobile number and has a one-time password sent to it, or signs in with a Google account.</summary>
public sealed partial class LoginSignUpControllerNew : SignInForm
{
    private const int MobileNumberLength = 10;

    public LoginSignUpControllerNew() => InitializeComponent();

    public OTPPanelController? otpPanel { get; init; }

    /// <summary>
    /// IsChecked can be null, and that counts as not agreed.
    /// </summary>
    private bool IsAgreed => toggleCheck.IsChecked == true;

    public void Init()
    {
        CheckInput();
        OpenDialog();
    }

    protected override void OnEnable()
    {
        TxtVersion.Text = ApplicationManager.GetAppVersion();
        FunTerms.IsVisible = PreferenceManager.GetIsFunGame();
        MoneyTerms.IsVisible = !FunTerms.IsVisible;
        CheckInput();

        BindForm(inputMobileNumber, BtnContinue, RequestOtp);
        BindText(inputMobileNumber, _ => CheckInput());
        BindToggle(toggleCheck, _ => CheckInput());
        Bind(BtnGoogle, () => GoogleLoginController.Instance.OnSignIn(RegisterGoogleAccount));
        BindLink(BtnSupport, contact => contact.SupportContact);
        BindLink(BtnPrivacyPolicy, contact => contact.PrivacyPolicyUrl);
        BindLink(BtnTermsCondition, contact => contact.TermsUrl);
        SIMSelector.SetupForInput(inputMobileNumber);
    }

    protected override void OnStart() => ApplicationDialogManager.Instance.HideLoader();

    /// <summary>
    /// The picker sits in the stage's persistent layer, not inside this dialog, so it has to be
    /// taken away separately.
    /// </summary>
    protected override void OnDisable() => SIMSelector.Cleanup();

    private static void RegisterGoogleAccount(GoogleAccount account)
    {
        var request = new RegisterReqModel
        {
            LoginId = account.UserId,
            PIN = account.UserId,
            UName = account.DisplayName,
            Email = account.Email,
            MobNo = "",
        };
        ApiController.Instance.RegisterUser(request, OnResponseLoginUser, null);
    }

    // On a first start the contact settings arrive after this screen has opened, so they are read on each press.
    private void BindLink(Button button, Func<ContactModel, string?> link) =>
        Bind(button, () => Device.Links.Open(link(PreferenceManager.GetContactUsData())));

    private void CheckInput()
    {
        // Loading takes part in the test so that a second request cannot be started while one is
        // running.
        BtnContinue.IsEnabled = IsAgreed && HasLength(inputMobileNumber, MobileNumberLength) && !Loading.IsVisible;
        BtnGoogle.IsEnabled = IsAgreed;
    }

    private void SetBusy(bool isBusy)
    {
        Loading.SetActive(isBusy);
        CheckInput();
    }

    private void RequestOtp()
    {
        if (!CheckInternet())
            return;

        // Read once, so the panel gets the number that the code went to, even if the field changes
        // before the answer.
        var number = inputMobileNumber.Text ?? "";
        SetBusy(true);
        ApiController.Instance.GetLoginOtp(number, AskForOtp, ShowRefusal);

        void AskForOtp(OtpResModel sent)
        {
            HideDialog();
            SetBusy(false);
            otpPanel?.Init(number, sent.WaitTime, Init);
        }

        void ShowRefusal(string message)
        {
            SetBusy(false);
            Toasts.Say(message);
        }
    }
}
