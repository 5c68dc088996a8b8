namespace Zentabro.Client.Account.Start;

/// <summary>Lists the device's Google accounts to pick one.</summary>
public sealed partial class GoogleAccountChooser : StackedDialog
{
    private Action<GoogleAccount?>? _onClosed;

    public GoogleAccountChooser() => InitializeComponent();

    /// <summary>The callback runs once: with the chosen account, or with none.</summary>
    public void InitDialog(IReadOnlyList<GoogleAccount> accounts, Action<GoogleAccount?> onClosed)
    {
        Answer(null);
        _onClosed = onClosed;
        Accounts.ItemsSource = accounts;
        OpenDialog();
    }

    protected override void OnEnable()
    {
        BindClose(MainPanel);
        Listen(Accounts, Button.ClickEvent, e =>
        {
            Answer((e.Source as Control)?.DataContext as GoogleAccount);
            HideDialog();
        });
    }

    protected override void OnDisable() => Answer(null);

    private void Answer(GoogleAccount? account) => Slot.Take(ref _onClosed)?.Invoke(account);
}
