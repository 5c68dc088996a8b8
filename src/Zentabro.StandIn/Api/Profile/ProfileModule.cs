/*
 * Changes the signed-in user's account record and reads back the games it won. Edit and
 * VerifyMobile each save a changed copy of the record once their checks have passed; VerifyMobile
 * is called twice, first to send a code and then to redeem it. The first successful edit locks the
 * profile, after which Edit ignores a referral code. ListWins only reads the stakes, and Delete
 * refuses while a game is running.
 */
using System.Globalization;
using Zentabro.Protocol;
using Zentabro.StandIn.Store;

namespace Zentabro.StandIn.Api;

/// <summary>Editing the profile, verifying its mobile number, its won games, and deleting it.</summary>
internal sealed class ProfileModule(StandInServer server) : Module
{
    private const string Purpose = "verification";
    private const int LongestText = 60;

    private Accounts Accounts => server.Accounts;

    public override void Map(Routes routes)
    {
        routes.ApiAndRpc(API.GET_STATE_LIST, _ => States.All);
        routes.ApiAndRpc(API.MOBILE_VERIFICATION, VerifyMobile);
        routes.Rpc(RPC.EDIT_PROFILE, Edit);
        routes.Rpc(RPC.GET_GAME_WIN_DETAILS, ListWins);
        routes.Api(API.DELETE_USER_ACCOUNT, Delete);
    }

    // The mobile number signs a user in, so only a verification changes it, never an edit.
    private EditProfileResModel Edit(Call call)
    {
        var (user, request) = (call.User, call.Data.As<EditProfileReqModel>());
        // The state can be chosen once. With 0 stored, a request for 16 is taken; with 16 stored,
        // a later 20 is ignored.
        var stateId = user.StateId == States.None ? request.StateId : user.StateId;
        Refusal.Unless(States.Has(stateId), "Please select your state.");
        // Only an unlocked profile gets a referrer, and the save below locks it, so a later edit
        // brings no second reward. A blank code counts as none.
        var referrer = !user.IsProfileLock && Given(request.ReferredBy) is { } code ? Referrer(code, user) : null;

        user = Accounts.Save(user with
        {
            UName = Given(request.UName) ?? user.UName,
            Name = Given(request.Name) ?? user.Name,
            Email = Given(request.Email) ?? user.Email,
            PPic = Given(request.PPic) ?? user.PPic,
            CountryId = Given(request.CountryId) ?? user.CountryId,
            ReferredBy = referrer?.RefferCode ?? user.ReferredBy,
            StateId = stateId,
            IsProfileLock = true,
        });
        if (referrer is not null)
            server.Module<RewardsModule>().RewardReferral(referrer, user);
        return new EditProfileResModel
        {
            UserId = user.UserId,
            UName = user.UName,
            Name = user.Name,
            StateId = user.StateId,
            CountryId = user.CountryId,
            PPic = user.PPic,
            ReferredBy = user.ReferredBy,
            MobNo = user.MobNo,
            IsProfileLock = user.IsProfileLock,
            IsStateBlocked = user.IsStateBlocked,
            EmailId = user.Email,
        };
    }

    /// <summary>
    /// Turns blank text into null, which lets Edit keep the old value. The length is measured
    /// before trimming, so 61 characters are refused even if some are spaces.
    /// </summary>
    private static string? Given(string? text)
    {
        Refusal.If(text?.Length > LongestText, "That text is too long.");
        return string.IsNullOrWhiteSpace(text) ? null : text.Trim();
    }

    /// <summary>
    /// The user is left out of the search, so nobody can refer themselves.
    /// </summary>
    private Account Referrer(string code, Account user) =>
        Accounts.All().Find(other => other != user && other.RefferCode.Equals(code, StringComparison.OrdinalIgnoreCase))
        ?? throw new Refusal("That referral code is not valid.");

    private object? VerifyMobile(Call call)
    {
        var (user, mobile) = (call.User, call.Data.MobileNumber("MobileNo"));
        // The user's own number passes, so it can be verified without being changed.
        Refusal.If(Accounts.FindByMobile(mobile) is { } owner && owner != user, "That number belongs to another account.");

        // Both steps must build the same subject, which ties the code to this user and this
        // number.
        var subject = $"{user.UserId}/{mobile}";
        if (call.Data.Enum<REQUEST_TYPE>("VerificationReqType") == REQUEST_TYPE.GET_OTP)
        {
            server.Otps.Send(Purpose, subject, user.DeviceId);
            call.Message = "We have sent you an OTP.";
        }
        else
        {
            // Redeeming comes first: the number is saved as verified only if this does not throw.
            server.Otps.Redeem(Purpose, subject, call.Data.Text("Otp"));
            Accounts.Save(user with { MobNo = mobile, IsMobileVerified = true });
        }
        return null;
    }

    private List<GameDetails> ListWins(Call call)
    {
        var kind = call.Data.Enum<GameWinType>("WinType");
        return [.. server.Stakes.PlayedBy(call.User.UserId)
            .Where(stake => stake.IsWin && IsOfKind(stake.Match)).Select(Describe)];

        // A private match counts only as private, even with two players. For the rest, TWO_PLAYER
        // asks for two players and any other kind for four.
        bool IsOfKind(MatchInfo match) =>
            kind == GameWinType.PRIVATE
                ? match.IsPrivate
                : !match.IsPrivate && match.Players == (kind == GameWinType.TWO_PLAYER ? 2 : 4);

        static GameDetails Describe(Stake stake) => new()
        {
            Game = stake.Match.Title,
            UserId = stake.UserId,
            Bet = stake.Fee.ToString(),
            WinRank = stake.Rank.ToString(CultureInfo.InvariantCulture),
            WinAmt = stake.Prize.ToString(),
            Date = stake.ClosedAt.ToString("d MMM yyyy", CultureInfo.InvariantCulture),
        };
    }

    private object? Delete(Call call)
    {
        var user = call.User;
        // A seat in a room that is over does not block the deletion.
        Refusal.If(server.Rooms.SeatOf(user.UserId) is { Room.IsOver: false }, "Please finish your game first.");
        Accounts.Delete(user);
        call.Message = "Your account has been deleted.";
        return null;
    }
}
