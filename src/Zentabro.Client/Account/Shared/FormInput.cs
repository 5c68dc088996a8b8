namespace Zentabro.Client.Account;

/// <summary>Reads what the user has typed.</summary>
public static class FormInput
{
    /// <summary>The text exactly as it was typed.</summary>
    public static string Typed(this TextBox input) => input.Text ?? "";

    public static string Trimmed(this TextBox input) => input.Typed().Trim();

    /// <summary>The trimmed text, or the stored value when nothing was typed.</summary>
    public static string? TrimmedOr(this TextBox input, string? stored) => input.IsNullOrEmpty() ? stored : input.Trimmed();
}
