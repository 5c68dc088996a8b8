/*
 * Signs users in over the API in two steps. SendCode and CheckCode prove a mobile number, and
 * CheckCode replies with the account's login id and PIN, the values that LogIn reads. Register
 * creates an account for a login id that is new and comes without a mobile number. LogIn and
 * Register both end in SignIn, which compares the PIN before it hands out a profile.
 */
using Zentabro.Protocol;
using Zentabro.StandIn.Store;

namespace Zentabro.StandIn.Api;

/// <summary>Signing up and in, the profile, and the match to come back to.</summary>
internal sealed class SignInModule(StandInServer server) : Module
{
    private const string Purpose = "sign-in";
    private const string WrongCredential = "We could not sign you in. Please verify your number again.";

    private Accounts Accounts => server.Accounts;

    public override void Map(Routes routes)
    {
        routes.Api(API.GET_LOGIN_OTP, SendCode);
        routes.Api(API.VALIDATE_LOGIN_OTP, CheckCode);
        routes.Api(API.REGISTER_USER, Register);
        routes.Api(API.LOGIN_USER, LogIn);
        // Accepted and ignored: a null result is still a successful reply.
        routes.Api(API.UPDATE_DEVICE_INFO, _ => null);
        routes.Rpc(RPC.UPDATE_FCM_TOKEN, _ => null);
        routes.Rpc(RPC.GET_PROFILE, call => Accounts.ProfileOf(call.User));
        routes.Api(API.GET_USER_BALANCE, call =>
            new CoinDataModel { Coins = server.Ledger.BalanceOf(call.User.UserId).Total.Rupees });
        // A seat counts only while the room is running and the player has no rank yet; otherwise
        // the answer is null.
        routes.ApiAndRpc(API.CURRENT_GAME, call =>
            server.Rooms.SeatOf(call.NamedUser.UserId) is { Room.IsOver: false, Player.Rank: 0 } seat
                ? seat.Room.ToCurrentGame()
                : null);
    }

    private OtpResModel SendCode(Call call)
    {
        var mobile = call.Data.MobileNumber("MobileNo");
        server.Otps.Send(Purpose, mobile, call.Data.Text("DeviceId"));
        return new OtpResModel { MobileNo = mobile, WaitTime = OneTimePasswords.ResendSeconds };
    }

    private LoginReqModel CheckCode(Call call)
    {
        var mobile = call.Data.Text("MobileNo");
        server.Otps.Redeem(Purpose, mobile, call.Data.Text("Otp"));
        // A first-time number gets its account here, after Redeem, so a refused code creates
        // nothing.
        var account = Accounts.FindByMobile(mobile) ?? Accounts.CreateForMobile(mobile);
        return new LoginReqModel { MobNo = mobile, LoginId = Accounts.LoginIdOf(account), Pin = Accounts.PinOf(account) };
    }

    // A number gets its account when its code is checked, so only a Google account can be new here.
    private UserProfileModel Register(Call call)
    {
        var request = call.Data.As<RegisterReqModel>();
        var account = Accounts.FindByLogin(request.LoginId ?? "");
        // If one of these conditions fails for a new login id, the account stays null and SignIn
        // refuses it. A known login id skips this block and is signed in when its PIN matches.
        if (account is null && request is { LoginId.Length: > 0, PIN.Length: > 0, MobNo: null or "" })
        {
            var name = string.IsNullOrWhiteSpace(request.UName) ? "Player" : request.UName.Trim();
            account = Accounts.Save(Accounts.Create(request.LoginId, request.PIN, name) with { Email = request.Email ?? "" });
        }

        return SignIn(account, request.PIN, request.DeviceId);
    }

    private UserProfileModel LogIn(Call call)
    {
        var request = call.Data.As<LoginReqModel>();
        // A login id goes before the mobile number, even when it finds no account.
        var account =
            request.LoginId is { Length: > 0 } login ? Accounts.FindByLogin(login) : Accounts.FindByMobile(request.MobNo ?? "");
        return SignIn(account, request.Pin, request.DeviceId);
    }

    private UserProfileModel SignIn(Account? account, string? pin, string? deviceId)
    {
        // An unknown account and a wrong PIN give the same message. The null test must stay first,
        // since HasPin needs an account.
        Refusal.If(account is null || !Accounts.HasPin(account, pin), WrongCredential);
        return Accounts.SignIn(account, deviceId);
    }
}
