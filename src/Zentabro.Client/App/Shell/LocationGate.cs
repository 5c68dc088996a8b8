namespace Zentabro.Client.App;

/// <summary>
/// Where the operator checks locations, money only moves once the device's has been checked or may be asked for.
/// </summary>
internal static class LocationGate
{
    public static bool IsOpen => !PreferenceManager.GetContactUsData().IsLocationEnable
        || PreferenceManager.GetLocationStatus() != 0
        || DeviceManager.Instance.IsLocPermissionGranted();
}
