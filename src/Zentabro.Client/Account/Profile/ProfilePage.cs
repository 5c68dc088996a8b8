using Zentabro.Client.Lobby.Home;

namespace Zentabro.Client.Account.Profile;

/// <summary>What the two profile pages share: they show the stored profile, and follow it as it changes.</summary>
public abstract class ProfilePage : Dialog
{
    protected abstract ProfileCard Card { get; }

    public void InitDialog() => OpenDialog();

    public void SetUsername(string? username) => Card.TxtUsername.Text = username;

    /// <summary>Fills what the page shows beside its card.</summary>
    protected abstract void ShowDetails(UserProfileModel user);

    protected override void OnEnable()
    {
        Listen(RpcController.Instance.EventDelegateEditProfile, _ => SetUserData());
        Listen(ApiController.Instance.EventDelegateProfilePicUpdated, ProfilePictureUpdated);
        SetUserData();
    }

    protected void SetUserData()
    {
        var user = PreferenceManager.CurrentUser;
        Card.Show(user);
        ShowDetails(user);
    }

    private void ProfilePictureUpdated(string? profilePicUrl)
    {
        Card.ShowUploadedPicture(profilePicUrl);
        HideDialog();
        LobbyController.Instance?.FooterMenuChanged(LobbyMenu.HOME);
    }
}
