namespace Zentabro.Client.Tables.Common;

/// <summary>A table's passing toast and its waiting message. Lay it over the whole table.</summary>
public sealed partial class GameMessage : Component
{
    private ToastController? _toast;
    private Job? _countdown;

    public GameMessage() => InitializeComponent();

    /// <summary>Whether the waiting message is counting down.</summary>
    public bool IsEnableGameToast => _countdown is { IsRunning: true };

    public void ShowToast(string? message, bool isAutoHide = true, bool isNative = false)
    {
        HideGameWaitingToast();
        _toast?.Destroy();
        Layer.Children.Add(_toast = new ToastController());
        _toast.Show(message, isAutoHide, isNative);
    }

    /// <summary>Shows a message until it is hidden, or counts some seconds down after it.</summary>
    public void ShowGameWaitingToast(string? message, int waitSeconds = 0)
    {
        _countdown?.Stop();
        GameWaitingToastPanel.IsVisible = true;
        TxtWaitingMessage.Text = message;
        if (waitSeconds > 0)
        {
            _countdown = Run(
                Countdown.Ticks(waitSeconds, 1, left => TxtWaitingMessage.Text = $"{message} {left}s", HideGameWaitingToast));
        }
    }

    public void HideGameWaitingToast()
    {
        _countdown?.Stop();
        GameWaitingToastPanel.IsVisible = false;
    }
}
