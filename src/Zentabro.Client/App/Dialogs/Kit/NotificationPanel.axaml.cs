namespace Zentabro.Client.App;

/// <summary>The banner that shows a push message for a few seconds.</summary>
public sealed partial class NotificationPanel : Dialog
{
    private const double ShownSeconds = 5;
    private const string TitleColor = "#FFD800";

    private Job? _autoHide;

    public NotificationPanel() => InitializeComponent();

    protected override AnimationStyle OpenStyle => AnimationStyle.Top;

    protected override bool TakesFocus => false;

    public void Init(string? title, string? message)
    {
        txtMessage.Text = $"<b><color={TitleColor}>{title}</color></b>\n{message}";
        OpenDialog();
        _autoHide?.Stop();
        _autoHide = Invoke(HideDialog, ShownSeconds);
    }

    protected override void OnEnable() => BindSilent(BtnClose, HideDialog);
}
