/*
 * Covers what belongs to one account: profile edits, mobile verification, identity documents, win
 * history, deletion and PIN recovery. Clients act through Rpc and Api on a server shared within a
 * test, and Stored then reads the account from the server's own store, so a check does not rest on
 * the reply alone. One-time codes reach a test through LastCode, which follows the latest message
 * to that client, so a code must be requested before it is used.
 */
using System.Text.Json;
using Zentabro.Protocol;
using Zentabro.StandIn.Store;

namespace Zentabro.StandIn.Tests;

public sealed class ProfileTests : IDisposable
{
    private readonly TestServer _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void The_first_edit_settles_state_and_referrer_for_good()
    {
        var (ann, bob) = (_test.SignIn(), _test.SignIn());

        // An unknown state and one's own referral code are both refused, and neither refusal may
        // lock the profile, or the next edit could not set these fields.
        Assert.False(ann.Rpc(RPC.EDIT_PROFILE, new { StateId = "99" }).Status);
        Assert.False(ann.Rpc(RPC.EDIT_PROFILE, new { StateId = "10", ReferredBy = ann.Profile.RefferCode }).Status);
        var first = ann.Rpc<EditProfileResModel>(RPC.EDIT_PROFILE, new { StateId = "10", ReferredBy = bob.Profile.RefferCode });
        // After the lock an edit still succeeds, but only the name changes: the state stays 10,
        // the referrer stays Bob, and Bob's mobile number is not taken over.
        var second = ann.Rpc<EditProfileResModel>(
            RPC.EDIT_PROFILE, new { UName = "Ann", StateId = "11", ReferredBy = "other", MobNo = bob.Profile.MobNo });

        Assert.True(first.IsProfileLock);
        Assert.Equal(
            ("Ann", "10", bob.Profile.RefferCode, ann.Profile.MobNo),
            (second.UName, second.StateId, second.ReferredBy, second.MobNo));
    }

    [Fact]
    public void A_code_verifies_only_the_number_that_it_was_sent_to()
    {
        var (ann, bob) = (_test.SignIn(), _test.SignIn());
        bool Ask(REQUEST_TYPE step, string? mobile, string otp = "") => ann.Api(
            API.MOBILE_VERIFICATION,
            new { ann.UserId, ann.Profile.Guid, VerificationReqType = step, MobileNo = mobile, Otp = otp }).Status;

        // A number that already belongs to another account gets no code.
        Assert.False(Ask(REQUEST_TYPE.GET_OTP, bob.Profile.MobNo));
        Assert.True(Ask(REQUEST_TYPE.GET_OTP, "9811111111"));
        // The right code with another number fails and changes nothing. The failure does not use
        // the code up, since the same one succeeds below.
        Assert.False(Ask(REQUEST_TYPE.VERIFY_MOBILE, "9822222222", ann.LastCode));
        Assert.Equal(ann.Profile.MobNo, Stored(ann).MobNo);
        Assert.True(Ask(REQUEST_TYPE.VERIFY_MOBILE, "9811111111", ann.LastCode));
        Assert.Equal("9811111111", Stored(ann).MobNo);
    }

    [Fact]
    public void Documents_are_approved_and_only_their_endings_kept()
    {
        var ann = _test.SignIn();
        // LastCode is read on each call, so a document built after the Aadhaar request carries the
        // code which that request sent.
        KycRequestDataModel Document(KYCType type, string number, string? reference = null) => new()
        {
            UserId = ann.UserId, Guid = ann.Profile.Guid, FullName = "Ann Rao", KycType = type, Number = number,
            Ref_Id = reference, Otp = ann.LastCode,
        };
        List<KycStatusDataModel> Status() =>
            ann.Api<List<KycStatusDataModel>>(API.GET_KYC_STATUS, new { ann.UserId, ann.Profile.Guid });

        Assert.Empty(Status());
        Assert.False(ann.Api(API.SUBMIT_KYC_DATA, Document(KYCType.PANCard, "ABC")).Status);
        // A well-formed Aadhaar number is still refused without the reference from an earlier code
        // request.
        Assert.False(ann.Api(API.SUBMIT_KYC_DATA, Document(KYCType.AadharCard, "999900001234")).Status);

        var sent = ann.Api<KycAadharOtpResponse>(API.AADHAR_OTP_REQUEST, Document(KYCType.AadharCard, "999900001234"));
        Assert.True(ann.Api(API.SUBMIT_KYC_DATA, Document(KYCType.AadharCard, "999900001234", sent.ref_id)).Status);
        Assert.True(ann.Api(API.SUBMIT_KYC_DATA, Document(KYCType.PANCard, "ABCPE1234F")).Status);

        // Only the last four characters survive: twelve digits become eight X and 1234, ten
        // characters become six X and 234F.
        Assert.Equal(["XXXXXXXX1234", "XXXXXX234F"], Status().Select(status => status.Number));
        Assert.DoesNotMatch("99990000|ABCPE", JsonSerializer.Serialize(Stored(ann)));
    }

    [Theory]
    [InlineData(GameWinType.TWO_PLAYER, "₹18")]
    [InlineData(GameWinType.FOUR_PLAYER, "₹36")]
    [InlineData(GameWinType.PRIVATE, "₹19")]
    public void Wins_are_listed_by_kind_of_table(GameWinType kind, string prize)
    {
        var ann = _test.SignIn();
        // One loss and one private win are mixed in, so the two-player list holds a single entry
        // only if it leaves out both the rank 2 match and the private one.
        foreach (var (players, isPrivate, rank, won) in
            new[] { (2, false, 1, 18), (2, false, 2, 0), (4, false, 1, 36), (2, true, 1, 19) })
        {
            var match = new MatchInfo(Game.LUDO, GameMode.CLASSIC, players, isPrivate, "Ludo");
            _test.Server.Stakes.Settle(
                _test.Server.Stakes.Place(ann.UserId, Money.FromRupees(10), match), rank, Money.FromRupees(won));
        }

        Assert.Equal(prize, Assert.Single(ann.Rpc<List<GameDetails>>(RPC.GET_GAME_WIN_DETAILS, new { WinType = kind })).WinAmt);
    }

    [Fact]
    public void An_account_is_deleted_only_by_its_owner_and_not_during_a_game()
    {
        var ann = _test.SignIn();
        bool Delete(string? guid) => ann.Api(API.DELETE_USER_ACCOUNT, new { ann.UserId, Guid = guid }).Status;

        Assert.False(Delete("wrong"));
        // A seat blocks deletion even before the game starts; giving it up lifts the block.
        ann.Join(Game.LUDO);
        Assert.False(Delete(ann.Profile.Guid));
        ann.Leave();
        Assert.True(Delete(ann.Profile.Guid));
        Assert.Null(_test.Server.Accounts.Find(ann.UserId));
    }

    [Fact]
    public void A_recovered_PIN_reaches_only_its_owner()
    {
        var (ann, bob) = (_test.SignIn(), _test.SignIn());

        // Bob's reply carries no PIN, while the PIN itself goes to Ann as a message.
        Assert.Null(bob.Rpc<RetrievePinResModel>(RPC.RETRIEVE_PIN, new { ann.Profile.MobNo }).Pin);
        Assert.Equal(ann.Profile.Pin, ann.LastCode);
        Assert.False(bob.Rpc(RPC.LOGIN_USER, new { ann.Profile.MobNo, Pin = "1234", bob.DeviceId }).Status);
    }

    private Account Stored(TestClient client) => Assert.IsType<Account>(_test.Server.Accounts.Find(client.UserId));
}
