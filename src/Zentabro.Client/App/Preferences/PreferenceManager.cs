/*
 * Keeps settings and records in the device's preference store under string keys, with private
 * helpers that turn switches, enum choices and JSON records into stored values and back. Protected
 * records also pass through the key store, encrypted before they are stored and decrypted before
 * they are parsed. A choice or record that is missing or cannot be parsed comes back as the
 * fallback or null.
 */
using System.Globalization;

namespace Zentabro.Client.App;

/// <summary>Everything that survives a restart. No other code touches the preference store.</summary>
public static partial class PreferenceManager
{
    private const string CallbreakGuideKey = "callbrak_guide";
    private const string NoticeDayKey = "C_NOTICE_DATE";

    private static readonly TimeSpan ThrottleSpan = TimeSpan.FromHours(8);

    private static IPreferenceStore Store => Device.Preferences;

    private static string Today => Clock.Now.ToString("ddMMyyyy", CultureInfo.InvariantCulture);

    /// <summary>Writes the first run's defaults, and resets what must not carry over from the last run.</summary>
    public static void InitDefaultSetting()
    {
        if (!GetDefaultSetting())
        {
            SetBackgroundAudioStatus(EnableStatus.ENABLE);
            SetAudioStatus(EnableStatus.ENABLE);
            SetVibrationStatus(EnableStatus.DISABLE);
            SetChatStatus(EnableStatus.ENABLE);
            SetEmojiStatus(EnableStatus.ENABLE);
            SetDefaultSetting(EnableStatus.ENABLE);
            SetCallbreakGuideStatus(0);
            Constant.IsDefaultTurboRule = true;
        }

        // These stand outside the check, so each call clears them, along with any Aadhaar record
        // still stored from an earlier run.
        SetLastGameType(LastGameMode.NONE);
        SetLastGameMode(GameMode.CLASSIC);
        SetLastGame(Game.NONE);
        SetLocationStatus(0);
        SetAadharVerifyInfo(null);
    }

    public static bool ValidToShowNotice() => GetValidTimeToShow(Constant.PK_NOTICE_TIME);

    public static bool ValidToShowBanner() => GetValidTimeToShow(Constant.PK_BANNER_TIME);

    /// <summary>True at most once in eight hours: answering true starts the next wait.</summary>
    public static bool GetValidTimeToShow(string key)
    {
        var now = Clock.Provider.GetLocalNow();
        var isStamped = DateTimeOffset.TryParse(Store.GetString(key), CultureInfo.InvariantCulture, out var last);
        // A missing or unreadable stamp counts as due. The limit itself still waits: after a stamp
        // at 09:00, 17:00 gives false and a second later gives true.
        if (isStamped && now - last <= ThrottleSpan)
            return false;

        // The round-trip format keeps the offset from UTC, so the subtraction above measures
        // elapsed time even after a change of time zone.
        Store.SetString(key, now.ToString("O", CultureInfo.InvariantCulture));
        return true;
    }

    /// <summary>Notes that the daily notice has been shown today.</summary>
    public static void SetNoticeCounter() => Store.SetString(NoticeDayKey, Today);

    /// <summary>Whether the daily notice is due.</summary>
    public static bool GetNoticeCounter() => Store.GetString(NoticeDayKey) != Today;

    private static bool IsOn(string key) => Store.GetInt(key) == (int)EnableStatus.ENABLE;

    private static void Switch(string key, EnableStatus status) => Store.SetInt(key, (int)status);

    /// <summary>
    /// TryParse also accepts numeric text, even for a number that no member has, so IsDefined is
    /// needed to turn that into the fallback.
    /// </summary>
    private static T GetChoice<T>(string key, T fallback) where T : struct, Enum =>
        Enum.TryParse<T>(Store.GetString(key), ignoreCase: true, out var choice) && Enum.IsDefined(choice) ? choice : fallback;

    private static T? GetRecord<T>(string key) where T : class => Parse<T>(Store.GetString(key));

    private static T? GetProtectedRecord<T>(string key) where T : class =>
        Store.GetString(key) is { } stored ? Unprotect<T>(stored) : null;

    private static T? Unprotect<T>(string stored) where T : class => Parse<T>(Device.KeyStore.Unprotect(stored));

    /// <summary>
    /// Null skips encryption and goes to the store as null, which is how a record is cleared.
    /// </summary>
    private static void SetProtected(string key, string? json) =>
        Store.SetString(key, json is null ? null : Device.KeyStore.Protect(json));

    private static T? Parse<T>(string? json) where T : class => WireJson.TryRead<T>(json, out var record) ? record : null;
}
