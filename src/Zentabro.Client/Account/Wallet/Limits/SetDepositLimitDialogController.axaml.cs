/*
 * Loads the current limits into two fields, checks what the user types against the maxima and
 * saves it once a second dialog confirms. SetData keeps the server's reply in _currentLimitData,
 * which validation and OnSubmit rely on. OnSubmit opens the confirmation, whose callback runs
 * Save, and Finish handles either outcome. The enabled state of BtnSubmit doubles as the flag for
 * a save in progress.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zentabro.Client.Account.Wallet;

/// <summary>Lets users put a monthly and a daily limit on their own deposits.</summary>
public sealed partial class SetDepositLimitDialogController : Dialog
{
    private DepositLimitDataModel? _currentLimitData;
    private DepositLimitConfirmationDialogController? _confirmation;

    public SetDepositLimitDialogController() => InitializeComponent();

    private bool IsSaving => !BtnSubmit.IsEnabled;

    public void InitDialog()
    {
        // Blanks the fields before the request goes out, so that the reply is not overwritten with
        // zeroes.
        SetDefaultData();
        GetDepositLimit();
        OpenDialog();
    }

    public void SetDefaultData()
    {
        Monthly.Show(current: null);
        Daily.Show(current: null);
    }

    public void GetDepositLimit() => ApiController.Instance.GetDepositLimit(SetData, Toasts.Say);

    public void SetData(DepositLimitDataModel data)
    {
        _currentLimitData = data;
        Monthly.Show(data.CurrentMonthlyLimit, data.MaxMonthlyLimit);
        Daily.Show(data.CurrentDailyLimit, data.MaxDailyLimit);
    }

    public override void HideDialog()
    {
        _confirmation?.HideDialog();
        base.HideDialog();
    }

    [MemberNotNullWhen(true, nameof(_currentLimitData))]
    public bool ValidateOnSubmit()
    {
        // Stops at the first failure, so a bad monthly limit leaves the daily one unchecked. With
        // a maximum of 5000, 5000 passes and 5000.01 is too high. Before any limits have loaded,
        // it returns false without a hint.
        return _currentLimitData is not null
            && Passes(Monthly.FaultUpTo(_currentLimitData.MaxMonthlyLimit), OnInvalidMonthlyLimit)
            && Passes(Daily.FaultUpTo(_currentLimitData.MaxDailyLimit), OnInvalidDailyLimit);

        static bool Passes(string? fault, Action<string?> show)
        {
            // A null fault is passed on too, because that removes the hint of an earlier attempt.
            show(fault);
            return fault is null;
        }
    }

    public void OnInvalidMonthlyLimit(string? message) => Monthly.ShowHint(message);

    public void OnInvalidDailyLimit(string? message) => Daily.ShowHint(message);

    public void OnSubmit()
    {
        if (!ValidateOnSubmit())
            return;

        var limits = _currentLimitData;
        if (Monthly.Value == limits.CurrentMonthlyLimit && Daily.Value == limits.CurrentDailyLimit)
        {
            HideDialog();
            return;
        }

        // Read once here, so that the texts saved are the ones the confirmation showed.
        var (monthly, daily) = (Monthly.Typed, Daily.Typed);
        _confirmation = SceneDialogs.Get<DepositLimitConfirmationDialogController>();
        _confirmation.InitDialog(
            limits.CurrentMonthlyLimit.ToGeneral(), monthly, limits.CurrentDailyLimit.ToGeneral(), daily, limits.Notes,
            () => Save(monthly, daily));
    }

    protected override void OnEnable()
    {
        BindClose(MainPanel);
        Bind(BtnSubmit, OnSubmit);
        BindEnter(BtnSubmit, Monthly.inputNewLimit, Daily.inputNewLimit);
    }

    private void Save(string monthly, string daily)
    {
        // The confirmation stays open during a save, so a second press on its button ends here.
        if (IsSaving)
            return;

        BtnSubmit.IsEnabled = false;
        ApiController.Instance.SetDepositLimit(
            monthly, daily, message => Finish(message, isSaved: true), message => Finish(message, isSaved: false));
    }

    private void Finish(string message, bool isSaved)
    {
        BtnSubmit.IsEnabled = true;
        Toasts.Say(message);
        // Success closes this dialog and the confirmation; failure leaves both open for another
        // try.
        if (isSaved)
            HideDialog();
    }
}
