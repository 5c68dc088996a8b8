using System.Globalization;

namespace Zentabro.Client.Net;

/// <summary>A request's string map: booleans as "True" or "False", enums by name, numbers as plain decimals.</summary>
public sealed class Payload : Dictionary<string, string?>
{
    /// <summary>Starts with the stored profile's id.</summary>
    public static Payload OfUser() => Of(Constant.USER_ID, PreferenceManager.GetUserProfile()?.UserId);

    /// <summary>Starts with the stored profile's id and the Guid that proves it.</summary>
    public static Payload Signed() => OfUser().With(Constant.GUID, StoredGuid);

    public static Payload Of(string key, IConvertible? value) => new Payload().With(key, value);

    internal static string? StoredGuid => PreferenceManager.GetUserProfile()?.Guid;

    public Payload With(string key, IConvertible? value)
    {
        this[key] = value?.ToString(CultureInfo.InvariantCulture);
        return this;
    }

    internal Payload WithPlatform() => With(Constant.PLATFORM, Device.Facts.PlatformName);

    internal Payload WithDeviceId() => With(Constant.DEVICE_ID, Device.Facts.DeviceId);

    internal Payload WithScreenSize() =>
        With(Constant.WIDTH, (int)Stage.Current.ScreenSize.Width).With(Constant.HEIGHT, (int)Stage.Current.ScreenSize.Height);
}
