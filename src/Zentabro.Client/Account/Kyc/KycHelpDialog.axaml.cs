/*
 * Shows one of two help pages, PAN or Aadhaar, with a tab for each. Callers choose the first page
 * through InitDialog, and the tabs use the same TurnTo.
 */
namespace Zentabro.Client.Account.Kyc;

/// <summary>Shows where the name and the number stand on each card.</summary>
public sealed partial class KycHelpDialog : Dialog
{
    public const int PanPage = 1;
    public const int AadhaarPage = 2;

    public KycHelpDialog() => InitializeComponent();

    protected override AnimationStyle OpenStyle => AnimationStyle.Pop;

    public void InitDialog(int index)
    {
        TurnTo(index);
        OpenDialog();
    }

    protected override void OnEnable()
    {
        BindClose(MainPanel);
        Bind(TabPan, () => TurnTo(PanPage));
        Bind(TabAadhaar, () => TurnTo(AadhaarPage));
    }

    private void TurnTo(int page)
    {
        // Page numbers start at 1 and the index at 0, so AadhaarPage, 2, selects index 1.
        Pages.SelectedIndex = page - 1;
        TabPan.IsChecked = page == PanPage;
        TabAadhaar.IsChecked = page == AadhaarPage;
    }
}
