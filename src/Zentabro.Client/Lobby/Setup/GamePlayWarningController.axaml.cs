/*
 * Puts a losses warning between a bet and the game, and runs one of two callbacks. InitDialog
 * stores the callbacks and fills the controls before it opens the dialog; the buttons bound in
 * OnEnable both go through Choose.
 */
namespace Zentabro.Client.Lobby.Setup;

/// <summary>The server's warning about recent losses, with the choice to play on or take a break.</summary>
public sealed partial class GamePlayWarningController : Dialog
{
    private Action? _onClickPlay;
    private Action? _onClickTakeBreak;

    public GamePlayWarningController() => InitializeComponent();

    protected override AnimationStyle OpenStyle => AnimationStyle.Bottom;

    /// <summary>
    /// Either callback may be null, in which case its button only closes the dialog.
    /// </summary>
    public void InitDialog(PlayerGameLossesInfo warning, Action? onClickPlay, Action? onClickTakeBreak)
    {
        (_onClickPlay, _onClickTakeBreak) = (onClickPlay, onClickTakeBreak);
        txtTitle.Text = warning.msg;
        BtnPlayContinue.IsEnabled = warning.IsEnablePlay;
        BtnTakeBreak.IsEnabled = warning.IsEnableBreak;
        OpenDialog();
    }

    protected override void OnEnable()
    {
        BindClose(MainPanel);
        // The lambda reads the field when tapped, so it uses the callback of the latest
        // InitDialog.
        Bind(BtnPlayContinue, () => Choose(_onClickPlay));
        Bind(BtnTakeBreak, () => Choose(_onClickTakeBreak));
    }

    private void Choose(Action? choice)
    {
        // Asked to close first, so that whatever the choice opens comes after this dialog.
        HideDialog();
        choice?.Invoke();
    }
}
