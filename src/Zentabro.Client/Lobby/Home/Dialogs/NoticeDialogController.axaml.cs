/*
 * Shows a title with a notice, or the NoDataFound element in place of an empty notice. Opening it
 * clears the flag that asks for a notice, and hiding it also hides the data loader.
 */
namespace Zentabro.Client.Lobby.Home;

/// <summary>A notice from the operator.</summary>
public sealed partial class NoticeDialogController : StackedDialog
{
    public NoticeDialogController() => InitializeComponent();

    protected override AnimationStyle OpenStyle => AnimationStyle.Pop;

    public void InitDialog(string? title, string? notice)
    {
        Constant.IsShowNotice = false;
        MainPanel.Title = title;
        TxtNotice.Text = notice;
        // Exactly one of the two is visible; a null notice counts as empty.
        NoDataFound.IsVisible = notice.IsNullOrEmpty();
        TxtNotice.IsVisible = !NoDataFound.IsVisible;
        OpenDialog();
    }

    public override void HideDialog()
    {
        base.HideDialog();
        ApplicationDialogManager.Instance.HideDataLoader();
    }

    protected override void OnEnable() => BindClose(MainPanel);
}
