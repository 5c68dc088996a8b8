namespace Zentabro.Client.App;

/// <summary>A link that nothing on the device could open, for the user to copy into a browser.</summary>
public sealed partial class LinkDialogController : StackedDialog
{
    public LinkDialogController() => InitializeComponent();

    public string Link => TxtLink.Text ?? "";

    public void Show(string link)
    {
        TxtLink.Text = link;
        OpenDialog();
    }

    public void CopyLink()
    {
        Device.ShareSheet.CopyToClipboard(Link);
        Toasts.Show("LINK_COPIED");
    }

    protected override void OnEnable()
    {
        Bind(BtnCopy, CopyLink);
        Bind(BtnCancel, HideDialog);
        BindClose(MainPanel);
    }
}
