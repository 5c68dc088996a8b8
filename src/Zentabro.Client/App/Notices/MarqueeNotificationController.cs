/*
 * Slides a message from beyond the right edge of the canvas to beyond the left. ShowMarquee hides
 * the strip, places the label at its start, shows the strip and runs Cross, which repeats the move
 * and hides the strip again at the end.
 */
using Avalonia.Layout;

namespace Zentabro.Client.App;

/// <summary>A line of text that crosses the top of the screen three times.</summary>
public sealed class MarqueeNotificationController : Component
{
    private const int Crossings = 3;
    private const double LayoutSeconds = 0.1;
    private const double PauseSeconds = 0.5;
    /// <summary>
    /// Fixed for any length, so longer texts move faster: on a canvas 1000 wide, a text of 400 goes
    /// from 1100 to -400, which is 150 units a second.
    /// </summary>
    private const double CrossingSeconds = 10;
    private const double RunUp = 100;

    public MarqueeNotificationController()
    {
        // Hidden until a message comes, and it lets touches through to what lies below.
        IsVisible = IsHitTestVisible = false;
        VerticalAlignment = VerticalAlignment.Top;
        Content = new Canvas { Height = 100, Background = Palette.Violet, ClipToBounds = true, Children = { TxtNotification } };
    }

    public TextLabel TxtNotification { get; } = new() { TextWrapping = TextWrapping.NoWrap, [Canvas.TopProperty] = 20.0 };

    public void ShowMarquee(string message)
    {
        ResetMarquee();
        TxtNotification.Text = message;
        TxtNotification.AnchoredPosition = new Point(Stage.Current.CanvasSize.Width + RunUp, 0);
        SetActive(true);
        Run(Cross(TxtNotification.AnchoredPosition));
    }

    public void ResetMarquee() => SetActive(false);

    private IEnumerable<Wait> Cross(Point start)
    {
        // Gives the layout time to measure the new text, whose width sets where the move ends.
        yield return Wait.Seconds(LayoutSeconds);
        for (var crossing = 0; crossing < Crossings; crossing++)
        {
            TxtNotification.AnchoredPosition = start;
            yield return Wait.Seconds(PauseSeconds);
            // Minus the label's own width puts its right end exactly on the left edge, so the
            // whole text has left.
            var end = new Point(-TxtNotification.Bounds.Width, 0);
            yield return Lifetime.Own(TxtNotification.MoveTo(end, CrossingSeconds).SetEase(Ease.Linear));
        }
        ResetMarquee();
    }
}
