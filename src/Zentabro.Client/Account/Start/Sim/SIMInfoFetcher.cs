namespace Zentabro.Client.Account.Start;

/// <summary>Reads the device's SIM cards, if the user allows it.</summary>
public static class SIMInfoFetcher
{
    public const string PERMISSION_READ_PHONE_STATE = "android.permission.READ_PHONE_STATE";
    public const string PERMISSION_READ_PHONE_NUMBERS = "android.permission.READ_PHONE_NUMBERS";

    private const double PermissionTimeoutSeconds = 30.5;

    public static bool IsSupported() => true;

    public static bool HasPermission() => Device.Facts.HasPhonePermission;

    /// <summary>The settings answer for the user; a refusal shows only as a request that is never granted.</summary>
    public static IEnumerable<Wait> RequestPermissionsCoroutine(Action onGranted, Action onDenied)
    {
        if (HasPermission())
        {
            Log.Info("[SIMInfo] Permission already granted.");
            onGranted();
            yield break;
        }

        Log.Info("[SIMInfo] Requesting permission...");
        yield return Wait.Seconds(PermissionTimeoutSeconds);
        Log.Info("[SIMInfo] Permission DENIED or timed out.");
        onDenied();
    }

    /// <summary>Every active subscription, with or without a number; none without permission.</summary>
    public static List<SIMInfo> GetSIMCards()
    {
        if (HasPermission())
            return [.. Device.Facts.SimCards.Select(Describe)];

        Log.Warning("[SIMInfo] Permission not granted.");
        return [];

        static SIMInfo Describe(SimCard card, int slot) =>
            new(slot, slot + 1, card.PhoneNumber, card.CarrierName, card.DisplayName, card.CountryIso);
    }

    public static int GetActiveSIMCount() => Device.Facts.SimCards.Count;

    /// <summary>One active subscription; what the platform does not tell is empty.</summary>
    public sealed record SIMInfo(
        int slotIndex, int subscriptionId, string phoneNumber, string carrierName, string displayName, string countryIso)
    {
        public bool HasPhoneNumber => phoneNumber.Length > 0;

        public override string ToString() =>
            FormattableString.Invariant($"SIM {slotIndex}: {carrierName} | {(HasPhoneNumber ? phoneNumber : "No number")}");
    }
}
