/*
 * Fills the tax rate into a text and offers a link to further help.
 */
namespace Zentabro.Client.Account.Wallet;

/// <summary>Explains the tax deducted at source.</summary>
public sealed partial class TDSInfoDialogController : StackedDialog
{
    public TDSInfoDialogController() => InitializeComponent();

    public void Init(float tdsRate)
    {
        txtDetail.Text = Texts.Get("TDS_DETAIL", tdsRate.ToGeneral());
        OpenDialog();
    }

    public void Hide()
    {
        ApplicationDialogManager.Instance.HideDataLoader();
        HideDialog();
    }

    /// <summary>
    /// Closing by this route must also take down the data loader, so it goes through Hide.
    /// </summary>
    public override void CloseDialog() => Hide();

    protected override void OnEnable()
    {
        BindSilent(MainPanel.BtnClose, Hide);
        // The address is looked up on each click, so it follows the latest contact data.
        BindSilent(BtnKnowMore, () => Device.Links.Open(PreferenceManager.GetContactUsData().TdsHelpUrl));
    }
}
