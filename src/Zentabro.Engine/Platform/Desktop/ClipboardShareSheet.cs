using Avalonia.Input.Platform;

namespace Zentabro.Engine.Platform;

/// <summary>Shares by putting the text on the clipboard. The picture stays in its file.</summary>
internal sealed class ClipboardShareSheet : IShareSheet
{
    public void Share(SharedItem item) => CopyToClipboard(item.Text);

    public void CopyToClipboard(string text) => _ = DesktopPlatform.MainWindow?.Clipboard?.SetTextAsync(text);
}
