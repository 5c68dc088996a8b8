namespace Zentabro.Client.Lobby.Home;

/// <summary>A warning that the server has pushed to the user.</summary>
public sealed partial class WarningDialogController : StackedDialog
{
    public WarningDialogController() => InitializeComponent();

    protected override AnimationStyle OpenStyle => AnimationStyle.Pop;

    public void Init(string? message)
    {
        txtMessage.Text = message;
        OpenDialog();
    }

    public void Hide() => HideDialog();

    protected override void OnEnable() => BindSilent(BtnOkay, Hide);
}
