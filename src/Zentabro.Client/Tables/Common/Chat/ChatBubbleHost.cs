/*
 * Swaps in a fresh bubble per message, then measures it freely and hangs it outside the host's own
 * empty bounds, on the side set by chatPanel and OpensDown.
 */
using Avalonia.Layout;

namespace Zentabro.Client.Tables.Common;

/// <summary>The point of a seat that its speech bubble points at. It takes no room and shows one bubble at a time.</summary>
public sealed class ChatBubbleHost : Panel
{
    private const double WidestBubble = 620;

    public ChatBubbleHost() => IsHitTestVisible = false;

    /// <summary>
    /// Set this and OpensDown before ShowMessage, which points the tail only once per bubble,
    /// whereas the arrange pass reads both each time.
    /// </summary>
    public ChatPanel chatPanel { get; set; }

    public bool OpensDown { get; set; }

    public void Clear() => Children.OfType<ChatPanelItem>().FirstOrDefault()?.Destroy();

    public void ShowMessage(string? message)
    {
        Clear();
        var bubble = new ChatPanelItem();
        bubble.PointFrom(
            chatPanel == ChatPanel.RIGHT ? HorizontalAlignment.Left : HorizontalAlignment.Right,
            OpensDown ? VerticalAlignment.Top : VerticalAlignment.Bottom);
        Children.Add(bubble);
        bubble.ShowMessage(message);
    }

    protected override Size MeasureOverride(Size availableSize)
    {
        foreach (var bubble in Children)
            bubble.Measure(new Size(WidestBubble, double.PositiveInfinity));
        return default;
    }

    protected override Size ArrangeOverride(Size finalSize)
    {
        foreach (var bubble in Children)
        {
            var size = bubble.DesiredSize;
            // Puts the tail, not the corner, at the host's origin: with an inset of 40 and a width
            // of 300, left is -40 or -260.
            var left = chatPanel == ChatPanel.RIGHT ? -ChatPanelItem.TailInset : ChatPanelItem.TailInset - size.Width;
            bubble.Arrange(new Rect(new Point(left, OpensDown ? 0 : -size.Height), size));
        }
        return finalSize;
    }
}
