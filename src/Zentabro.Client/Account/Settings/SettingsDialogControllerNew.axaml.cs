/*
 * Binds the lobby's settings sheet when it is enabled, leaving the storing of switches and the
 * shared steps of leaving to SettingsSheet. A fun game hides support and KYC and changes the terms
 * link and the deletion question. Both ways out ask first and call ForgetCredential before
 * LeaveAccount, but deletion hands LeaveAccount to ApiController as a callback instead of calling
 * it directly.
 */
using Zentabro.Client.Account.Start;
using Zentabro.Client.Lobby.Home;

namespace Zentabro.Client.Account.Settings;

/// <summary>The lobby's settings sheet: the switches, the links, and the two ways out of the account.</summary>
public sealed partial class SettingsDialogControllerNew : SettingsSheet, IDialog
{
    public SettingsDialogControllerNew() => InitializeComponent();

    protected override AnimationStyle OpenStyle => AnimationStyle.RightSlide;

    public void CloseDialog() => HideDialog();

    protected override void OnEnable()
    {
        SetFunGamePanel();
        BindSounds(ToggleSound, ToggleBackgroundSound);
        // One switch covers two settings but is shown from chat alone. With chat on and emoji off
        // it shows on, and emoji stays off until the switch is changed.
        BindSetting(ToggleGameChat_Emoji, PreferenceManager.GetChatStatus(), status =>
        {
            PreferenceManager.SetChatStatus(status);
            PreferenceManager.SetEmojiStatus(status);
        });

        var contact = PreferenceManager.GetContactUsData();
        BindLink(BtnPrivacyPolicy, contact.PrivacyPolicyUrl);
        BindLink(BtnTermsAndServices, IsFunGame ? contact.PrivacyPolicyUrl : contact.TermsUrl);
        BindLink(BtnSupport, contact.Messenger);

        BindClose(MainPanel);
        BindSilent(BtnChangeLanguage, ChangeLanguage);
        // The label holds a finished string, so it has to be built again when the language
        // changes.
        Listen(LocalizationManager.onLanguageChanged, ShowVersion);
        Bind(BtnShare, Share);
        Bind(BtnKyc, ShowKyc);
        Bind(BtnLogout, LogOut);
        Bind(BtnDeleteUserAccount, DeleteUserAccount);
    }

    private void SetFunGamePanel()
    {
        ShowVersion();
        SupportAndKycPanel.IsVisible = !IsFunGame;
    }

    private void ShowVersion() => txtVersion.Text = Texts.Get("SETTINGS_VERSION", Device.Facts.AppVersion);

    private void ShowKyc()
    {
        HideDialog();
        LobbyController.Instance?.OnClickKyc();
    }

    /// <summary>
    /// Nothing is forgotten until the user confirms. The Google sign-out sits inside the same
    /// callback, so answering No leaves that session alone as well.
    /// </summary>
    private static void LogOut() => ApplicationDialogManager.Instance.ShowConfirmationDialog(
        "Tips", "SETTINGS_LOG_OUT_QUESTION", "Yes", "No",
        () =>
        {
            ForgetCredential();
            GoogleLoginController.Instance.OnSignOut();
            LeaveAccount();
        },
        null);

    private static void DeleteUserAccount() => ApplicationDialogManager.Instance.ShowConfirmationDialog(
        "Warning", IsFunGame ? "SETTINGS_DELETE_QUESTION" : "SETTINGS_DELETE_QUESTION_WALLET", "Confirm", "Cancel",
        () =>
        {
            // A request that cannot be sent must not cost the user their stored sign-in.
            if (!Internet.Require())
                return;

            ForgetCredential();
            ApiController.Instance.DeleteUserAccount(LeaveAccount, null);
        },
        null);
}
