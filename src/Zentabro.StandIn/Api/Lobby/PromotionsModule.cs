/*
 * Serves the lobby's announcements and pays the welcome bonus. The notice, the headlines and the
 * bonus claim are answered over RPC and the offers over the API, while the banners are pushed to
 * each session as it connects, without a request. Offers and banners share Describe, which turns a
 * picture and an action into the model sent out. Only the bonus claim changes stored data.
 */
using Zentabro.Protocol;
using Zentabro.StandIn.Hub;
using Zentabro.StandIn.Store;

namespace Zentabro.StandIn.Api;

/// <summary>What the lobby shows by itself: the notice, headlines, banners, offers and the welcome bonus.</summary>
internal sealed class PromotionsModule(StandInServer server) : Module
{
    private const string Notice = """
        Welcome to Zentabro!

        You are playing on the stand-in server, so every rupee here is play money. Empty seats are filled by computer players.
        """;

    /// <summary>
    /// Picture serves both as the banner's id and as the file name that Pictures looks up, so
    /// renaming one changes both. Action is sent in the Url field, though it is a word and not an
    /// address.
    /// </summary>
    private static readonly (string Picture, string Action)[] Banners =
        [("refer", "SHARE"), ("turbo", "TurboGame"), ("callbreak", "CallBreak"), ("snakes", "Snake")];

    private static readonly (string Picture, string Action)[] Offers =
        [("offer_classic", "ClassicGame"), ("offer_timer", "TimerGame")];

    public override void Map(Routes routes)
    {
        routes.Rpc(RPC.GET_NOTICE, _ => new NoticeModel { Msg = Notice });
        routes.Rpc(RPC.GET_HEADLINES, _ => Headlines().Select(text => new HeadlinesDataModel { Headlines = text }).ToList());
        routes.Rpc(RPC.CLAIM_WELCOME_BONUS, ClaimWelcomeBonus);
        routes.Api(API.GET_OFFER_BANNERS, _ => Describe(Offers));
    }

    public override void OnUserConnected(HubSession session) => session.Push(RPC.BANNER_LIST, Describe(Banners));

    private List<BannerDataModel> Describe((string Picture, string Action)[] banners) =>
    [
        .. banners.Select(banner => new BannerDataModel
        {
            Id = banner.Picture, Url = banner.Action, Img = server.Module<Pictures>().AddressOf(banner.Picture),
        }),
    ];

    private string[] Headlines() =>
    [
        "Welcome to Zentabro, where every rupee is play money",
        $"Playing with a friend? The private table {server.Scenario.PrivateTableCode} is always open",
        $"Invite a friend and earn a bonus of {Money.FromRupees(server.Scenario.ReferBonus)}",
        "Short of time? Try a round of Turbo",
    ];

    private CoinDataModel ClaimWelcomeBonus(Call call)
    {
        var user = call.User;
        // Both refusals come before any write, so a refused claim leaves the account and the
        // ledger as they were.
        Refusal.If(user.IsClaimedBonus, "You have already claimed your welcome bonus.");
        Refusal.If(!user.IsMobileVerified, "Please verify your mobile number first.");

        var bonus = Money.FromRupees(server.Scenario.SignupBonus);
        // The flag and the payment stand or fall together. Saved apart, a failure between them
        // could leave a user marked as paid without the money, or paid and free to claim again.
        server.Db.Transaction(() =>
        {
            server.Accounts.Save(user with { IsClaimedBonus = true });
            server.Ledger.Post(user.UserId, EntryKind.Gift, new Balances(Bonus: bonus), "Welcome bonus");
        });
        call.Message = $"Your welcome bonus of {bonus} is in your wallet.";
        // Read after the transaction, so that the reply reflects the bonus just posted.
        return new CoinDataModel { Coins = server.Ledger.BalanceOf(user.UserId).Total.Rupees };
    }
}
