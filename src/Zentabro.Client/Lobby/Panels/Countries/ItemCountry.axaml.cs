/*
 * Shows one country and reports a tap through the callback that SetData stored last, so a reused
 * row answers for the country it shows now.
 */
namespace Zentabro.Client.Lobby.Panels;

/// <summary>A row of the country picker: flag, name and radio mark.</summary>
public sealed partial class ItemCountry : Component
{
    private Action? _onSelected;

    public ItemCountry() => InitializeComponent();

    public void SetData(CountryModel country, Action onSelected)
    {
        _onSelected = onSelected;
        TxtCountryName.Text = country.Name;
        // A code without a flag falls back to the picture for a null name.
        ImgCountryFlag.Source = ApplicationManager.GetCountryFlag(country.FlagName) ?? ApplicationManager.GetCountryFlag(null);
        ToggleCheck.Source = ApplicationManager.GetRadioIcon(country.Selected);
        BtnCountry.Classes.Set("chosen", country.Selected);
    }

    public void OnSelected() => _onSelected?.Invoke();

    protected override void OnEnable() => Bind(BtnCountry, OnSelected);
}
