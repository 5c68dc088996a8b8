namespace Zentabro.Protocol;

/// <summary>A linked bank account or UPI id.</summary>
public sealed class AccountInfoData
{
    public WD_TYPE Type { get; set; }
    public KycStatus Status { get; set; }
    public string? Name { get; set; }

    /// <summary>The account number or the UPI id.</summary>
    public string? AccountNo { get; set; }

    public string? IfscCode { get; set; }
    public string? Msg { get; set; }
}

/// <summary>A bank account to link.</summary>
public sealed class BankInfoDataModel
{
    public string? Bank { get; set; }
    public string? Name { get; set; }
    public string? IFSCCode { get; set; }
    public string? AcNumber { get; set; }
    public string? phone { get; set; }
}

/// <summary>A UPI id to link.</summary>
public sealed class UPIInfoDataModel
{
    public string? Name { get; set; }
    public string? UpiId { get; set; }
}

/// <summary>All the payout details of a user.</summary>
public sealed class UserAccountDetail
{
    public string? PaytmNo { get; set; }
    public string? Upi { get; set; }
    public string? UpiName { get; set; }
    public string? Bank { get; set; }
    public string? AccountHolderName { get; set; }
    public string? AccountNumber { get; set; }
    public string? IfscCode { get; set; }
}

/// <summary>A withdrawal request.</summary>
public sealed class WithdrawAmountReqModel
{
    public string? UserId { get; set; }
    public string? Guid { get; set; }
    public string? Type { get; set; }
    public string? PaytmNo { get; set; }
    public string? Upi { get; set; }
    public string? AccountHolderName { get; set; }
    public string? AccountNumber { get; set; }
    public string? IfscCode { get; set; }
    public string? Amount { get; set; }
    public string? Otp { get; set; }
}

/// <summary>Label and amount of a withdrawal, of its charge and of its tax.</summary>
public sealed class WithdrawChargesDataModel
{
    public string? WdlLbl { get; set; }
    public double WdlAmt { get; set; }
    public string? WdlChargeLbl { get; set; }
    public double WdlChargeAmt { get; set; }
    public string? TdsLabel { get; set; }
    public double TdsAmt { get; set; }
}

/// <summary>The route of a withdrawal.</summary>
public enum WD_TYPE { PAYTM, UPI, BANK, NONE }
