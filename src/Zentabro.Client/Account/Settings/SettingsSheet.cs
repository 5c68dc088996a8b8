using Avalonia.Controls.Primitives;
using Zentabro.Client.Lobby.Home;

namespace Zentabro.Client.Account.Settings;

/// <summary>What the two settings sheets share. A switch is stored the moment it changes.</summary>
public class SettingsSheet : Dialog
{
    protected static bool IsFunGame => PreferenceManager.GetIsFunGame();

    public void InitDialog() => OpenDialog();

    protected static void ChangeLanguage() =>
        SceneDialogs.Get<LocalizationDialogController>().Init(null, true);

    /// <summary>The first steps of leaving the account: from here on the next start asks for a sign-in.</summary>
    protected static void ForgetCredential()
    {
        AudioManager.instance.StopBackgroundSound();
        PreferenceManager.SaveLoginCred(null);
    }

    protected static void LeaveAccount()
    {
        PreferenceManager.ResetUserProfile();
        ApplicationManager.Logout();
    }

    /// <summary>Shows a setting before listening, so that opening the sheet writes nothing.</summary>
    protected void BindSetting(ToggleButton toggle, bool isOn, Action<EnableStatus> store)
    {
        toggle.IsChecked = isOn;
        BindToggle(toggle, isChecked =>
        {
            AudioManager.instance.Play(AUDIO.BUTTON_CLICK);
            store(isChecked ? EnableStatus.ENABLE : EnableStatus.DISABLE);
        });
    }

    protected void BindSounds(ToggleButton effects, ToggleButton music)
    {
        BindSetting(effects, PreferenceManager.GetAudioStatus(), PreferenceManager.SetAudioStatus);
        BindSetting(music, PreferenceManager.GetBackgroundAudioStatus(), status =>
        {
            PreferenceManager.SetBackgroundAudioStatus(status);
            if (status == EnableStatus.ENABLE)
                AudioManager.instance.PlayBackgroundSound();
            else
                AudioManager.instance.StopBackgroundSound();
        });
    }

    protected void BindLink(Button button, string? link) => Bind(button, () => Device.Links.Open(link));

    /// <summary>Opens the lobby's referrals dialog. At a table there is no lobby, and the sheet only closes.</summary>
    protected void Share()
    {
        LobbyController.Instance?.ShowReferDialog();
        HideDialog();
    }
}
