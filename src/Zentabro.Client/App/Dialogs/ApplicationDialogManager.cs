/*
 * Decides which open dialog the back key closes. Dialogs register as they open and unregister as
 * they hide, and the stack keeps the app's own above those of the screens. With nothing left to
 * close, the back key offers the exit dialog in the lobby and login scenes and does nothing
 * elsewhere. OnAwake puts the three layers on the stage, and OnEnable connects the events that
 * drive the rest.
 */
namespace Zentabro.Client.App;

/// <summary>The dialog host: holds the app-wide dialogs and turns the back key into closing the top one.</summary>
public sealed partial class ApplicationDialogManager : Service
{
    private readonly DialogStack _dialogStack = new();
    private readonly DialogLayer _loaders = new();
    private readonly DialogLayer _dialogs = new();
    private readonly DialogLayer _banners = new();

    public static ApplicationDialogManager Instance => Services.Get<ApplicationDialogManager>();

    public void RegisterDialog(IDialog? dialog)
    {
        if (dialog is null)
            return;
        // With a screen's dialog A and the app's InfoDialog open, registering a screen's B gives
        // A, B, InfoDialog, so the back key still closes InfoDialog first.
        _dialogStack.Push(dialog, IsAppWide);
        Log.Info($"[DialogManager] Registered: {dialog.GetType().Name} | Stack count: {_dialogStack.Count}");
    }

    public void UnregisterDialog(IDialog? dialog)
    {
        if (dialog is null)
            return;
        _dialogStack.Remove(dialog);
        Log.Info($"[DialogManager] Unregistered: {dialog.GetType().Name} | Stack count: {_dialogStack.Count}");
    }

    public void HandleBackButton()
    {
        // Pop removes the entry before CloseDialog runs, so the unregistering in Dialog.HideDialog
        // then finds nothing to remove.
        if (_dialogStack.Pop() is { } top)
        {
            Log.Info($"[DialogManager] Closing: {top.GetType().Name}");
            top.CloseDialog();
        }
        else if (SceneManager.ActiveSceneName is Constant.SCENE_LOBBY or Constant.SCENE_LOGIN)
        {
            Log.Info("[DialogManager] Stack empty in Lobby/Login — showing Exit dialog");
            ExitGameDialog.InitDialog();
        }
        else
        {
            Log.Info($"[DialogManager] Stack empty in scene '{SceneManager.ActiveSceneName}' — no action");
        }
    }

    public void CleanupStack() => _dialogStack.DropGone();

    // The app's own dialogs are drawn over every screen's, so the back key reaches them first, whenever these opened.
    private bool IsAppWide(IDialog dialog) => dialog is Control { Parent: var layer } && layer == _dialogs;

    public void CloseAllDialogs()
    {
        // Each turn removes an entry, and a dialog that opens while another closes is closed as
        // well.
        while (_dialogStack.Pop() is { } top)
            top.CloseDialog();
    }

    public bool HasOpenDialogs()
    {
        // Entries of destroyed dialogs are dropped first, or they would count as open.
        CleanupStack();
        return _dialogStack.Count > 0;
    }

    // A question is drawn over the loaders, so that it can be answered while one is up.
    protected override void OnAwake() => Stage.Current.PersistentLayer.Children.AddRange([_loaders, _dialogs, _banners]);

    protected override void OnEnable()
    {
        Listen(Stage.BackKeyPressed, HandleBackButton);
        Listen(SceneManager.ActiveSceneChanged, _ => CleanupStack());
        Listen(CrashReportInit.OnCrashReportReady, ListenToPushMessages);
        Listen(Device.Links.Unopened, ShowUnopenedLink);
    }

    private void ListenToPushMessages()
    {
        // Held in a local so that the handler is removed from the same object it was added to.
        var push = Device.Push;
        push.MessageReceived += HandOver;
        Lifetime.Defer(() => push.MessageReceived -= HandOver);

        void HandOver(PushMessage message) => GameLoop.Post(() => OnPushNotificationReceived(message));
    }

    private void OnPushNotificationReceived(PushMessage message)
    {
        Log.Info("OnPushNotificationReceived");
        // Needs data and at least a title or a body: a null title with the body "Hi" passes, since
        // null joins as empty text.
        if (message.Data is { Count: > 0 } && !string.IsNullOrEmpty(message.Title + message.Body))
            notificationPanel.Init(message.Title, message.Body);
    }
}
