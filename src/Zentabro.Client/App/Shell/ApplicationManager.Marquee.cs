/*
 * Creates the marquee on the first message, adds it to the persistent layer and reuses it
 * afterwards.
 */
namespace Zentabro.Client.App;

// The one marquee.
public sealed partial class ApplicationManager
{
    private MarqueeNotificationController? _marquee;

    public void ShowMarquee(string message)
    {
        if (_marquee is null)
            Stage.Current.PersistentLayer.Children.Add(_marquee = new MarqueeNotificationController());
        _marquee.ShowMarquee(message);
    }
}
