using System.Globalization;
using Avalonia.Layout;

namespace Zentabro.Client.Account.Profile;

/// <summary>A figure over its caption.</summary>
public sealed class StatLabel : StackPanel
{
    public static readonly StyledProperty<string?> CaptionProperty =
        AvaloniaProperty.Register<StatLabel, string?>(nameof(Caption));

    private readonly TextLabel _figure = new() { Classes = { "title", "gold", "center" }, BestFit = true };

    public StatLabel()
    {
        Spacing = 6;
        VerticalAlignment = VerticalAlignment.Center;
        var caption = new TextLabel { Classes = { "caption", "center" }, [!TextBlock.TextProperty] = this[!CaptionProperty] };
        Children.AddRange([_figure, caption]);
    }

    public string? Text { get => _figure.Text; set => _figure.Text = value; }

    public string? Caption { get => GetValue(CaptionProperty); set => SetValue(CaptionProperty, value); }

    /// <summary>Shows a number that the server sends as text; whatever else it sends is shown as it is.</summary>
    public void ShowNumber(string value) =>
        Text = decimal.TryParse(value, CultureInfo.InvariantCulture, out var number)
            ? number.ToNumberFormat()
            : value;
}
