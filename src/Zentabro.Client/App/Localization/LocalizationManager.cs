/*
 * Holds the current language and puts it into every text and font answer, with the tables
 * themselves coming from the base class. A change goes through SetLanguage, which raises
 * onLanguageChanged; labels then ask again, and TextResources refreshes the bound views. OnAwake
 * must connect those resources before it loads the first table, because loading ends with the same
 * signal.
 */
using System.Globalization;

namespace Zentabro.Client.App;

/// <summary>Answers text and font questions for the current language, and announces when it changes.</summary>
public sealed class LocalizationManager : BaseLocalization
{
    /// <summary>
    /// Added to the design size, not multiplied: a label of 30 is set at 50 in Hindi and at 45 in
    /// Marathi.
    /// </summary>
    private const double HindiSizeGain = 20;
    private const double MarathiSizeGain = 15;

    public static LocalizationManager Instance => Services.Get<LocalizationManager>();

    public static Signal onLanguageChanged { get; } = new();

    public Language currentLanguage { get; private set; } = Language.English;

    public Language SetLanguage
    {
        set
        {
            if (value == currentLanguage)
                return;
            // Set before the signal, since listeners read the language back from here.
            currentLanguage = value;
            onLanguageChanged.Raise();
        }
    }

    /// <summary>The key's text, with any arguments in place of {0}, {1} and so on; null when there is no such key.</summary>
    public string? GetTranslateText(string? key, params object?[] arguments)
    {
        // A null key is looked up as an empty one, and spaces around a key are ignored. Without
        // arguments the text skips formatting, so braces in it stay as they are; with them, the
        // invariant culture writes 1.5 as "1.5" on any device.
        if (TranslateText(currentLanguage, key?.Trim() ?? "") is { } text)
            return arguments.Length == 0 ? text : string.Format(CultureInfo.InvariantCulture, text, arguments);

        Log.Info($"No text for the key \"{key}\"");
        return null;
    }

    /// <summary><see cref="Language.None"/> means the current language.</summary>
    public FontData GetFontData(DefaultStyle defaultStyle, FontStyle fontStyle, double fontSize, Language language) =>
        (language == Language.None ? currentLanguage : language) switch
        {
            Language.Hindi => new(DefaultStyle.Chanakaya, fontSize + HindiSizeGain, FontStyle.Normal),
            Language.Punjabi => new(DefaultStyle.Punjabi, fontSize, FontStyle.Normal),
            Language.Gujarati => new(DefaultStyle.Gujarati, fontSize, FontStyle.Normal),
            Language.Marathi => new(DefaultStyle.Chanakaya, fontSize + MarathiSizeGain, FontStyle.Normal),
            Language.Bangla => new(DefaultStyle.Bangla, fontSize, FontStyle.Normal),
            Language.Tamil => new(DefaultStyle.Tamil, fontSize, FontStyle.Normal),
            Language.Telugu => new(DefaultStyle.Telugu, fontSize, FontStyle.Normal),
            _ => new(defaultStyle, fontSize, fontStyle),
        };

    protected override void OnAwake()
    {
        var texts = new TextResources();
        var resources = Stage.Current.Resources.MergedDictionaries;
        resources.Add(texts);
        Lifetime.Defer(() => resources.Remove(texts));
        Listen(onLanguageChanged, texts.Refresh);

        // Raised by hand because the language itself has not changed, so SetLanguage would stay
        // silent. Listeners run while IsInitialized is still false.
        OnInit(() =>
        {
            Log.Info("Localization Initialized");
            onLanguageChanged.Raise();
        });
    }
}
