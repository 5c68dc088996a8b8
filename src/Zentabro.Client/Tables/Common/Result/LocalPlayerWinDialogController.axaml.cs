namespace Zentabro.Client.Tables.Common;

/// <summary>A card with the ranks of a local match.</summary>
public sealed partial class LocalPlayerWinDialogController : Dialog
{
    public LocalPlayerWinDialogController() => InitializeComponent();

    public void InitDialog(IEnumerable<LWinningDataModel> dataList)
    {
        OpenDialog();
        items.Show(dataList, isLocalGame: true, isEnableScore: false);
    }

    protected override void OnEnable() => BindClose(MainPanel);
}
