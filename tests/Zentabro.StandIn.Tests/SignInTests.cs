/*
 * Checks how people get an account, return to it and are kept out of others. A client made with
 * new TestClient has no account until it signs in, while _test.SignIn returns one that is ready to
 * use. Requests go both by API post and over the hub, because the same rules are checked on both
 * roads. Several tests read the accounts table directly to see what is stored.
 */
using Zentabro.Protocol;

namespace Zentabro.StandIn.Tests;

public sealed class SignInTests : IDisposable
{
    /// <summary>
    /// Signing in twice with this number reaches the same account, which some tests rely on.
    /// </summary>
    private const string Mobile = "9876543210";

    private readonly TestServer _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_newcomer_gets_play_money_and_the_same_account_next_time()
    {
        var first = new TestClient(_test.Server).SignIn(Mobile);
        var again = first.Api<UserProfileModel>(API.LOGIN_USER, new { first.Profile.LoginId, first.Profile.Pin, first.DeviceId });

        // The name is the mobile number with its 5th, 6th, 9th and 10th digits masked: 9876543210
        // becomes 9876**32**.
        Assert.Equal((first.UserId, "9876**32**", 500d, true), (again.UserId, again.UName, again.Coins, again.IsActive));
        // API replies do not enter Received, so the last item is still the hub's answer to the
        // connect in SignIn.
        Assert.Equal(NetworkConstent.OnConnectUser, first.Received[^1].Method);
        // The quotes look for the PIN as a whole JSON string, so the same digits inside a longer
        // value do not count.
        Assert.DoesNotContain($"\"{again.Pin}\"", _test.Server.Db.Query($"SELECT details FROM accounts", row => row.Text(0))[0]);
    }

    /// <summary>
    /// The rows sit on both sides of the limits: 4 wrong guesses and 299 seconds still pass, while
    /// 5 guesses or 300 seconds do not.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(4, 299, true)]
    [InlineData(5, 0, false)]
    [InlineData(0, 300, false)]
    public void A_code_works_once_in_time_and_before_too_many_guesses(int wrongGuesses, int seconds, bool isAccepted)
    {
        var client = new TestClient(_test.Server);
        // The reply must not carry the code; the client learns it from the text pushed to its
        // device.
        Assert.Null(client.Api<OtpResModel>(API.GET_LOGIN_OTP, new { MobileNo = Mobile, client.DeviceId }).Otp);
        for (var i = 0; i < wrongGuesses; i++)
            Assert.False(Check("wrong"));
        _test.Advance(seconds);

        Assert.Equal(isAccepted, Check(client.LastCode));
        // Refused in each row, either because the code has just been used or because it was
        // already void.
        Assert.False(Check(client.LastCode));

        bool Check(string code) => client.Api(API.VALIDATE_LOGIN_OTP, new { MobileNo = Mobile, Otp = code }).Status;
    }

    [Fact]
    public void Nobody_gets_into_another_users_account()
    {
        var (victim, thief) = (_test.SignIn(), _test.SignIn());

        Assert.False(thief.Api(API.REGISTER_USER, new { victim.Profile.LoginId, PIN = "guess", thief.DeviceId }).Status);
        Assert.False(
            thief.Api(API.REGISTER_USER, new { LoginId = "new", PIN = "new", victim.Profile.MobNo, thief.DeviceId }).Status);
        // The payload has no Guid, so the client adds the thief's own beside the victim's user id.
        Assert.False(thief.Api(API.GET_USER_BALANCE, new { victim.UserId }).Status);
        Assert.False(thief.Api(API.GET_USER_BALANCE, new { victim.UserId, Guid = "" }).Status);
        Assert.False(thief.Rpc(RPC.GET_PROFILE, new { victim.UserId, Guid = "" }).Status);

        thief.Connect(victim.UserId);
        // The refusal is the last message but one, since another follows it.
        Assert.Equal(NetworkConstent.OnConnectUserFailed, thief.Received[^2].Method);
        Assert.True(victim.Rpc(RPC.GET_PROFILE).Status);
    }

    [Fact]
    public void Signing_in_on_another_device_logs_the_first_out()
    {
        var first = new TestClient(_test.Server).SignIn(Mobile);
        new TestClient(_test.Server).SignIn(Mobile);

        // The push is no room event, so the client files it under Rpcs.
        Assert.Equal(RPC.N_LOGOUT, first.Rpcs[^1].Method);
        Assert.False(first.Rpc(RPC.GET_PROFILE).Status);
        // Passes the first device's Guid, which the second sign-in has made useless.
        Assert.False(first.Api(API.GET_USER_BALANCE, new { first.UserId, first.Profile.Guid }).Status);
    }

    [Fact]
    public void A_Google_login_is_its_PIN_and_so_is_not_stored_in_the_clear()
    {
        var client = new TestClient(_test.Server);
        // Sent twice unchanged: the first request registers, the second finds the same account.
        var request = new { LoginId = "google-7", PIN = "google-7", client.DeviceId };
        var first = client.Api<UserProfileModel>(API.REGISTER_USER, request);
        var again = client.Api<UserProfileModel>(API.REGISTER_USER, request);

        Assert.Equal((first.UserId, "google-7"), (again.UserId, again.LoginId));
        // Joins both columns into one text so that one search covers them; a second row would mean
        // a second account.
        var stored = _test.Server.Db.Query($"SELECT login_id || details FROM accounts", row => row.Text(0));
        Assert.DoesNotContain("google-7", Assert.Single(stored));
    }

    [Fact]
    public void Garbage_is_refused_and_the_next_request_is_served()
    {
        var client = _test.SignIn();
        // Fails at three depths: no body, text that is no cipher, and a properly sealed array
        // where an object belongs.
        foreach (var garbage in new[] { null, "???", Encrypt.ToEncrypt("[1]", _test.Server.Keys.ApiKey) })
        {
            var body = WireJson.Read<ApiDataModel>(_test.Server.HandleApi(garbage));
            Assert.Contains("\"Status\":false", Encrypt.ToDecrypt(body?.Data ?? "", _test.Server.Keys.ApiKey));
        }

        // Each hub method gets an array instead of its object. Invoke returns nothing to check, so
        // the proof is that the requests below are still answered.
        string[] methods = ["ConnectUser", "OnRequestEvent", "JoinRoom", "ReJoinRoom", "LeaveRoom", "PublicBroadcast", "Unknown"];
        foreach (var method in methods)
            client.Invoke(method, new[] { 1 });
        client.Connect();

        Assert.False(client.Api("no-such-method").Status);
        Assert.Equal(client.UserId, client.Rpc<UserProfileModel>(RPC.GET_PROFILE).UserId);
    }
}
