/*
 * Turns a scroll viewer's offset into a share of its range and back, so that jumps and tweens need
 * not know the content's height.
 */
namespace Zentabro.Client.App;

/// <summary>Scrolls by normalised position: 1 is the top and 0 the bottom.</summary>
public static class ScrollRectExtensions
{
    extension(ScrollViewer scrollRect)
    {
        public double VerticalNormalizedPosition
        {
            // With a range of 400, an offset of 100 reads as 0.75. Content that fits has no range
            // and counts as at the top.
            get => scrollRect.ScrollBarMaximum.Y > 0 ? 1 - (scrollRect.Offset.Y / scrollRect.ScrollBarMaximum.Y) : 1;
            set => scrollRect.Offset = new Vector(0, (1 - value) * scrollRect.ScrollBarMaximum.Y);
        }

        public void ScrollToTop() => scrollRect.VerticalNormalizedPosition = 1;

        public void ScrollToBottom() => scrollRect.VerticalNormalizedPosition = 0;

        public Tween ScrollTo(double position, double seconds) => Tween.Value(
            scrollRect, scrollRect.VerticalNormalizedPosition, position, seconds,
            value => scrollRect.VerticalNormalizedPosition = value);
    }
}
