namespace Zentabro.Client.App;

/// <summary>The language tables, built from the assets under <c>Assets/Localization/&lt;Language&gt;</c>.</summary>
public abstract class BaseLocalization : Service
{
    private static readonly Dictionary<Language, Localization> LocalizationData = [];

    public static bool IsInitialized { get; private set; }

    /// <summary>A language's assets: one JSON list for each feature.</summary>
    public static IEnumerable<(string Name, string Json)> RawFiles(Language language)
    {
        var assembly = typeof(BaseLocalization).Assembly;
        foreach (var name in assembly.GetManifestResourceNames().Order(StringComparer.Ordinal))
        {
            if (!name.Replace('\\', '/').StartsWith($"Localization/{language}/", StringComparison.Ordinal))
                continue;
            using var reader = new StreamReader(assembly.GetManifestResourceStream(name) ?? Stream.Null);
            yield return (name, reader.ReadToEnd());
        }
    }

    /// <summary>The key's text in the language, or in English where that table lacks it; null for an unknown key.</summary>
    public static string? TranslateText(Language language, string key) =>
        Table(language).DataValue.GetValueOrDefault(key) ?? Table(Language.English).DataValue.GetValueOrDefault(key);

    /// <summary>Builds the English table; each other one is built when it is first asked for.</summary>
    protected virtual void OnInit(Action onLoadLocalizedData)
    {
        IsInitialized = false;
        Table(Language.English);
        Log.Info("ParseLocalizationData:::::Done");
        onLoadLocalizedData();
        IsInitialized = true;
    }

    private static Localization Table(Language language)
    {
        if (!LocalizationData.TryGetValue(language, out var table))
            LocalizationData[language] = table = Localization.Parse(RawFiles(language));
        return table;
    }
}
