/*
 * Pays and lists referral bonuses, and sells gifts for wallet money. RewardReferral is called by
 * other code once a friend has given a code; its rows in the referrals table both prevent a second
 * payment and feed ListReferrals. Gifts are a fixed list, and a claim is a ledger charge that
 * carries the gift's name.
 */
using Zentabro.Protocol;
using Zentabro.StandIn.Store;

namespace Zentabro.StandIn.Api;

/// <summary>The bonus for referring a friend, and the gifts that coins can buy.</summary>
internal sealed class RewardsModule(StandInServer server) : Module
{
    /// <summary>
    /// Cost is charged as whole rupees. The id also names the picture, so "dice" needs one called
    /// "gift_dice".
    /// </summary>
    private static readonly (string Id, string Name, int Cost)[] Gifts =
    [
        ("dice", "Lucky dice", 150), ("cards", "Deck of cards", 300), ("board", "Ludo board", 500),
        ("trophy", "Champion's cup", 2500), ("crown", "Golden crown", 10000),
    ];

    /// <summary>
    /// The friend is the primary key, so one friend can earn a reward once, whoever the referrer
    /// is.
    /// </summary>
    public override string Schema =>
        "CREATE TABLE IF NOT EXISTS referrals (friend_id TEXT PRIMARY KEY, user_id TEXT, reward INTEGER)";

    public override void Map(Routes routes)
    {
        routes.Api(API.GET_REFERRAL_HISTORY, ListReferrals);
        routes.Rpc(RPC.GIFT_LIST, _ => ListGifts());
        // Despite its name, this request buys a gift and pays no money out.
        routes.Rpc(RPC.WITHDRAWAL_REQUEST, ClaimGift);
    }

    /// <summary>Pays the owner of the code that a friend has given.</summary>
    public void RewardReferral(Account referrer, Account friend) => server.Db.Transaction(() =>
    {
        var reward = Money.FromRupees(server.Scenario.ReferBonus);
        // The insert reports 0 rows when the friend is already listed, and then nothing is posted.
        // Within the transaction a failed posting also removes the row, so that a later try can
        // still pay.
        if (server.Db.Execute($"INSERT OR IGNORE INTO referrals VALUES ({friend.UserId}, {referrer.UserId}, {reward})") > 0)
            server.Ledger.Post(referrer.UserId, EntryKind.Gift, new Balances(Bonus: reward), "Referral bonus", friend.UName);
    });

    private List<ReferralDataModel> ListReferrals(Call call) =>
        server.Db.Query($"SELECT friend_id, reward FROM referrals WHERE user_id = {call.User.UserId} ORDER BY rowid", row =>
        {
            // The reward comes from the row, so the history keeps the sum paid even if the
            // scenario's bonus changes. A friend whose account is gone is still listed.
            var (friend, reward) = (server.Accounts.Find(row.Text(0)), row.Money(1));
            return new ReferralDataModel { Name = friend?.UName ?? "(deleted)", Pic = friend?.PPic, Reward = reward.Rupees };
        });

    private List<GiftModel> ListGifts() =>
    [
        .. Gifts.Select(gift => new GiftModel
        {
            Id = gift.Id, Name = gift.Name, Cost = $"{gift.Cost}", Pic = server.Module<Pictures>().AddressOf($"gift_{gift.Id}"),
        }),
    ];

    private UserCoinBalanceResModel ClaimGift(Call call)
    {
        var user = call.User;
        var gift = Array.Find(Gifts, gift => gift.Id == call.Data.Text("ID"));
        // Array.Find gives the default tuple, with a null id and a cost of 0, when no id matches.
        Refusal.If(gift == default, "There is no such gift.");
        Refusal.Unless(server.Accounts.ProfileOf(user).IsKYC, "Please complete your KYC first.");

        server.Ledger.Charge(user.UserId, EntryKind.Purchase, Money.FromRupees(gift.Cost), "Gift claimed", gift.Name);
        call.Message = $"{gift.Name} claimed!";
        return new UserCoinBalanceResModel { UserId = user.UserId, Coins = server.Ledger.BalanceOf(user.UserId).Total.Rupees };
    }
}
