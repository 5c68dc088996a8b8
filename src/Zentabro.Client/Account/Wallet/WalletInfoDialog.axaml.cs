/*
 * Opens a fixed explanation whose content comes from its markup; the code only binds closing.
 */
namespace Zentabro.Client.Account.Wallet;

/// <summary>Explains the four balances.</summary>
public sealed partial class WalletInfoDialog : StackedDialog
{
    public WalletInfoDialog() => InitializeComponent();

    public void InitDialog() => OpenDialog();

    protected override void OnEnable() => BindClose(MainPanel);
}
