using Avalonia.Layout;

namespace Zentabro.Client.Tables.Common;

/// <summary>A speech bubble that removes itself.</summary>
public sealed partial class ChatPanelItem : Component
{
    /// <summary>How far the tip of the tail is from the bubble's side.</summary>
    public const double TailInset = 70;

    private const double ShownSeconds = 4;

    public ChatPanelItem() => InitializeComponent();

    /// <summary>Puts the tail at one corner.</summary>
    public void PointFrom(HorizontalAlignment side, VerticalAlignment edge) =>
        (Tail.HorizontalAlignment, Tail.VerticalAlignment) = (side, edge);

    public void ShowMessage(string? message)
    {
        TxtMessage.Text = message;
        this.Scale = 0.6;
        this.ScaleTo(1, 0.25).SetEase(Ease.OutBack);
        Invoke(Destroy, ShownSeconds);
    }

    public void SetColor(Color color) => imgChatBg.Background = new SolidColorBrush(color);

    // A seat that is emptied takes its bubble with it, rather than showing it again to the next player.
    protected override void OnDisable() => SetActive(false);
}
