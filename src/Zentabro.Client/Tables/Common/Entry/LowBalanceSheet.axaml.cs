namespace Zentabro.Client.Tables.Common;

/// <summary>Says that an entry fee is more than the wallet holds. Its owner binds the buttons.</summary>
public sealed partial class LowBalanceSheet : UserControl
{
    public LowBalanceSheet() => InitializeComponent();

    public void SetData(double entryFee) => TxtLowBalance.Text = Texts.Get("ENTRY_LOW_BALANCE_TEXT", entryFee.ToAmount());
}
