/*
 * Checks how API calls become requests on the wire and how replies reach callbacks, the stored
 * user and the screen. A test makes a call on a Journey, then either lets app.Settle bring the
 * outcome or silences the server and hands a reply to Api.ApiResponse itself. The second way fixes
 * which reply comes and when, so the order of effects can be compared exactly. Requests are read
 * back from app.Link.Wire, and the user's state from User.
 */
using System.Net;
using static Zentabro.Client.Tests.Net.NetJourney;

namespace Zentabro.Client.Tests.Net;

public sealed class ApiControllerTests
{
    [AvaloniaFact]
    public void Each_request_goes_to_its_endpoint_with_its_fields_and_a_failure_hides_its_loader()
    {
        using var app = Journey.SignedIn();
        // What the app sends is dropped after it is recorded, so each call below ends in failure
        // instead of a reply.
        using var cut = app.Link.Drop(message => message.IsFromApp);
        (Action Call, string Path, string Method, string Fields, bool ShowsDataLoader)[] requests =
        [
            (Api.GetKycStatus, "/kyc/api", "get_kyc_status", "", true),
            (() => Api.GetWalletInfo(null), "/app/method", "getusercoinbalanceguid", "", true),
            (() => Api.GetStateList(null), "/app/method", "getstatelist", "", true),
            (() => Api.DeleteUserAccount(null, null), "/app/method", "delete_user_account", "", true),
            (() => Api.UpdateLocationApi(new(21.15f, -7), null), "/kyc/api", "geolocation", "Latitude=21.15 Longitude=-7", false),
            (() => Api.CalculateWithdrawCharges(1250.5, "UPI", null, null), "/app/method", "tds-calculate",
                "wdlAmt=1250.5 wdlType=UPI", true),
            (() => Api.SetBankDetail(new() { Bank = "B", Name = "N", IFSCCode = "I", AcNumber = "1", phone = "2" }, null),
                "/kyc/api",
                "set_bank_info", "Name=N IFSCCode=I AcNumber=1 phone=2", true),
            (() => Api.SetUpiId(new() { Name = "N", UpiId = "n@u" }, null), "/kyc/api", "set_upi_id", "Name=N UpiId=n@u", true),
            (() => Api.GetExtraOnConvertWinning(20, null), "/app/method", "getextraonconvert", "Amount=20", true),
            (() => Api.SetDepositLimit("9", "3", null, null), "/app/method", "setdepositlimit",
                "NewMonthlyLimit=9 NewDailyLimit=3", true),
            (() => Api.GetTournyLeaderboard(true, "7", 2, null, null), "/app/method", "tournamentleaderboardlistpaging",
                "Tid=7 IsLive=True PageNo=2", true),
            (() => Api.JoinTourny("7", null, null), "/app/method", "jointournament", "Tid=7", true),
        ];

        foreach (var (call, path, method, fields, showsDataLoader) in requests)
        {
            call();
            var sent = app.Link.Wire[^1];
            // Read before the journey settles, while the newest wire entry is still this call's
            // and its loader has not yet been hidden.
            Assert.Equal(
                (path, method, showsDataLoader), (app.Platform.Web.Requests[^1].AbsolutePath, sent.Name, app.HasDataLoader()));
            // The comparison is exact in names, order and number format, so a field that is sent
            // but not listed fails too: the Bank given to SetBankDetail must not appear. For
            // JoinTourny the text ends in "Tid=7"; Trim removes the space left over when a call
            // has no fields of its own.
            Assert.Equal(
                $"UserId={User.UserId} Guid={User.Guid} {fields}".Trim(),
                string.Join(' ', sent.Data<Payload>().Select(field => $"{field.Key}={field.Value}")));
            app.Settle();
            // The method's name is the failure message, which tells the failing row of the table.
            Assert.False(app.HasDataLoader(), method);
        }
    }

    [AvaloniaFact]
    public void Without_internet_a_request_is_dropped_with_its_loader_unless_it_skips_the_gate()
    {
        using var app = Journey.SignedIn();
        app.SilenceServer();
        // Signing in has traffic of its own, and the last assertion compares the whole wire.
        app.Link.Wire.Clear();
        app.Platform.Reachability.IsOnline = false;

        Api.GetWalletInfo(_ => Assert.Fail("Answered"));
        Assert.False(app.HasDataLoader());
        // These two requests still go out while offline; the wallet request above must leave
        // neither a message nor a loader.
        Api.GetDepositLimit(null, null);
        Api.GetTournyLiveData(null, null);
        Assert.Equal(["getdepositlimit", "livetournamentlist"], app.Link.Wire.Select(message => message.Name));
    }

