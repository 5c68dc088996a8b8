/*
 * Shows a row with the name, or a blank one with its button disabled. The click reads the stored
 * callback, so each SetData replaces it without binding again.
 */
namespace Zentabro.Client.Tables.Common;

/// <summary>A player's name with a button that removes them.</summary>
public sealed partial class ItemPlayer : Component
{
    private Action? _onClickRemove;

    public ItemPlayer() => InitializeComponent();

    public void SetData(string? name, bool isEnable, Action? onClickRemove)
    {
        SetActive(true);
        txtName.Text = isEnable ? name : "";
        BtnRemovePlayer.IsEnabled = isEnable;
        _onClickRemove = onClickRemove;
    }

    protected override void OnEnable() => Bind(BtnRemovePlayer, () => _onClickRemove?.Invoke());
}
