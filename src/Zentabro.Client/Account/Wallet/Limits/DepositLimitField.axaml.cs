namespace Zentabro.Client.Account.Wallet;

/// <summary>One deposit limit: what it is, how high it may go, and the input for a new one.</summary>
public sealed partial class DepositLimitField : Component
{
    public static readonly StyledProperty<string?> TitleProperty =
        AvaloniaProperty.Register<DepositLimitField, string?>(nameof(Title));

    public DepositLimitField()
    {
        InitializeComponent();
        TxtTitle[!TextBlock.TextProperty] = this[!TitleProperty];
    }

    public string? Title { get => GetValue(TitleProperty); set => SetValue(TitleProperty, value); }

    public IconKind? Icon { get => Symbol.Kind; set => Symbol.Kind = value; }

    public double? Value => inputNewLimit.Value;

    public string Typed => inputNewLimit.Typed();

    /// <summary>Shows the limits and offers the current one for editing; without one, zeroes and a blank input.</summary>
    public void Show(double? current, double max = 0)
    {
        txtCurrentLimit.Text = current.GetValueOrDefault().ToAmount();
        Field.Label = Texts.Get("LIMITS_MAX", max.ToAmount());
        Field.Error = null;
        inputNewLimit.Value = current;
    }

    /// <summary>What is wrong with the input, if anything.</summary>
    public string? FaultUpTo(double max) =>
        Value is null ? Texts.Get("LIMITS_INVALID") : Value > max ? Texts.Get("LIMITS_TOO_HIGH") : null;

    /// <summary>Puts a message beneath the input, or takes it away.</summary>
    public void ShowHint(string? message) => Field.Error = message is null ? null : "*" + message;
}
