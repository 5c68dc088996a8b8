namespace Zentabro.Client.Account.Start;

// The numbers, read once a run, and the one picker that offers them.
public sealed partial class SIMSelector
{
    private const int ShortestWithCountryCode = 11;

    private static List<SIMInfoFetcher.SIMInfo>? _cachedSIMs;
    private static SIMSelector? _instance;
    private static FontFamily? _customFont;

    public static bool HasSIMNumbers => _cachedSIMs is { Count: > 0 };

    /// <summary>Reads the numbers, unless that has been done. The reading ends unfinished if its host is disabled.</summary>
    public static void FetchSIMData(Component host)
    {
        if (_cachedSIMs is not null)
        {
            Log.Info("[SIMSelector] SIM data already fetched, skipping.");
            return;
        }

        host.Run(SIMInfoFetcher.RequestPermissionsCoroutine(
            onGranted: () => _cachedSIMs = SIMInfoFetcher.GetSIMCards().FindAll(sim => sim.HasPhoneNumber),
            onDenied: () => _cachedSIMs = []));
    }

    /// <summary>Offers the numbers, if there are any, under a field while it is being edited.</summary>
    public static void SetupForInput(TextBox inputField)
    {
        Cleanup();
        if (_cachedSIMs is not { Count: > 0 } sims)
            return;

        _instance = new SIMSelector { FontFamily = _customFont ?? inputField.FontFamily };
        Stage.Current.PersistentLayer.Children.Insert(0, _instance);
        _instance.Init(inputField, sims.Select(sim => CleanPhoneNumber(sim.phoneNumber)));
    }

    public static void Cleanup() => Slot.Take(ref _instance)?.Destroy();

    /// <summary>Sets the font of the pickers that are built from now on.</summary>
    public static void SetFont(FontFamily font) => _customFont = font;

    /// <summary>Forgets what this run has read.</summary>
    public static void Reset() => (_cachedSIMs, _instance, _customFont) = (null, null, null);

    /// <summary>The number without punctuation and without India's country code.</summary>
    public static string CleanPhoneNumber(string? number) =>
        string.Concat((number ?? "").Where(character => character is not (' ' or '-' or '(' or ')'))) switch
        {
            { Length: < ShortestWithCountryCode } whole => whole,
            ['+', '9', '1', .. var national] => national,
            ['9', '1', .. var national] => national,
            var whole => whole,
        };
}
