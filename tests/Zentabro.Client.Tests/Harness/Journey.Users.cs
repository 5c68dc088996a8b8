using Zentabro.StandIn.Tests;

namespace Zentabro.Client.Tests.Harness;

public sealed partial class Journey
{
    public const string MobileNumber = "9876543210";

    private int _otherUsers;

    /// <summary>
    /// Opens an account for this device and stores its profile and credential, as if it had signed in on an earlier run.
    /// The app must be launched; it has not connected to the hub yet.
    /// </summary>
    public UserProfileModel RememberUser()
    {
        var device = new TestClient(Link.Server) { DeviceId = Platform.Facts.DeviceId }.SignIn(MobileNumber);
        device.Disconnect();

        var profile = device.Profile;
        PreferenceManager.SetUserProfile(WireJson.Write(profile));
        PreferenceManager.SaveLoginCred(new LoginReqModel { MobNo = profile.MobNo, LoginId = profile.LoginId, Pin = profile.Pin });
        return profile;
    }

    /// <summary>Another person on another device, signed in and on the hub.</summary>
    internal TestClient OtherUser() => new TestClient(Link.Server).SignIn(FormattableString.Invariant($"90000{++_otherUsers:00000}"));
}
