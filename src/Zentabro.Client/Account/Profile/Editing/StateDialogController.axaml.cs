/*
 * Shows a searchable list of states and hands the confirmed id to the caller's callback.
 * InitDialog opens the picker and schedules the load; the reply is kept in _localStateList and
 * passed through Search, which shows the matching rows. Tapping a row records its id and moves the
 * mark, and Confirm reports the id and closes. The full list stays in memory, so searching needs
 * no further request.
 */
namespace Zentabro.Client.Account.Profile;

/// <summary>Lets the user pick the state that they live in. It is not on the back stack.</summary>
public sealed partial class StateDialogController : Dialog
{
    private const double LoadDelay = 0.1;

    private List<StateModel> _localStateList = [];
    private string? _storedState;
    private string? _updatedState;
    private Action<string>? _onResponse;

    public StateDialogController()
    {
        InitializeComponent();
        // The callback is assigned, not added, so a row that is filled again still reports a tap
        // once.
        ContentState.UseRows<ItemState, StateModel>((row, state, _) =>
        {
            row.selected = StateSelected;
            row.SetData(state);
        });
    }

    protected override AnimationStyle OpenStyle => AnimationStyle.Pop;

    /// <summary>
    /// Both a missing profile and the id "0" count as no stored state.
    /// </summary>
    private bool HasStoredState => _storedState is not (null or ProfileSheet.NoState);

    /// <param name="onResponse">Is given the confirmed state's id; closing the picker calls nothing.</param>
    public void InitDialog(Action<string> onResponse)
    {
        _onResponse = onResponse;
        _storedState = PreferenceManager.GetUserProfile()?.StateId;
        BtnConfirm.IsEnabled = HasStoredState;
        OpenDialog();
        // Comes after the open, because OnEnable empties the list and shows the loading sign.
        LoadStateList();
    }

    public void LoadStateList() => Invoke(LoadStateData, LoadDelay);

    public void LoadStateData() =>
        RpcController.Instance.GetStateList(OnResponseGetCountryList, () => ContentState.IsLoading = false);

    public void OnResponseGetCountryList(List<StateModel> states)
    {
        _localStateList = states;
        // Uses the text already in the search box, so a search typed while the list was loading
        // still applies.
        Search(InputFieldSearch.Typed());
    }

    /// <summary>Marks this state, and only it, as selected.</summary>
    public void UpdateLocalStateList(string? stateId) => _localStateList.ForEach(state => state.Selected = state.Id == stateId);

    protected override void OnEnable()
    {
        _localStateList = [];
        ContentState.Clear();
        ContentState.IsLoading = true;
        InputFieldSearch.Clear();
        BtnCancelSearch.IsVisible = false;

        // Closes the picker on a profile edit event too, even if nothing was confirmed here.
        Listen(RpcController.Instance.EventDelegateEditProfile, _ => HideDialog());
        BindText(InputFieldSearch, Search);
        BindClose(MainPanel);
        Bind(BtnCancelSearch, CancelSearch);
        Bind(BtnConfirm, Confirm);
        BindEnter(BtnConfirm, InputFieldSearch);
        GiveKeyboardTo(InputFieldSearch);
    }

    /// <summary>
    /// Matches the start of the name, ignoring case: "ma" finds "Maharashtra" but not "Tamil Nadu".
    /// Empty text shows each state that has a name.
    /// </summary>
    private void Search(string text)
    {
        BtnCancelSearch.IsVisible = text != "";
        PopulateList(_localStateList.FindAll(
            state => state.Name?.StartsWith(text, StringComparison.InvariantCultureIgnoreCase) == true));
    }

    /// <summary>
    /// Clears the mark on the listed states except the stored one, whose mark is left as it is.
    /// </summary>
    private void PopulateList(List<StateModel> states)
    {
        foreach (var state in states.Where(state => state.Id != _storedState))
            state.Selected = false;
        ContentState.Show(states);
    }

    private void StateSelected(ItemState row)
    {
        _updatedState = row.State?.Id;
        BtnConfirm.IsEnabled = true;
        // Goes through the full list, so a state hidden by the search loses its mark as well.
        UpdateLocalStateList(_updatedState);
    }

    /// <summary>
    /// Also forgets the picked state, so Confirm stays on only if the profile already has one.
    /// </summary>
    private void CancelSearch()
    {
        InputFieldSearch.Clear();
        _updatedState = null;
        BtnConfirm.IsEnabled = HasStoredState;
    }

    /// <summary>
    /// Counts only a state picked from the rows; a stored one enables the button but is not
    /// reported back.
    /// </summary>
    private void Confirm()
    {
        if (_updatedState.IsNullOrEmpty())
        {
            Toasts.Show(nameof(Constant.MESSAGE_PLEASE_SELECT_YOUR_STATE));
            return;
        }

        _onResponse?.Invoke(_updatedState);
        HideDialog();
    }
}
