namespace Zentabro.Client.Account.Profile;

/// <summary>A row of the state picker. It follows its state's selection for as long as it shows that state.</summary>
public sealed partial class ItemState : Component
{
    public ItemState() => InitializeComponent();

    public StateModel? State { get; private set; }

    public Action<ItemState>? selected { get; set; }

    public void SetData(StateModel state)
    {
        State?.selectedChanged -= SelectedChanged;
        State = state;
        state.selectedChanged += SelectedChanged;
        TxtCountryName.Text = state.Name;
        SelectedChanged(state.Selected);
    }

    public void OnSelected() => selected?.Invoke(this);

    protected override void OnEnable() => Bind(BtnRow, OnSelected);

    private void SelectedChanged(bool isSelected)
    {
        ToggleCheck.Source = ApplicationManager.GetRadioIcon(isSelected);
        BtnRow.Classes.Set("chosen", isSelected);
    }
}
