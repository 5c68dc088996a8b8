/*
 * Binds the tables' settings sheet when it is enabled. SettingsSheet shows each switch from its
 * stored value and writes changes back, links come from the contact data, and IsFunGame decides
 * between the live panels and the fun panel. Language and log-out have a button for each mode, and
 * both are bound whichever mode is on.
 */
namespace Zentabro.Client.Account.Settings;

/// <summary>The settings sheet of the tables. The back key does not close it, and its log-out asks no question.</summary>
public sealed partial class SettingsDialogController : SettingsSheet
{
    public SettingsDialogController() => InitializeComponent();

    protected override void OnEnable()
    {
        SetFunGamePanel();
        BindSounds(ToggleSound, ToggleBackgroundSound);
        BindSetting(ToggleVibration, PreferenceManager.GetVibrationStatus(), PreferenceManager.SetVibrationStatus);
        // Chat and emoji are stored separately here, but the lobby's sheet writes both from one
        // switch, so a difference chosen here ends when that switch is next changed.
        BindSetting(ToggleGameChat, PreferenceManager.GetChatStatus(), PreferenceManager.SetChatStatus);
        BindSetting(ToggleGameEmoji, PreferenceManager.GetEmojiStatus(), PreferenceManager.SetEmojiStatus);

        var contact = PreferenceManager.GetContactUsData();
        BindLink(BtnPrivacyPolicy, contact.PrivacyPolicyUrl);
        BindLink(BtnTermsAndServices, contact.TermsUrl);
        BindLink(BtnContactUs, contact.Messenger);
        BindSilent(BtnLikeOnFacebook, () => Device.Links.Open(contact.Facebook));
        BindSilent(BtnLikeOnInstagram, () => Device.Links.Open(contact.Instagram));

        BindClose(MainPanel);
        BindSilent(BtnChangeLanguage, ChangeLanguage);
        BindSilent(BtnFunChangeLanguage, ChangeLanguage);
        BindClickOnly(BtnGameRules);
        Bind(BtnShare, Share);
        Bind(BtnLogout, LogOut);
        Bind(BtnFunLogout, LogOut);
    }

    private void SetFunGamePanel()
    {
        LivePanel01.IsVisible = LivePanel02.IsVisible = !IsFunGame;
        FunPanel.IsVisible = IsFunGame;
    }

    private static void LogOut()
    {
        ForgetCredential();
        LeaveAccount();
    }
}
