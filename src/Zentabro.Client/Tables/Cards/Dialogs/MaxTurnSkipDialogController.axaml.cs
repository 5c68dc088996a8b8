namespace Zentabro.Client.Tables.Cards;

/// <summary>Tells the user that they have been put out for missing turns, and leaves the table soon after.</summary>
public sealed partial class MaxTurnSkipDialogController : Dialog
{
    private const double ExitSeconds = 11;

    private Action? _onTimeOutAutoExit;
    private Job? _countdown;

    public MaxTurnSkipDialogController() => InitializeComponent();

    public void InitDialog(Action? onTimeOutAutoExit)
    {
        _onTimeOutAutoExit = onTimeOutAutoExit;
        OpenDialog();
        _countdown?.Stop();
        _countdown = Invoke(Exit, ExitSeconds);
    }

    protected override void OnEnable() => BindSilent(BtnOkay, Exit);

    private void Exit()
    {
        _onTimeOutAutoExit?.Invoke();
        HideDialog();
    }
}
