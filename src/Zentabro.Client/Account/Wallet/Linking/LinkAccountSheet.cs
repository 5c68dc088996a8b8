namespace Zentabro.Client.Account.Wallet;

/// <summary>What linking a bank account and linking a UPI id share: one request at a time, and its answer in a dialog.</summary>
public abstract class LinkAccountSheet : StackedDialog
{
    private readonly SingleRequest _request = new();

    protected abstract LinkAccountForm Form { get; }

    protected abstract SheetFrame Frame { get; }

    protected abstract string IconName { get; }

    protected abstract string LinkedTextKey { get; }

    /// <summary>The event by which the API client announces the linked account.</summary>
    protected abstract Signal<AccountInfoData> Linked { get; }

    public void Init(string? nameAsPerKyc)
    {
        Form.Reset(IconName, nameAsPerKyc);
        OpenDialog();
    }

    public void Hide()
    {
        if (!_request.IsOut)
            ApplicationDialogManager.Instance.HideDataLoader();
        HideDialog();
    }

    public override void CloseDialog() => Hide();

    public abstract void OnClickProceed();

    protected override void OnEnable()
    {
        BindSilent(Frame.BtnClose, Hide);
        BindSilent(Frame.BtnOff, Hide);
        BindSilent(Form.BtnProceed, OnClickProceed);
    }

    /// <summary>Toasts a key when the user leaves an input that holds something invalid.</summary>
    protected void CheckOnLeaving(FormBox input, Func<string?, bool> isValid, string key) => Listen(input.EditEnded, () =>
    {
        if (!input.IsNullOrEmpty() && !isValid(input.Text))
            Toasts.Show(key);
    });

    /// <summary>Sends the account. A refusal repeats what was typed into the <paramref name="quoted"/> inputs.</summary>
    protected void Send(Action<Action<string>> send, params TextBox[] quoted)
    {
        string[] typed = [.. quoted.Select(FormInput.Typed)];
        _request.Send(send, Linked, OnLinked, message => Report([message, .. typed]));
        Form.BtnProceed.IsEnabled = !_request.IsOut;
    }

    private void OnLinked(AccountInfoData account)
    {
        Hide();
        Report([Texts.Get(LinkedTextKey), account.Name, account.AccountNo, account.Msg]);
    }

    private void Report(string?[] lines)
    {
        Form.BtnProceed.IsEnabled = true;
        ApplicationDialogManager.Instance.ShowInfoDialog(
            "Tips", string.Join('\n', lines), "Ok", null, Sprites.Get(IconName), isMsgKey: false);
    }
}