    [AvaloniaFact]
    public void Overlapping_calls_both_answer_the_later_caller()
    {
        using var app = Journey.SignedIn();
        List<string> callers = [];
        Api.GetWalletInfo(_ => callers.Add("first"));
        Api.GetWalletInfo(_ => callers.Add("second"));
        app.Settle();
        // Two replies arrive, but the second call has replaced the first one's callback, so
        // "second" is heard twice and "first" not at all.
        Assert.Equal(["second", "second"], callers);
    }

    [AvaloniaFact]
    public void The_status_code_is_ignored_but_whatever_cannot_be_read_is_the_methods_failure()
    {
        using var app = Journey.SignedIn();
        // A reply is readable when sealed with this key. The first case also spells the method's
        // name in mixed case, so names must match regardless of case. The others fail in turn: no
        // JSON, a null document, a different key, an array where an object is expected, and no
        // data.
        var key = app.Settings.APIKey;
        (string Body, string Outcome)[] cases =
        [
            (Wrap(Reply("GetDepositLimit", """{"MaxDailyLimit":5}"""), key), "read"),
            ("<html>Bad gateway</html>", "failed"),
            ("null", "failed"),
            (Wrap(Reply("getdepositlimit", "{}"), new string('k', 16)), "failed"),
            (Wrap(Reply("getdepositlimit", "[1]"), key), "failed"),
            (Wrap(Reply("getdepositlimit"), key), "failed"),
        ];

        foreach (var (body, expected) in cases)
        {
            // Starts as null for each case, so a call that answers neither callback fails instead
            // of keeping the previous outcome.
            string? outcome = null;
            // Even the readable body is served with status 502, which shows that the body alone
            // decides.
            app.Platform.Web.Serve(Server.APIBaseURL, System.Text.Encoding.UTF8.GetBytes(body), HttpStatusCode.BadGateway);
            Api.GetDepositLimit(_ => outcome = "read", _ => outcome = "failed");
            app.Settle();
            Assert.Equal((expected, false), (outcome, app.HasDataLoader()));
        }

        static string Wrap(BaseDataModel reply, string key) =>
            WireJson.Write(new ApiDataModel { Data = WireJson.Seal(reply, key) });
    }

    [AvaloniaFact]
    public void Only_an_accepted_code_verifies_and_stores_a_mobile_number()
    {
        using var app = Journey.SignedIn();
        app.SilenceServer();
        PreferenceManager.UpdateUserProfile(user => user.IsMobileVerified = false);

        // An accepted request for a code must not count as verification, and neither must a
        // refused code: the old number stays until the third step.
        Step(REQUEST_TYPE.GET_OTP, isAccepted: true);
        Step(REQUEST_TYPE.VERIFY_MOBILE, isAccepted: false);
        Assert.Equal((false, Journey.MobileNumber), (User.IsMobileVerified, User.MobNo));

        Step(REQUEST_TYPE.VERIFY_MOBILE, isAccepted: true);
        Assert.Equal((true, "9000000001"), (User.IsMobileVerified, User.MobNo));

        // Both kinds of step get a reply of the same name, so the outcome has to depend on the
        // request type given in the latest call.
        static void Step(REQUEST_TYPE step, bool isAccepted)
        {
            Api.MobileVerification(step, (_, _) => { }, "9000000001", "123456");
            Api.ApiResponse(Reply("mobileverification", status: isAccepted));
        }
    }

    [AvaloniaFact]
    public void A_withdrawal_reports_its_verdict_before_anything_else()
    {
        using var app = Journey.SignedIn();
        app.SilenceServer();
        // One list collects the verdicts, the messages and the balance events, so their relative
        // order is checked as well.
        List<object> effects = [];
        using var balance = Api.EventWithdrawAmount.Subscribe(coins => effects.Add(coins));
        Api.WithdrawAmountApi(new(), isAccepted => effects.Add(isAccepted), effects.Add);

        // A single withdrawal call hears both replies. The refusal gives false and then its
        // message; the acceptance gives true and then the new balance of 12.5.
        Api.ApiResponse(Reply("withdrawamountguid", status: false, message: "Too much"));
        Api.ApiResponse(Reply("withdrawamountguid", """{"Coins":12.5}"""));

        Assert.Equal([false, "Too much", true, 12.5], effects);
        Assert.Equal(12.5, User.Coins);
    }

