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

        // A user without a state would be held at the profile sheet.
        var accounts = Link.Server.Accounts;
        var account = accounts.Find(device.UserId) ?? throw new InvalidOperationException("No account was opened.");
        var profile = accounts.ProfileOf(accounts.Save(account with { StateId = "1" }));
        PreferenceManager.SetUserProfile(WireJson.Write(profile));
        PreferenceManager.SaveLoginCred(new() { MobNo = profile.MobNo, LoginId = profile.LoginId, Pin = profile.Pin });
        return profile;
    }

    /// <summary>The app under an empty scene, signed in and on the hub. Load the lobby or a table from here.</summary>
    public static Journey SignedIn() => Blank().SignIn();

    /// <summary>Makes the calls of the start road without its screens and delays, launching the app if need be.</summary>
    public Journey SignIn()
    {
        if (_run is null)
            Launch();
        PreferenceManager.InitDefaultSetting();
        if (PreferenceManager.GetLoginCred() is null)
            RememberUser();

        var (api, isSignedIn) = (ApiController.Instance, false);
        api.CheckForMaintenanceAndUpdate(settings =>
        {
            PreferenceManager.SetIsFunGame(
                settings.ActiveAppVersion is { IsFunGame: true } ? EnableStatus.ENABLE : EnableStatus.DISABLE);
            api.GetContactUsData();
            api.LoginUser(PreferenceManager.GetLoginCred() ?? new(), _ => isSignedIn = true, null);
        });
        Until(() => isSignedIn);
        ApplicationDialogManager.Instance.HideLoader();
        Settle();
        return this;
    }

    /// <summary>Changes the signed-in user's account on the server, and the stored profile with it.</summary>
    internal Journey ChangeUser(Func<StandIn.Store.Account, StandIn.Store.Account> change)
    {
        var accounts = Link.Server.Accounts;
        var account =
            accounts.Find(PreferenceManager.CurrentUser.UserId) ?? throw new InvalidOperationException("Nobody is signed in.");
        PreferenceManager.SetUserProfile(WireJson.Write(accounts.ProfileOf(accounts.Save(change(account)))));
        return this;
    }

    /// <summary>Another person on another device, signed in and on the hub.</summary>
    internal TestClient OtherUser() =>
        new TestClient(Link.Server).SignIn(FormattableString.Invariant($"90000{++_otherUsers:00000}"));

    /// <summary>Another person who comes to the private table with this code, and opens it.</summary>
    internal TestClient Friend(string code)
    {
        var friend = OtherUser();
        Assert.True(friend.JoinByCode(code));
        friend.Send(LEventCode.GAME_INIT);
        return friend;
    }
}
