/*
 * Formats four limits that arrive as number strings and hands the user's decision back through a
 * callback. InitDialog stores the callback and fills every text before it opens the dialog.
 * BtnConfirm then invokes what was stored, or does nothing when the callback is null.
 */
namespace Zentabro.Client.Account.Wallet;

/// <summary>
/// Shows the current and the new deposit limits side by side. Confirming leaves it open, for its caller to close.
/// </summary>
public sealed partial class DepositLimitConfirmationDialogController : Dialog
{
    private Action? _onActionConfirm;

    public DepositLimitConfirmationDialogController() => InitializeComponent();

    public void InitDialog(
        string currentMonthlyLimit, string newMonthlyLimit, string currentDailyLimit, string newDailyLimit,
        IEnumerable<string> notes, Action? onActionConfirm)
    {
        _onActionConfirm = onActionConfirm;
        (txtCurrentMonthlyLimit.Text, txtNewMonthlyLimit.Text) = (Amount(currentMonthlyLimit), Amount(newMonthlyLimit));
        (txtCurrentDailyLimit.Text, txtNewDailyLimit.Text) = (Amount(currentDailyLimit), Amount(newDailyLimit));
        SetNotes(notes);
        OpenDialog();

        static string Amount(string number) =>
            number.ToNumberFormat(isCommaFormat: true, addRupeeSign: true, isCharEnableOnLakh: true);
    }

    /// <summary>
    /// Ends every note with a line break, the last one too: "a" and "b" give "a\nb\n", and an empty
    /// sequence gives an empty text.
    /// </summary>
    public void SetNotes(IEnumerable<string> dataList) => txtNotes.Text = string.Concat(dataList.Select(note => note + "\n"));

    public void OnConfirm() => _onActionConfirm?.Invoke();

    protected override void OnEnable()
    {
        BindClose(MainPanel);
        Bind(BtnConfirm, OnConfirm);
    }
}
