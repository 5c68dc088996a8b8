namespace Zentabro.Client.App;

// The app-wide dialogs. Titles and captions are text keys; a message is one when its flag says so.
public sealed partial class ApplicationDialogManager
{
    public LoaderDialogController LoaderDialog => _loaders.Get<LoaderDialogController>();

    public DataLoaderDialogController DataLoaderDialog => _loaders.Get<DataLoaderDialogController>();

    public InfoDialogController InfoDialog => _dialogs.Get<InfoDialogController>();

    public ConfirmationDialogController ConfirmationDialog => _dialogs.Get<ConfirmationDialogController>();

    public ExitGameDialogController ExitGameDialog => _dialogs.Get<ExitGameDialogController>();

    public LinkDialogController LinkDialog => _dialogs.Get<LinkDialogController>();

    public ApplicationUpdateDialogController ApplicationUpdateDialog => _dialogs.Get<ApplicationUpdateDialogController>();

    public NotificationPanel notificationPanel => _banners.Get<NotificationPanel>();

    /// <summary>
    /// A screen's dialog that is drawn with the app's own, for one that must come to the front whatever is open.
    /// </summary>
    public T FrontDialog<T>() where T : Control, new() => _dialogs.Get<T>();

    public void ShowLoader(string? message, bool isMsgKey = true) => LoaderDialog.Show(message, isMsgKey);

    public void HideLoader() => _loaders.Find<LoaderDialogController>()?.Hide();

    public void ShowDataLoader() => DataLoaderDialog.Show();

    public void HideDataLoader() => _loaders.Find<DataLoaderDialogController>()?.Hide();

    public void ShowInfoDialog(
        string dialogTitle, string? message, string buttonAction, Action? onClickActionButton, IImage? icon = null,
        bool isMsgKey = true) =>
        InfoDialog.Show(dialogTitle, message, buttonAction, onClickActionButton, icon, isMsgKey);

    public void HideInfoDialog() => _dialogs.Find<InfoDialogController>()?.Hide();

    /// <summary>The message is always centred, whatever <paramref name="alignment"/> says.</summary>
    public void ShowConfirmationDialog(
        string dialogTitle, string? message, string btnConfirmName, string btnCancelName, Action? onConfirmClick,
        Action? onCancelClick, TextAlignment alignment = TextAlignment.Center, bool isMsgKey = true) =>
        ConfirmationDialog.Show(
            dialogTitle, message, btnConfirmName, btnCancelName, onConfirmClick, onCancelClick, TextAlignment.Center, isMsgKey);

    public void HideConfirmationDialog() => _dialogs.Find<ConfirmationDialogController>()?.Hide();

    public void ShowUpdateDialog(UpdateModel updateModel, Action? onCancelUpdate) =>
        ApplicationUpdateDialog.InitDialog(updateModel, onCancelUpdate);

    /// <summary>Offers a link that nothing could open to be copied, whichever screen asked for it.</summary>
    public void ShowUnopenedLink(string link) => LinkDialog.Show(link);

    public void HideExitGameDialog() => _dialogs.Find<ExitGameDialogController>()?.HideDialog();

    public void TestNotification(string? title, string? body) => notificationPanel.Init(title, body);
}
