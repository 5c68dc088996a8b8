/*
 * Loads the countries, filters them by what is typed and sends the chosen one to the server.
 * Opening shows the dialog first and loads the list after a short delay. One field holds the whole
 * list while the rows show only its matching part. The tick is a flag on the models in that field,
 * so ticking, searching and saving work on the same objects.
 */
namespace Zentabro.Client.Lobby.Panels;

/// <summary>Lets the user search for the profile's country and save it. It is not on the back stack.</summary>
public sealed partial class CountryDialogController : Dialog
{
    private const double LoadDelay = 0.1;

    private List<CountryModel> _localCountryList = [];

    public CountryDialogController()
    {
        InitializeComponent();
        ContentCountry.UseRows<ItemCountry, CountryModel>(
            (row, country, _) => row.SetData(country, () => UpdateLocalCountryList(country.Id)));
    }

    public void InitDialog()
    {
        OpenDialog();
        Invoke(LoadCountryData, LoadDelay);
    }

    public void LoadCountryData() => OnResponseGetCountryList(Countries.Load());

    public void OnResponseGetCountryList(List<CountryModel> dataList)
    {
        _localCountryList = dataList;
        // Compares ids, not codes: a user from India matches "365", not "IN".
        UpdateLocalCountryList(PreferenceManager.CurrentUser.CountryId);
        Search();
    }

    public void PopulateList(List<CountryModel> dataList) => ContentCountry.Show(dataList);

    /// <summary>Moves the tick, which outlasts any search.</summary>
    public void UpdateLocalCountryList(string? countryId)
    {
        foreach (var country in _localCountryList)
            country.Selected = country.Id == countryId;
        ContentCountry.Refresh();
    }

    /// <summary>Sends the ticked country, or none when there is no tick.</summary>
    public void EditProfile()
    {
        var user = PreferenceManager.CurrentUser;
        // Looks through the whole list, so a ticked country that the search has filtered out is
        // still sent.
        var ticked = _localCountryList.Find(country => country.Selected);
        HideDialog();
        RpcController.Instance.EditProfile(
            new EditProfileReqModel { UserId = user.UserId, PPic = user.PPic, UName = user.UName, CountryId = ticked?.Id });
    }

    public void ProfileUpdated(EditProfileResModel editProfileResModel) => HideDialog();

    protected override void OnEnable()
    {
        _localCountryList = [];
        CancelSearch();
        // Comes after CancelSearch, which has just shown the emptied list.
        ContentCountry.IsLoading = true;
        Listen(RpcController.Instance.EventDelegateEditProfile, ProfileUpdated);
        Listen(InputFieldSearch.EditEnded, Search);
        BindClose(MainPanel);
        Bind(BtnCancelSearch, CancelSearch);
        Bind(BtnConfirm, EditProfile);
    }

    private void Search()
    {
        var text = InputFieldSearch.Text ?? "";
        BtnCancelSearch.IsVisible = text != "";
        // Typing "in" keeps India but not China. Empty text keeps every country that has a name.
        PopulateList(_localCountryList.FindAll(
            country => country.Name?.StartsWith(text, StringComparison.InvariantCultureIgnoreCase) == true));
    }

    private void CancelSearch()
    {
        InputFieldSearch.Text = "";
        Search();
    }
}
