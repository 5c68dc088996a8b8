namespace Zentabro.Protocol;

/// <summary>One page of a long list.</summary>
public abstract class PageModel
{
    public int PageSize { get; set; }

    /// <summary>Counts from 1.</summary>
    public int PageNo { get; set; }

    public int TotalPage { get; set; }
}

/// <summary>Asks for a page of transactions or withdrawals.</summary>
public sealed class TransHistoryReq
{
    public string? PageNo { get; set; }
    public string? UserId { get; set; }
    public string? Guid { get; set; }
}

/// <summary>A page of transactions.</summary>
public sealed class TransHistoryListDataModel : PageModel
{
    public List<TransHistoryDataModel> List { get; set; } = [];
}

/// <summary>One transaction: opening balance, amount and closing balance.</summary>
public sealed class TransHistoryDataModel
{
    public string? UserId { get; set; }
    public string? Remark { get; set; }
    public string? Date { get; set; }
    public string? Title { get; set; }
    public double OpBal { get; set; }
    public double Bal { get; set; }
    public double ClBal { get; set; }
}

/// <summary>A page of withdrawals.</summary>
public sealed class WithdrawalHistoryListDataModel : PageModel
{
    public List<WithdrawalHistoryDataModel> List { get; set; } = [];
}

/// <summary>One withdrawal; amount, fee and tax add up to what was requested.</summary>
public sealed class WithdrawalHistoryDataModel
{
    public string? BankInfo { get; set; }
    public string? Remark { get; set; }
    public string? Date { get; set; }
    public string? ActionDate { get; set; }
    public int Status { get; set; }
    public double Amount { get; set; }
    public double Fee { get; set; }
    public double Tds { get; set; }
}

/// <summary>One gift claim or withdrawal, as the hub lists it.</summary>
public sealed class WithdrawHistoryModel
{
    public int Id { get; set; }
    public string? Name { get; set; }
    public string? Cost { get; set; }
    public string? Pic { get; set; }
    public string? ShippingDetail { get; set; }
    public string? Action { get; set; }
    public string? ActionOn { get; set; }
    public string? Remark { get; set; }
    public string? TxnType { get; set; }
    public string? ReqstdOn { get; set; }
    public string? ApprvdOn { get; set; }
}

/// <summary>A referred friend and the reward earned.</summary>
public sealed class ReferralDataModel
{
    public string? Pic { get; set; }
    public string? Name { get; set; }
    public double Reward { get; set; }
}

/// <summary>A gift that coins can buy.</summary>
public sealed class GiftModel
{
    public string? Id { get; set; }
    public string? Name { get; set; }
    public string? Pic { get; set; }
    public string? Cost { get; set; }
}
