using Avalonia.Input;

namespace Zentabro.Client.Account.Wallet;

/// <summary>A text box that tidies what is typed, and says when editing has ended: on Enter, or on leaving it changed.</summary>
public class FormBox : TextBox
{
    private string? _textBefore;

    public Signal EditEnded { get; } = new();

    /// <summary>Turns every new text into the one that is kept.</summary>
    public Func<string, string> Normalize { get; set; } = text => text;

    protected override Type StyleKeyOverride => typeof(TextBox);

    public static string WithoutBlanks(string text) => text.Trim().Replace(" ", "", StringComparison.Ordinal);

    protected override string? CoerceText(string? value) => base.CoerceText(Normalize(value ?? ""));

    protected override void OnKeyDown(KeyEventArgs e)
    {
        base.OnKeyDown(e);
        if (e.Key == Key.Enter)
            EndEdit();
    }

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        if (change.Property != IsFocusedProperty)
            return;

        if (IsFocused)
            _textBefore = Text;
        else if (Text != _textBefore)
            EndEdit();
    }

    private void EndEdit()
    {
        EditEnded.Raise();
        _textBefore = Text;
    }
}
