/*
 * Builds the payout request that WithdrawAmount sends after the user confirms, filling the common
 * fields first and then those that fit the account's type.
 */
namespace Zentabro.Client.Account.Wallet;

/// <summary>Writes the request for a payout: each kind of account has fields of its own.</summary>
internal static class WithdrawalRequest
{
    public static WithdrawAmountReqModel To(AccountInfoData account, string amount)
    {
        var request = new WithdrawAmountReqModel
        {
            UserId = PreferenceManager.CurrentUser.UserId,
            Amount = amount,
            Type = account.Type.ToString(),
            Otp = "",
        };
        // A type without a case would leave with the common fields only, so a new kind of account
        // needs its own.
        switch (account.Type)
        {
            case WD_TYPE.BANK:
                request.AccountHolderName = account.Name;
                request.AccountNumber = account.AccountNo;
                request.IfscCode = account.IfscCode;
                break;
            case WD_TYPE.UPI:
                // For UPI the identifier is held in AccountNo, as a bank's number is.
                request.Upi = account.AccountNo;
                break;
            case WD_TYPE.PAYTM:
                request.PaytmNo = account.AccountNo;
                break;
        }
        return request;
    }
}
