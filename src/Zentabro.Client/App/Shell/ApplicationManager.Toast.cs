namespace Zentabro.Client.App;

// The one toast.
public sealed partial class ApplicationManager
{
    private ToastController? _toast;

    /// <summary>Shows a toast in place of the last. With <paramref name="param"/>, the message is always a key.</summary>
    public void ShowToast(string? message, bool isAutoHide = true, bool isMsgKey = true, params string?[]? param)
    {
        if (string.IsNullOrEmpty(message))
            return;

        // A server's refusal may or may not be a key; one that is not is shown as it came.
        var isKey = isMsgKey || param is { Length: > 0 };
        var text = (isKey ? LocalizationManager.Instance.GetTranslateText(message, [.. param ?? []]) : null) ?? message;

        _toast?.Destroy();
        _toast = new ToastController { ZIndex = int.MaxValue };
        Stage.Current.PersistentLayer.Children.Add(_toast);
        _toast.Show(text, isAutoHide, isNative: !isMsgKey);
    }
}
