/*
 * Serves the hub's own sign-up, sign-in and PIN calls. A newcomer calls SendCode and then
 * Register; a known user calls SendCode and then LogIn, and each pair meets on the same purpose
 * and mobile number in the server's one-time codes. Both end in Accounts.SignIn, which makes the
 * profile that goes back. RetrievePin and ChangePin work on the stored PIN, which is separate from
 * those codes.
 */
using Zentabro.Protocol;
using Zentabro.StandIn.Store;

namespace Zentabro.StandIn.Api;

/// <summary>The older road over the hub: signing up and in with a four-digit code, and changing or recovering the PIN.</summary>
internal sealed class PinModule(StandInServer server) : Module
{
    private const int CodeLength = 4;
    private const int PinLength = 6;
    private const string Unknown = "No account has that mobile number.";
    private const string Taken = "That number already has an account.";

    private Accounts Accounts => server.Accounts;

    public override void Map(Routes routes)
    {
        routes.Rpc(RPC.GET_OTP, SendCode);
        routes.Rpc(RPC.LOGIN_USER, LogIn);
        routes.Rpc(RPC.REGISTER_USER, Register);
        routes.Rpc(RPC.RETRIEVE_PIN, RetrievePin);
        routes.Rpc(RPC.PIN_CHANGE, ChangePin);
    }

    /// <summary>
    /// SendCode and the method that redeems must get the same text from here, or the code would be
    /// looked for under another purpose.
    /// </summary>
    private static string Purpose(OtpType type) => type == OtpType.Reg ? "sign-up" : "PIN sign-in";

    // The request names no device, so a newcomer's code appears on the console only.
    private OtpResModel SendCode(Call call)
    {
        var (mobile, type) = (call.Data.MobileNumber("MobNo"), call.Data.Enum<OtpType>("OTPType"));
        var account = Accounts.FindByMobile(mobile);
        Refusal.If(type == OtpType.Login && account is null, Unknown);
        Refusal.If(type == OtpType.Reg && account is not null, Taken);

        server.Otps.Send(Purpose(type), mobile, account?.DeviceId ?? "", CodeLength);
        return new OtpResModel { MobileNo = mobile, WaitTime = OneTimePasswords.ResendSeconds };
    }

    private UserProfileModel LogIn(Call call)
    {
        var request = call.Data.As<LoginReqModel>();
        var account = Accounts.FindByMobile(request.MobNo ?? "") ?? throw new Refusal(Unknown);
        // Pin carries the code from SendCode here, not the account's stored PIN.
        server.Otps.Redeem(Purpose(OtpType.Login), account.MobNo, request.Pin);
        return Accounts.SignIn(account, request.DeviceId);
    }

    private UserProfileModel Register(Call call)
    {
        var request = call.Data.As<RegisterReqModel>();
        // The PIN's length and the number are checked before the code is redeemed, so those
        // refusals come without presenting the code.
        var (mobile, pin) = (request.MobNo ?? "", NewPin(request.PIN));
        Refusal.If(Accounts.FindByMobile(mobile) is not null, Taken);
        server.Otps.Redeem(Purpose(OtpType.Reg), mobile, request.Otp);

        // A sign-in that is refused must not leave the number taken.
        return server.Db.Transaction(() =>
        {
            var account = Accounts.CreateForMobile(mobile);
            // The name and the PIN are stored in one step, and the account returned by it is the
            // one signed in.
            account = Accounts.SetPin(account with { UName = request.UName ?? account.UName }, pin);
            return Accounts.SignIn(account, request.DeviceId);
        });
    }

    // Anybody may ask, so the PIN goes to the owner's device and never into the reply.
    private RetrievePinResModel RetrievePin(Call call)
    {
        var account = Accounts.FindByMobile(call.Data.Text("MobNo")) ?? throw new Refusal(Unknown);
        server.Push.Send(account.DeviceId, "SMS", $"{Accounts.PinOf(account)} is your Zentabro PIN.");
        call.Message = "We have sent your PIN to your mobile number.";
        return new RetrievePinResModel();
    }

    private ChangePinResModel ChangePin(Call call)
    {
        var (user, request) = (call.User, call.Data.As<ChangePinReqModel>());
        Refusal.Unless(Accounts.HasPin(user, request.CurrentPin), "Your current PIN is not correct.");
        // NewPin runs before SetPin, so a PIN of the wrong length leaves the old one in place.
        Accounts.SetPin(user, NewPin(request.NewPin));
        return new ChangePinResModel { Pin = request.NewPin, MobNo = user.MobNo, UserId = user.UserId };
    }

    /// <summary>
    /// Only the length counts: abc123 passes, while null, five or seven characters are refused.
    /// </summary>
    private static string NewPin(string? pin) => pin?.Length == PinLength ? pin : throw new Refusal("A PIN has six characters.");
}
