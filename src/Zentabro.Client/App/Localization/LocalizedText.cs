using Avalonia.Data;
using Avalonia.LogicalTree;

namespace Zentabro.Client.App;

/// <summary>A label that keeps both its text and its font in step with the current language.</summary>
public sealed class LocalizedText : TextLabel
{
    private readonly List<IDisposable?> _fontOverrides = [];
    private IDisposable? _languageChanges;

    /// <summary>Empty when the label keeps its text and only its font follows the language.</summary>
    public string Key { get; set; } = "";

    /// <summary>The English face; without one the label keeps the weight that the theme gives it.</summary>
    public DefaultStyle? defaultStyle { get; set; }

    /// <summary>The text is a sentence around a number, which is carried over into each translation.</summary>
    public bool IsNumberText { get; set; }

    public void UpdateLocalization()
    {
        if (Key.Length > 0)
            Text = IsNumberText ? Texts.Get(Key, FirstNumber(Text ?? "")) : Texts.Get(Key);
        ApplyFont(Language.None);
        BestFit = true;
    }

    /// <summary>Shows a ready text, in the English font when <paramref name="isNative"/>. An empty one changes nothing.</summary>
    public void SetNativeText(string? value, bool isNative)
    {
        if (string.IsNullOrEmpty(value))
            return;
        ApplyFont(isNative ? Language.English : Language.None);
        Text = value;
    }

    protected override void OnAttachedToLogicalTree(LogicalTreeAttachmentEventArgs e)
    {
        base.OnAttachedToLogicalTree(e);
        _languageChanges = LocalizationManager.onLanguageChanged.Subscribe(UpdateLocalization);
        UpdateLocalization();
    }

    protected override void OnDetachedFromLogicalTree(LogicalTreeAttachmentEventArgs e)
    {
        _languageChanges?.Dispose();
        base.OnDetachedFromLogicalTree(e);
    }

    /// <summary>The first run of the digits 0 to 9 in the text, or nothing.</summary>
    internal static string FirstNumber(string text)
    {
        var start = text.AsSpan().IndexOfAnyInRange('0', '9');
        if (start < 0)
            return "";
        var length = text.AsSpan(start).IndexOfAnyExceptInRange('0', '9');
        return length < 0 ? text[start..] : text.Substring(start, length);
    }

    // The font is laid over the label's own values, so taking it off brings back the design size and nothing is added twice.
    private void ApplyFont(Language language)
    {
        _fontOverrides.ForEach(entry => entry?.Dispose());
        _fontOverrides.Clear();

        var font =
            LocalizationManager.Instance.GetFontData(defaultStyle ?? DefaultStyle.Rubik_Regular, FontStyle, FontSize, language);
        Override(FontFamilyProperty, font.Family);
        Override(FontStyleProperty, font.Style);
        if (font.Size != FontSize)
            Override(FontSizeProperty, font.Size);
        if (defaultStyle is not null)
            Override(FontWeightProperty, font.Weight);
    }

    private void Override<T>(StyledProperty<T> property, T value) =>
        _fontOverrides.Add(SetValue(property, value, BindingPriority.Animation));
}
