namespace Zentabro.Protocol;

/// <summary>The total balance, in rupees like every amount.</summary>
public sealed class CoinDataModel
{
    public double Coins { get; set; }
}

/// <summary>The total balance and its parts.</summary>
public class WalletDataModel
{
    public double Coins { get; set; }
    public double DepositeCoin { get; set; }
    public double WinCoin { get; set; }
    public double BonusCoin { get; set; }
    public double Cashback { get; set; }
}

/// <summary>Asks for a user's wallet.</summary>
public sealed class UserCoinBalanceReqModel
{
    public string? UserId { get; set; }
}

/// <summary>The wallet with its limits, charges and linked accounts.</summary>
public sealed class UserCoinBalanceResModel : WalletDataModel
{
    public string? UserId { get; set; }
    public double MaxWithdraw { get; set; }
    public double MinWithdraw { get; set; }
    public float WithdrawChargeBank { get; set; }
    public bool IsBankFixed { get; set; }
    public float WithdrawChargeUpi { get; set; }
    public bool IsUpiFixed { get; set; }
    public float WithdrawChargePaytm { get; set; }
    public bool IsPaytmFixed { get; set; }
    public bool IsMobileVerified { get; set; }

    /// <summary>The rate of tax deducted at source.</summary>
    public float Tds { get; set; }

    public double TdsFreeAmt { get; set; }
    public string? NameAsPerKyc { get; set; }
    public List<AccountInfoData>? AccountList { get; set; }
    public bool IsEnableWinToDeposit { get; set; }
    public double WinToDeposit { get; set; }
    public double MaxConvert { get; set; }
    public double MinConvert { get; set; }
    public string? Note { get; set; }
}

/// <summary>The deposit limits in force and the highest that may be set.</summary>
public sealed class DepositLimitDataModel
{
    public double MaxMonthlyLimit { get; set; }
    public double MaxDailyLimit { get; set; }
    public double CurrentMonthlyLimit { get; set; }
    public double CurrentDailyLimit { get; set; }
    public List<string> Notes { get; set; } = [];
}
