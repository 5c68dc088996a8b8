/*
 * Edits the stored profile, and asks for a state if there is none. Save checks the inputs, then
 * either closes the sheet, when nothing differs, or gets a state id and sends the request. The
 * sheet does not close itself after sending: ProfileSheet listens for the edit event, reads the
 * profile again and hides it.
 */
using System.Text.RegularExpressions;

namespace Zentabro.Client.Account.Profile;

/// <summary>Edits nickname, e-mail, referrer and avatar. A new user has to save it, and picks a state on the way.</summary>
public sealed partial class ProfileEditDialogControllerNew : ProfileSheet
{
    public ProfileEditDialogControllerNew() => InitializeComponent();

    protected override DialogFrame Frame => MainPanel;

    protected override AvatarPicker Avatars => ContentDefaultPic;

    /// <summary>
    /// A profile that is not locked yet, or has no state, keeps the sheet open until it is saved.
    /// </summary>
    protected override bool CanClose => userProfile.IsProfileLock && HasState;

    private static Component DataLoader => ApplicationDialogManager.Instance.DataLoaderDialog;

    /// <summary>
    /// Null counts as empty text, which the pattern rejects. Save therefore skips this check for an
    /// empty input, which makes the e-mail optional.
    /// </summary>
    public static bool IsValidEmail(string? email) => EmailPattern().IsMatch(email ?? "");

    protected override void OnEnable()
    {
        base.OnEnable();
        MainPanel.Title = Texts.Get(HasState ? "PROFILE_EDIT" : "PROFILE_WELCOME");
        Run(ApplicationManager.LoadAvatar(userProfile.PPic, ImgView));
        // Shows the chosen avatar as a preview; nothing is stored until the profile is saved.
        Listen(Avatars.Chosen, picture => ImgView.Source = picture);
        Listen(InputNickname, LostFocusEvent, _ => ValidateNickname());
        Bind(BtnSave, Save);
        BindEnter(BtnSave, InputNickname, InputEmail, InputFieldReferredBy);

        // Save is off while its outcome is awaited, and comes back however the picker or the request ends.
        Watch(StateDialog, IsVisibleProperty, _ => UpdateSave());
        Watch(DataLoader, IsVisibleProperty, _ => UpdateSave());
        UpdateSave();

        // Fills the inputs at once from the stored profile, and again when the state list arrives,
        // which replaces whatever was typed in between.
        SetUserData();
        ApiController.Instance.GetStateList(_ => SetUserData());
    }

    protected override void SetUserData()
    {
        InputNickname.Text = userProfile.UName;
        InputEmail.Text = userProfile.Email;
        InputFieldReferredBy.Text = userProfile.ReferredBy;
        InputFieldReferredBy.IsEnabled = !userProfile.IsProfileLock;
    }

    private void UpdateSave() => BtnSave.IsEnabled = !StateDialog.IsVisible && !DataLoader.IsVisible;

    /// <summary>
    /// Puts the trimmed or censored name back into the input, so the user sees what will be sent. A
    /// name equal to the stored one apart from case is not censored. Only an empty name fails.
    /// </summary>
    private bool ValidateNickname()
    {
        var name = InputNickname.Trimmed();
        InputNickname.Text = name == "" || IsStoredNickname(name) ? name : Nickname.Censor(name);
        if (name == "")
            Toasts.Show(nameof(Constant.MESSAGE_NICKNAME_HINT));
        return name != "";
    }

    private void Save()
    {
        // Runs again here because Enter can save while the nickname still has the focus, before
        // the lost-focus check.
        if (!ValidateNickname())
            return;

        if (!InputEmail.IsNullOrEmpty() && !IsValidEmail(InputEmail.Text))
            Toasts.Say("Please check and enter a valid email address.");
        else if (IsNeetToRaiseEditProfile())
            ValidateState(EditProfile);
        else
            HideDialog();
    }

    /// <summary>
    /// True if an input differs from the stored profile or the state is missing. With no avatar
    /// switched on, SelectedImage is null and the stored picture is compared with itself, which
    /// counts as no change.
    /// </summary>
    private bool IsNeetToRaiseEditProfile() =>
        InputNickname.Text != userProfile.UName
        || InputEmail.Typed() != (userProfile.Email ?? "")
        || InputFieldReferredBy.TrimmedOr(userProfile.ReferredBy) != userProfile.ReferredBy
        || !HasState
        || userProfile.StateId.IsNullOrEmpty()
        || (Avatars.SelectedImage ?? userProfile.PPic) != userProfile.PPic;

    /// <summary>
    /// With a stored state the callback runs immediately. Otherwise it runs when the user confirms
    /// the picker; closing the picker sends nothing and leaves this sheet open.
    /// </summary>
    private void ValidateState(Action<string> onSelectState)
    {
        if (HasState)
            onSelectState(userProfile.StateId);
        else
            StateDialog.InitDialog(onSelectState);
    }

    private void EditProfile(string stateId)
    {
        var request = NewRequest(InputNickname, InputFieldReferredBy);
        request.Email = InputEmail.TrimmedOr(userProfile.Email);
        request.StateId = stateId;
        if (stateId != userProfile.StateId)
            ApplicationManager.SetRegistrationComplete(stateId);
        RpcController.Instance.EditProfile(request);
    }

    [GeneratedRegex(@"^[^@\s]+@[^@\s]+\.[^@\s]+\z")]
    private static partial Regex EmailPattern();
}
