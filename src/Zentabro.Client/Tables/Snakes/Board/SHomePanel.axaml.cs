using Avalonia.Controls.Shapes;
using Zentabro.Rules.Snakes;

namespace Zentabro.Client.Tables.Snakes;

/// <summary>The tray in which a seat's tokens wait to enter the board.</summary>
public sealed partial class SHomePanel : Component
{
    private const double SlotSpacing = 146;
    private const double TurnSeconds = 0.2;

    private readonly SolidColorBrush _slotFill = new() { Opacity = 0.3 };

    public SHomePanel()
    {
        InitializeComponent();
        Slots.Children.AddRange(Enumerable.Range(0, SnakeRules.TokensPerSeat)
            .Select(id => new Ellipse { Width = 124, Height = 124, Fill = _slotFill, AnchoredPosition = SlotOffset(id) }));
    }

    /// <summary>Where a token's slot lies from the tray's centre, y up: low, because a token stands tall.</summary>
    public static Point SlotOffset(int id) => new((id - 1) * SlotSpacing, -16);

    public void SetColor(PinColor color)
    {
        _slotFill.Color = ApplicationManager.GetColor(color);
        Tray.BorderBrush = new SolidColorBrush(_slotFill.Color);
    }

    public void SetName(string? value) => (TxtName.Text, NamePlate.IsVisible) = (value, !string.IsNullOrEmpty(value));

    public void SetNameRotation(double value) => TxtName.RotateTo(value, TurnSeconds);

    public void SetChatMessage(string? value) => chatPanel.ShowMessage(value);
}
