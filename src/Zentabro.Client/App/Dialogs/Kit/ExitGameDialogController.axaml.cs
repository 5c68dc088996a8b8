namespace Zentabro.Client.App;

/// <summary>Asks before quitting the app.</summary>
public sealed partial class ExitGameDialogController : StackedDialog
{
    public ExitGameDialogController() => InitializeComponent();

    public void InitDialog() => OpenDialog();

    protected override void OnEnable()
    {
        Bind(BtnCancel, HideDialog);
        Bind(BtnConfirm, () =>
        {
            HideDialog();
            Stage.Current.Quit();
        });
    }
}
