/*
 * Holds the fixed deposit plans and the arithmetic on their prices. Get turns an id into a plan or
 * a refusal. Cost, Gst and Extra are worked out from the plan's figures on each read, and ToModel
 * builds the client's view.
 */
using Zentabro.Protocol;
using Zentabro.StandIn.Store;

namespace Zentabro.StandIn.Api;

/// <summary>A deposit on offer. Its price includes the GST, which comes back as cashback; an offer is paid as bonus.</summary>
internal sealed record ShopPlan(string Id, double Price, double OfferPer = 0, double OfferFix = 0, bool IsQuickPay = true)
{
    private const float GstPercent = 18;

    public static IReadOnlyList<ShopPlan> All { get; } =
    [
        new("1", 25, IsQuickPay: false),
        new("2", 50),
        new("3", 100, OfferFix: 5),
        new("4", 200),
        new("5", 300, OfferFix: 20),
        new("6", 500, OfferPer: 10),
        new("7", 1_000),
        new("8", 2_500, OfferPer: 12),
        new("9", 5_000, OfferPer: 15),
    ];

    public Money Cost => Money.FromRupees(Price);

    /// <summary>
    /// The price already contains the tax, so the tax is 18/118 of it: a price of 100 holds about
    /// 15.25.
    /// </summary>
    public Money Gst => Money.FromRupees(Price * GstPercent / (GstPercent + 100));

    /// <summary>
    /// A percentage wins over a fixed offer: plan 6 gives 10% of 500, which is 50, plan 3 its fixed
    /// 5, and plan 2 nothing.
    /// </summary>
    public Money Extra => OfferPer > 0 ? Cost.Percent(OfferPer) : Money.FromRupees(OfferFix);

    public static ShopPlan Get(string? id) =>
        All.FirstOrDefault(plan => plan.Id == id) ?? throw new Refusal("This plan is not on offer.");

    public PlanModel ToModel(string paymentPage) => new()
    {
        Id = Id,
        PlanName = $"{Cost} pack",
        Price = Price,
        Coin = Price,
        Descr = "Play money",
        PaymentUrl = $"{paymentPage}?plan={Id}",
        IsQuickPay = IsQuickPay,
        OfferPer = OfferPer,
        OfferFix = OfferFix,
        GST = GstPercent,
        IsInclusive = true,
        IsCashback = true,
        IsEnableCardNetBanking = true,
    };
}
