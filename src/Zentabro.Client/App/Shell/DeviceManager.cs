/*
 * Looks up the device's public address over HTTP and its position through the location service.
 * The address is requested once at start-up, if there is a connection, and lands in IpAddress.
 * GetLocation switches the location service on and answers through callbacks, either at once from
 * a position already held or after InitLocation has polled the service's status second by second.
 */
using System.Globalization;

namespace Zentabro.Client.App;

/// <summary>The device's public address, its location and a haptic pulse.</summary>
public sealed class DeviceManager(string ipEchoUrl) : Service
{
    private const float AccuracyInMetres = 1;
    private const float UpdateDistanceInMetres = 2;
    private const string LocationIsOff = "Please turn on location services";
    private const string NoFix = "Unable to determine your location.\nPlease check your location setting and restart this App";

    private static readonly TimeSpan PulseLength = TimeSpan.FromMilliseconds(100);

    private Job? _locating;

    public static DeviceManager Instance => Services.Get<DeviceManager>();

    public string GET_IP_ADDRES_URL => ipEchoUrl;

    /// <summary>Null until the echo service has answered.</summary>
    public string? IpAddress { get; set; }

    /// <summary>How many seconds to wait for a fix.</summary>
    public int WaitTime { get; set; } = 10;

    /// <summary>One short pulse, whatever the vibration setting says.</summary>
    public static void HapticImpact() => Device.Vibrator.Vibrate(PulseLength);

    public void OpenAndroidSetting() => Device.Links.OpenAppSettings();

    public bool IsLocPermissionGranted() => true;

    public void GetIpAddress()
    {
        // An echo address that does not parse sends no request and leaves IpAddress as it was.
        if (!WebAddress.TryParse(GET_IP_ADDRES_URL, out var echo))
            return;

        // The reply's whole body becomes the address. A failure is only logged, so an earlier
        // address stays in place.
        Lifetime.Await(
            Device.Http.GetStringAsync(echo),
            address => IpAddress = address,
            error => Log.Warning($"Error While Sending: {error.Message}"));
    }

    public void EnableGPS()
    {
        Device.Location.Start(AccuracyInMetres, UpdateDistanceInMetres);
        Device.Location.IsCompassEnabled = true;
        Log.Info("EnableGPS Location Services..");
    }

    /// <summary>
    /// GetLocation leaves the service and the compass on once it has started them, whichever
    /// callback it ends with, so turning them off is up to its caller.
    /// </summary>
    public void DisableGPS()
    {
        Device.Location.Stop();
        Device.Location.IsCompassEnabled = false;
        Log.Info("DisableGPS Location Services..");
    }

    /// <summary>Obtains a fix, reporting the seconds left while it waits. A later wait replaces this one.</summary>
    public void GetLocation(Action<string>? onFetchingLocation, Action<LocationInfo> onSuccess, Action<string> onFailed)
    {
        if (!Device.Location.IsEnabledByUser)
        {
            onFailed(LocationIsOff);
            return;
        }

        EnableGPS();
        // A last position with a latitude or altitude above zero counts as a fix. onSuccess then
        // runs before GetLocation returns, so callers must be ready for it by then.
        if (Device.Location.LastData is { Latitude: > 0 } or { Altitude: > 0 })
        {
            onSuccess(Device.Location.LastData);
            return;
        }

        // The replaced wait ends without calling its onSuccess or onFailed.
        _locating?.Stop();
        _locating = Run(InitLocation(WaitTime, onFetchingLocation, onSuccess, onFailed));
    }

    public IEnumerable<Wait> InitLocation(
        int waitTime, Action<string>? onFetchingLocation, Action<LocationInfo> onSuccess, Action<string> onFailed)
    {
        var left = waitTime;
        // With a waitTime of 10 and a service that never leaves Initializing, this reports 10 down
        // to 0 over eleven waits of a second and ends with left at -1.
        for (; left >= 0 && Device.Location.Status == LocationStatus.Initializing; left--)
        {
            onFetchingLocation?.Invoke(left.ToString(CultureInfo.InvariantCulture));
            yield return Wait.Seconds(1);
        }

        // A failed service can end the loop while seconds remain, so left alone would not reveal
        // it.
        if (left <= 0 || Device.Location.Status == LocationStatus.Failed)
        {
            Log.Warning(left <= 0 ? "Time out to featch location..." : "The location service failed.");
            onFailed(NoFix);
            yield break;
        }

        Log.Info("GPS Fix established. Setting position..");
        yield return Wait.Seconds(1);
        onSuccess(Device.Location.LastData);
    }

    /// <summary>Waits a frame, so that the first screen is laid out before the network stack loads beside it.</summary>
    protected override void OnStart()
    {
        // An app that starts offline makes no request here, and IpAddress stays null until
        // GetIpAddress is called later or the property is set.
        if (ApplicationManager.GetInternetStatus())
            Invoke(GetIpAddress, 0);
    }
}
