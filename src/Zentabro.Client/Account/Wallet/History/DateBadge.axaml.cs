namespace Zentabro.Client.Account.Wallet;

/// <summary>The day, month and time of a history row.</summary>
public sealed partial class DateBadge : Component
{
    public const string Unknown = "-";

    public DateBadge() => InitializeComponent();

    /// <summary>Cuts them out of a text like "05 Mar 2025 14:07:09"; what a shorter text lacks shows as a dash.</summary>
    public void Show(string? date)
    {
        (TxtDate.Text, TxtMonth.Text, TxtTime.Text) = (Cut(0..2), Cut(3..6), Cut(12..20));

        string Cut(Range part) => !date.IsNullOrEmpty() && date.Length >= part.End.Value ? date[part] : Unknown;
    }
}