    [AvaloniaFact]
    public void A_document_sets_its_own_flag_and_a_pending_one_changes_nothing()
    {
        // The flags carry over from step to step, so the order of the rows matters: the pending
        // PAN keeps the earlier approval, and the final rejection clears PAN while Aadhar stays
        // set.
        using var app = Journey.SignedIn();
        (string Type, string Status, bool IsPan, bool IsAadhar)[] steps =
        [
            ("PANCard", "APPROVED", true, false), ("PANCard", "PENDING", true, false),
            ("AadharCard", "APPROVED", true, true), ("PANCard", "REJECTED", false, true),
        ];
        foreach (var (type, status, isPan, isAadhar) in steps)
        {
            Api.ApiResponse(Reply("submit_kyc_data", $$"""{"KycType":"{{type}}","KycStatus":"{{status}}"}"""));
            Assert.Equal((isPan, isAadhar), (User.IsPAN, User.IsAadhar));
        }
    }

    [AvaloniaFact]
    public void An_absent_list_is_empty_and_a_nameless_reply_is_an_alert()
    {
        using var app = Journey.SignedIn();
        app.SilenceServer();
        List<int> counts = [];
        Api.GetKingGameHistoryData(games => counts.Add(games.Count), Assert.Fail);
        // No data at all and an empty JSON string both have to arrive as a list of zero games, not
        // as a failure.
        Api.ApiResponse(Reply("kinggamehistory"));
        Api.ApiResponse(Reply("kinggamehistory", "\"\""));
        Assert.Equal([0, 0], counts);

        Api.ApiResponse(Reply("", message: "Try later"));
        app.AssertSees("Try later");
    }

    [AvaloniaTheory]
    [InlineData(2, new double[] { 0, 17, 43, 85 })]
    [InlineData(4, new double[] { 0, 80 })]
    public void Fun_modes_bet_list_needs_no_server_and_only_its_free_row_is_open(int players, double[] prizes)
    {
        using var app = Journey.Blank();
        List<BetDetailDataModel> rows = [];
        // The list has to come during the call itself, since nothing settles before the rows are
        // read. A null list becomes an empty one, which then fails the comparison of prizes.
        Api.GetOnlineGameBetList(new() { Players = players }, list => rows = list.betList ?? [], isFunMode: true);

        Assert.Equal(prizes, rows.Select(row => row.WinAmt));
        // Assert.Single requires exactly one unlocked row and returns it, so its stake can be
        // checked to be zero.
        Assert.Equal(0, Assert.Single(rows, row => !row.IsLocked).BetAmt);
        Assert.Empty(app.Link.Wire);
    }

    [AvaloniaFact]
    public void The_log_holds_no_secret()
    {
        // The error stream belongs to the whole process, so it is kept here and put back in the
        // finally block, even when a call throws.
        var (errors, written) = (Console.Error, new StringWriter());
        using var app = Journey.Blank();
        Console.SetError(written);
        Log.IsEnabled = true;
        try
        {
            // Signing in happens after the redirection and with logging on, so its own requests
            // are searched too. The calls that follow each carry a recognisable value.
            app.SignIn().SilenceServer();
            Api.ValidateLoginOtp(Journey.MobileNumber, "424242", null, null);
            Api.RegisterUser(new() { LoginId = "google-id", PIN = "google-id" }, null, null);
            Api.SubmitKycData(new() { Number = "ABCPE1234F" }, null);
            Api.SetBankDetail(new() { AcNumber = "50100123456" }, null);
            Server.JoinGame(new TableInfoModel(), GameJoinMode.RandomJoin, null, null);
        }
        finally
        {
            Log.IsEnabled = false;
            Console.SetError(errors);
        }

        var log = string.Join('\n', app.LogEntries.Select(entry => entry.Message));
        // These two lines prove that requests were logged in both places; without them an empty
        // log would pass the search for secrets.
        Assert.Contains("Request API :: set_bank_info || Data :: {", log);
        Assert.Contains("Request API :: update-device-info || Data :: {", written.ToString());
        // Searches the journey's log entries and the redirected error stream as one text, for the
        // user's own credentials as well as the values passed above.
        Assert.All(
            [User.Pin, User.Guid, "424242", "google-id", "ABCPE1234F", "50100123456", "test-push-token", app.Platform.Facts.DeviceId],
            secret => Assert.DoesNotContain(secret ?? "", log + written));
    }
}
