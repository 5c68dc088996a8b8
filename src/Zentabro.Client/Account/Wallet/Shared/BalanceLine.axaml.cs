/*
 * Wraps a row of child controls behind simple properties. Label is a styled property, so markup
 * can bind or style it, while the others read and write the child controls directly.
 */
namespace Zentabro.Client.Account.Wallet;

/// <summary>One balance: its picture, its name, its amount and room for a button.</summary>
public sealed partial class BalanceLine : Component
{
    public static readonly StyledProperty<string?> LabelProperty = AvaloniaProperty.Register<BalanceLine, string?>(nameof(Label));

    public BalanceLine()
    {
        InitializeComponent();
        // Keeps the text block following Label; it needs InitializeComponent to have created
        // TxtLabel first.
        TxtLabel[!TextBlock.TextProperty] = this[!LabelProperty];
    }

    public string? Label { get => GetValue(LabelProperty); set => SetValue(LabelProperty, value); }

    public string? Text { get => TxtValue.Text; set => TxtValue.Text = value; }

    public IImage? Icon { get => ImgIcon.Source; set => ImgIcon.Source = value; }

    public Control? Action { get => Slot.Child; set => Slot.Child = value; }
}
