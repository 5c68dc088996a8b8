namespace Zentabro.Client.Account.Profile;

/// <summary>What the two edit sheets share. Neither can be closed until the profile is complete enough.</summary>
public abstract class ProfileSheet : StackedDialog
{
    /// <summary>The state id of a user who has not chosen one.</summary>
    public const string NoState = "0";

    protected override AnimationStyle OpenStyle => AnimationStyle.Pop;

    protected static StateDialogController StateDialog => SceneDialogs.Get<StateDialogController>();

    protected UserProfileModel userProfile { get; private set; } = new();

    protected bool HasState => userProfile.StateId != NoState;

    protected abstract DialogFrame Frame { get; }

    protected abstract AvatarPicker Avatars { get; }

    protected abstract bool CanClose { get; }

    public void InitDialog() => OpenDialog();

    public override void CloseDialog()
    {
        if (CanClose)
            HideDialog();
    }

    public override void HideDialog()
    {
        ApplicationDialogManager.Instance.HideDataLoader();
        base.HideDialog();
    }

    /// <summary>Fills the inputs from <see cref="userProfile"/>.</summary>
    protected abstract void SetUserData();

    /// <summary>Runs when a picture has been uploaded.</summary>
    protected virtual void ProfilePictureUpdated() => HideDialog();

    protected override void OnEnable()
    {
        ReadProfile();
        Avatars.LoadDefaultPicData(userProfile.PPic);
        BindClose(Frame);
        Listen(RpcController.Instance.EventDelegateEditProfile, _ => ProfileUpdated());
        Listen(ApiController.Instance.EventDelegateProfilePicUpdated, _ =>
        {
            ReadProfile();
            ProfilePictureUpdated();
        });
    }

    /// <summary>A nickname that the user has not changed passes whatever it holds.</summary>
    protected bool IsStoredNickname(string name) =>
        userProfile.UName.IsNullOrEmpty() || userProfile.UName.Equals(name, StringComparison.OrdinalIgnoreCase);

    protected EditProfileReqModel NewRequest(TextBox nickname, TextBox referredBy) => new()
    {
        UserId = userProfile.UserId,
        UName = nickname.TrimmedOr(userProfile.UName),
        ReferredBy = referredBy.TrimmedOr(userProfile.ReferredBy),
        PPic = Avatars.SelectedImage ?? userProfile.PPic,
        CountryId = Lobby.Panels.Countries.India,
    };

    private void ProfileUpdated()
    {
        ReadProfile();
        SetUserData();
        HideDialog();
    }

    private void ReadProfile()
    {
        userProfile = PreferenceManager.CurrentUser;
        Frame.HasClose = Frame.BtnOff.IsEnabled = CanClose;
    }
}
