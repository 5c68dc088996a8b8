/*
 * Edits the profile with the state held as text in an input, which has to be matched to the loaded
 * list before saving. The list arrives after the sheet has opened; until then no state can be
 * named and Save asks for one. A valid save sends the request, and ProfileSheet refreshes and
 * hides the sheet when the edit event comes.
 */
namespace Zentabro.Client.Account.Profile;

/// <summary>The second edit sheet. It also asks for the full name and the mobile number, and shows the state by name.</summary>
public sealed partial class ProfileModificationDialogController : ProfileSheet
{
    /// <summary>
    /// Empty until the server replies. ShowState and NamedState both search it, one from id to name
    /// and the other from name to id.
    /// </summary>
    private List<StateModel> _dataList = [];

    public ProfileModificationDialogController() => InitializeComponent();

    protected override DialogFrame Frame => MainPanel;

    protected override AvatarPicker Avatars => ContentDefaultPic;

    protected override bool CanClose => userProfile.Name != "" && HasState;

    /// <summary>The one state that the input names; null for "Select State" and for anything else that was typed.</summary>
    private StateModel? NamedState =>
        _dataList.FindAll(state => state.Name == InputFieldState.Trimmed()) is [var only] ? only : null;

    protected override void OnEnable()
    {
        base.OnEnable();
        TxtFullNameHint.IsVisible = !PreferenceManager.GetIsFunGame();
        // The state can be edited only while none is stored, and likewise the full name on the
        // next line.
        BtnEditState.IsVisible = InputFieldState.IsEnabled = !HasState;
        InputFieldDisplayName.IsEnabled = userProfile.Name == "";

        SetUserData();
        // The inputs are filled a second time because the stored state's id can be turned into a
        // name only once the list is here.
        RpcController.Instance.GetStateList(states =>
        {
            _dataList = states;
            SetUserData();
        });

        // Removes spaces as the user types, so "98 76" becomes "9876". A text without spaces is
        // written back unchanged, so the handler settles.
        BindText(InputFieldMobile, mobile => InputFieldMobile.Text = mobile.ToReplace(" ", ""));
        BindText(InputFieldUsername, name => InputFieldUsername.Text = Nickname.Strip(name));
        Listen(InputFieldUsername, LostFocusEvent, _ => ValidateNickname());
        Bind(BtnEditState, () => StateDialog.InitDialog(ShowState));
        BindClickOnly(BtnUploadPicture);
        Bind(BtnSave, Save);
        BindEnter(BtnSave, InputFieldUsername, InputFieldDisplayName, InputFieldMobile, InputFieldReferredBy, InputFieldState);
    }

    protected override void SetUserData()
    {
        InputFieldUsername.Text = userProfile.UName;
        InputFieldDisplayName.Text = userProfile.Name;
        InputFieldMobile.Text = userProfile.MobNo;
        InputFieldReferredBy.Text = userProfile.ReferredBy;
        InputFieldMobile.IsEnabled = InputFieldReferredBy.IsEnabled = !userProfile.IsProfileLock;
        ShowState(userProfile.StateId);
    }

    /// <summary>
    /// Unlike the base class, keeps the sheet open after an upload until a state is stored and the
    /// input names it.
    /// </summary>
    protected override void ProfilePictureUpdated()
    {
        if (HasState && NamedState is not null)
            HideDialog();
        else
            Toasts.Show(nameof(Constant.MESSAGE_PLEASE_SELECT_YOUR_STATE));
    }

    /// <summary>
    /// An id that is not in the list, such as NoState or any id before the list has loaded, shows
    /// the "select state" text.
    /// </summary>
    private void ShowState(string id) =>
        InputFieldState.Text = _dataList.Find(state => state.Id == id)?.Name ?? Constant.MESSAGE_SELECT_STATE;

    /// <summary>
    /// An unchanged nickname passes even if it breaks the pattern. Any other is stripped first and
    /// then matched, so "chor12" is cut to "12" and fails because it does not begin with a letter.
    /// </summary>
    private bool ValidateNickname()
    {
        if (IsStoredNickname(InputFieldUsername.Typed()))
            return true;

        InputFieldUsername.Text = Nickname.Strip(InputFieldUsername.Trimmed());
        return Nickname.IsWellFormed(InputFieldUsername.Typed());
    }

    /// <summary>
    /// Checks in order and reports one problem at a time: state, nickname, then full name.
    /// </summary>
    private void Save()
    {
        if (NamedState is not { } state)
            Toasts.Show(nameof(Constant.MESSAGE_PLEASE_SELECT_YOUR_STATE));
        else if (!ValidateNickname())
            Toasts.Show(nameof(Constant.MESSAGE_NICKNAME_HINT));
        else if (InputFieldDisplayName.IsNullOrEmpty())
            Toasts.Show(nameof(Constant.MESSAGE_PLEASE_ENTER_FULL_NAME));
        else
            EditProfile(state);
    }

    private void EditProfile(StateModel state)
    {
        // NewRequest fills in the user id, nickname, referrer, picture and country; the fields
        // that only this sheet edits are added below.
        var request = NewRequest(InputFieldUsername, InputFieldReferredBy);
        request.Name = InputFieldDisplayName.Trimmed();
        request.MobNo = InputFieldMobile.Trimmed();
        request.StateId = state.Id;
        if (state.Id != userProfile.StateId)
            ApplicationManager.SetRegistrationComplete(state.Name);
        RpcController.Instance.EditProfile(request);
    }
}
