using Zentabro.Protocol;

namespace Zentabro.Rules.Wallet;

/// <summary>What a wallet's record allows to be done with its winnings, and at what price. Amounts are rupees.</summary>
public static class WithdrawalTerms
{
    extension(UserCoinBalanceResModel wallet)
    {
        /// <summary>The least amount that can be either withdrawn or converted.</summary>
        public double LeastUsable => Math.Min(wallet.MinConvert, wallet.MinWithdraw);

        /// <summary>Where the server names no limit for conversions, that of withdrawals holds.</summary>
        public double MostConvertible => wallet.MaxConvert == 0 ? wallet.MaxWithdraw : wallet.MaxConvert;

        public bool IsInWithdrawalRange(double amount) => amount >= wallet.MinWithdraw && amount <= wallet.MaxWithdraw;

        public bool IsInConversionRange(double amount) => amount >= wallet.MinConvert && amount <= wallet.MostConvertible;

        /// <summary>What is added on top when winnings are moved into the deposit.</summary>
        public double ExtraOnConverting(double amount) => amount * wallet.WinToDeposit / 100;

        public WithdrawalBreakdown BreakdownOf(double amount, WD_TYPE destination)
        {
            var (charge, isFixed) = destination switch
            {
                WD_TYPE.BANK => (wallet.WithdrawChargeBank, wallet.IsBankFixed),
                WD_TYPE.UPI => (wallet.WithdrawChargeUpi, wallet.IsUpiFixed),
                WD_TYPE.PAYTM => (wallet.WithdrawChargePaytm, wallet.IsPaytmFixed),
                _ => (0, false),
            };
            return WithdrawalBreakdown.Of(amount, charge, isFixed, wallet.Tds, wallet.TdsFreeAmt);
        }
    }
}
