namespace Zentabro.Client.App;

/// <summary>A message with one button.</summary>
public sealed partial class InfoDialogController : StackedDialog
{
    private Action? _onClickActionButton;

    public InfoDialogController() => InitializeComponent();

    public void Show(
        string dialogTitle, string? message, string buttonAction, Action? onClickActionButton, IImage? icon = null,
        bool isMsgKey = true)
    {
        OpenDialog();
        _onClickActionButton = onClickActionButton;
        TxtTitle.Text = Texts.GetOrSelf(dialogTitle);
        TxtMessage.SetNativeText(isMsgKey ? Texts.GetOrSelf(message) : message, isNative: !isMsgKey);
        BtnAction.Content = Texts.GetOrSelf(buttonAction);
        ImgIcon.Source = icon;
        ImgIcon.IsVisible = icon is not null;
    }

    public void Hide() => HideDialog();

    protected override void OnEnable() => Bind(BtnAction, () =>
    {
        Hide();
        _onClickActionButton?.Invoke();
    });
}
