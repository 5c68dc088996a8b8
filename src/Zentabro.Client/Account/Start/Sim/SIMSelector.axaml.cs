/*
 * Shows up to two SIM numbers beneath a text field and copies the pressed one into it. Init ties a
 * button to each number; after that, HighlightMatching runs on text changes and on gaining focus
 * to filter the offers and place the panel. Losing focus hides the panel after a delay, which a
 * new change of focus cancels.
 */
namespace Zentabro.Client.Account.Start;

/// <summary>A drop-down under a mobile-number field that fills it with the number of one of the first two SIM cards.</summary>
public sealed partial class SIMSelector : Component
{
    /// <summary>Lets a press on a number land before the field's loss of focus takes the list away.</summary>
    private const double HideDelaySeconds = 0.2;

    private (Button Button, string Number)[] _offers = [];
    private Job? _hiding;

    public SIMSelector() => InitializeComponent();

    private void Init(TextBox inputField, IEnumerable<string> numbers)
    {
        BtnSIM2.IsVisible = false;
        // Zip ends with the shorter side: a single number leaves BtnSIM2 out of the offers and so
        // hidden, and a third number is dropped.
        _offers = [.. new[] { BtnSIM1, BtnSIM2 }.Zip(numbers)];
        foreach (var (button, number) in _offers)
        {
            button.Content = $"+91 {number}";
            BindSilent(button, () => OnSIMSelected(inputField, number));
        }

        BindText(inputField, _ => HighlightMatching(inputField));
        Watch(inputField, IsFocusedProperty, isFocused =>
        {
            _hiding?.Stop();
            if (isFocused)
                HighlightMatching(inputField);
            else
                _hiding = Invoke(Hide, HideDelaySeconds);
        });
        HighlightMatching(inputField);
    }

    private void HighlightMatching(TextBox inputField)
    {
        // An empty field matches every number, and typing narrows the offers by prefix.
        foreach (var (button, number) in _offers)
            button.IsVisible = number.StartsWith(inputField.Text ?? "", StringComparison.Ordinal);
        Separator.IsVisible = BtnSIM1.IsVisible && BtnSIM2.IsVisible;
        SIMDropdownPanel.IsVisible = inputField.IsFocused && (BtnSIM1.IsVisible || BtnSIM2.IsVisible);

        // The position is computed from the field's bounds, so its layout has to be current first.
        inputField.UpdateLayout();
        if (inputField.TranslatePoint(new Point(0, inputField.Bounds.Height), Stage.Current.PersistentLayer) is { } corner)
            (Margin, Width) = (new Thickness(corner.X, corner.Y, 0, 0), inputField.Bounds.Width);
    }

    private void OnSIMSelected(TextBox inputField, string number)
    {
        inputField.Text = number;
        inputField.CaretIndex = number.Length;
        // Setting the text can run HighlightMatching, where the full number matches itself, so
        // hiding comes last.
        Hide();
    }

    private void Hide() => SIMDropdownPanel.IsVisible = false;
}
