/*
 * Drives RpcController through a signed-in or fresh Journey and checks what it sends, whom it
 * answers and what it stores for the user. Replies are either handed straight to RpcResponse or
 * injected into the link as server pushes. SilenceServer keeps the simulated server from answering
 * where a test writes the replies itself.
 */
using static Zentabro.Client.Tests.Net.NetJourney;

namespace Zentabro.Client.Tests.Net;

public sealed class RpcControllerTests
{
    [AvaloniaFact]
    public void While_the_hub_is_down_the_first_request_of_each_name_waits_and_answers_the_latest_caller()
    {
        using var app = Journey.SignedIn();
        List<string> callers = [];
        Server.Disconnect();
        app.SilenceServer();
        // Cleared last, so that the wire holds just the requests made from here on.
        app.Link.Wire.Clear();

        Rpc.GetUserData("first", _ => callers.Add("first"));
        Rpc.GetGameRules(null);
        // This shares its name with the first request, so it is not sent again: the wire carries
        // the user id "first", but the reply goes to the callback given here.
        Rpc.GetUserData("second", _ => callers.Add("second"));
        app.Settle();
        Rpc.GetHeadlines(null);
        Rpc.RpcResponse(Reply("getprofile", """{"IsActive":true,"Coins":3}"""));

        Assert.Equal(["getprofile", "gamerules", "getheadlines"], app.Link.Wire.Select(message => message.Name));
        Assert.Equal("first", app.Link.Wire[0].Data<Payload>()["UserId"]);
        Assert.Equal(["second"], callers);
        Assert.True(User is { Coins: 3, userType: UserType.Registered });
    }

    /// <summary>
    /// Either a logout push or a profile that is no longer active signs the user out, and both the
    /// stored profile and the credentials must go.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("n_logout", "null")]
    [InlineData("getprofile", """{"IsActive":false}""")]
    public void The_server_can_sign_the_user_out(string method, string data)
    {
        using var app = Journey.SignedIn();
        app.Link.Inject("EventResponse", Reply(method, data, message: "Signed in elsewhere"));
        app.UntilScene(Constant.SCENE_LOGIN);

        app.AssertSees("Signed in elsewhere");
        Assert.True(PreferenceManager.GetUserProfile() is null && PreferenceManager.GetLoginCred() is null);
    }

    [AvaloniaFact]
    public void A_push_with_half_an_emoji_is_read_whole_and_logged_without_a_fault()
    {
        using var app = Journey.SignedIn();
        var errors = Console.Error;
        // The error output and the log switch are shared by the whole process, so the finally
        // block sets them back even if an assertion fails.
        Console.SetError(TextWriter.Null);
        Log.IsEnabled = true;
        try
        {
            // The broken character sits in a field beside TotalCoins and must not keep the new
            // balance from being stored.
            app.Link.InjectJson(
                "EventResponse", """{"Type":"RPC","Method":"coinpurchase","Data":{"TotalCoins":60,"Note":"\ud83d"},"Status":true}""");
            app.Settle();
            Assert.Equal(60, User.Coins);

            app.Link.InjectJson("EventResponse", """{"Type":"RPC","Method":"n_logout","Message":"Signed in elsewhere \ud83d"}""");
            app.UntilScene(Constant.SCENE_LOGIN);
            app.AssertSees("Signed in elsewhere \uFFFD");
            // JSON has no NaN, so writing it throws. The log must note the type and the exception
            // instead of passing the failure on to the caller.
            NetLog.Info("Unwritable:::", double.NaN);
        }
        finally
        {
            Log.IsEnabled = false;
            Console.SetError(errors);
        }
        Assert.Contains(app.LogEntries, entry => entry.Message == "Unwritable:::(a Double that cannot be written: ArgumentException)");
    }

    [AvaloniaFact]
    public void Money_is_stored_before_its_listeners_hear_of_it()
    {
        using var app = Journey.SignedIn();
        List<(double Told, double Stored)> balances = [];
        // Reads the stored balance at the moment the listener is told, so a pair such as (60, 60)
        // shows that storing came first.
        using var score = Rpc.OnEventUpdateUserScore.Subscribe(coins => balances.Add((coins, User.Coins)));

        // A purchase counts by TotalCoins, 60, and not by Coins, 10. The last two replies, one
        // without data and one to a withdrawal request, neither notify the listener nor change the
        // balance of 110.
        Rpc.RpcResponse(Reply("coinpurchase", """{"Coins":10,"TotalCoins":60}"""));
        Rpc.RpcResponse(Reply("claimwelcomebonus", """{"Coins":110}"""));
        Rpc.RpcResponse(Reply("coinpurchase"));
        Rpc.RpcResponse(Reply("withdrawalrequest", """{"Coins":1}"""));

        Assert.Equal([(60, 60), (110, 110)], balances);
        Assert.True(User is { Coins: 110, IsClaimedBonus: true });
    }

    [AvaloniaTheory]
    [InlineData("11111", true)]
    [InlineData("54321", false)]
    public void A_sign_in_switches_fun_mode_on_for_all_but_the_exempt_user(string userId, bool isFun)
    {
        using var app = new Journey();
        app.Settings = app.Settings with { FunModeExemptUserId = "54321" };
        app.SignIn().SilenceServer();

        // The reply says IsFunGame for both users, so the differing results come from the exempt
        // id alone.
        Rpc.RpcResponse(Reply("loginuser", $$"""{"UserId":"{{userId}}","IsFunGame":true}"""));
        Assert.Equal(isFun, PreferenceManager.GetIsFunGame());
        // The last ConnectUser is the one that counts, as it must carry the id from this reply.
        Assert.Equal(userId, app.Link.Sent("ConnectUser")[^1].Data<Actor>().UserId);
    }

    [AvaloniaFact]
    public void A_queued_request_for_a_code_is_not_mistaken_for_its_verification()
    {
        using var app = Journey.SignedIn();
        // Cleared first, so that a true value at the end could come only from the reply.
        PreferenceManager.UpdateUserProfile(user => user.IsMobileVerified = false);
        Server.Disconnect();
        Rpc.MobileVerification(REQUEST_TYPE.GET_OTP, (_, _) => { }, "9000000001");
        // Both requests go by the same name, so the one for the code is what waits, and the reply
        // must be taken as its answer although a verification was asked for later.
        Rpc.MobileVerification(REQUEST_TYPE.VERIFY_MOBILE, (_, _) => { }, "9000000001", "000000");
        Rpc.RpcResponse(Reply("mobileverification"));
        Assert.False(User.IsMobileVerified);
    }
}
