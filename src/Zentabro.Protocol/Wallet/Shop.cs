namespace Zentabro.Protocol;

/// <summary>One offer of the shop.</summary>
public sealed class PlanModel
{
    public string? Id { get; set; }
    public string? PlanName { get; set; }
    public double Price { get; set; }

    /// <summary>The amount credited.</summary>
    public double Coin { get; set; }

    public string? Descr { get; set; }
    public string? PaymentUrl { get; set; }
    public bool IsQuickPay { get; set; }
    public double OfferPer { get; set; }
    public double OfferFix { get; set; }
    public float GST { get; set; }
    public bool IsCashback { get; set; }
    public bool IsInclusive { get; set; }
    public bool IsEnableDefaultUPI { get; set; }
    public bool IsEnableCardNetBanking { get; set; }
    public string? PhonePeUrl { get; set; }
    public string? GpayUrl { get; set; }
    public string? BhimUrl { get; set; }
    public string? PaytmUrl { get; set; }
}

/// <summary>The links that open a payment in each UPI app.</summary>
public sealed class BankPostData
{
    public string? androidIntentUrl { get; set; }
    public string? mbkIntentIosUrl { get; set; }
    public string? phonepeIntentIosUrl { get; set; }
    public string? timeout { get; set; }
    public string? gpayIntentIosUrl { get; set; }
    public string? txnid { get; set; }
    public string? token { get; set; }
    public string? paytmIntentIosUrl { get; set; }
    public bool IsEnableDefaultUPI { get; set; }
    public string? phonepeIntentUrl { get; set; }
    public string? paytmIntentUrl { get; set; }
    public string? bhimIntentUrl { get; set; }
    public string? gpayIntentUrl { get; set; }
}

/// <summary>The receipt of a purchase: paid, credited and the new balance.</summary>
public sealed class PurchaseReceiptData
{
    public string? Title { get; set; }
    public string? DateTime { get; set; }
    public string? TransId { get; set; }
    public double Amount { get; set; }
    public double Coins { get; set; }
    public double TotalCoins { get; set; }
    public string? Naration { get; set; }
}

/// <summary>What a payment link carries, encrypted, to say who buys which plan.</summary>
public sealed class ShopData
{
    /// <summary>The plan's id; the payment pages expect this spelling.</summary>
    public string? PlauId { get; set; }

    public string? UserId { get; set; }
    public string? Mode { get; set; }
}
