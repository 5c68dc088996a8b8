using Zentabro.Rules.Wallet;

namespace Zentabro.Client.Account.Wallet;

// The typed amount, its breakdown and the conversion offer.
public sealed partial class WithdrawalPanel
{
    private const double RangeFontSize = 50;
    private const double OfferFontSize = 80;
    private const string NoOffer = "-----";

    private double MaxConvert => Wallet.MaxConvert == 0 ? Wallet.MaxWithdraw : Wallet.MaxConvert;

    public void ResetFields()
    {
        InputFieldAmount.Value = null;
        SetDefaultValueForConvertToDeposit();
        ShowBreakdown(default);
        BtnWithdraw.IsEnabled = false;
    }

    public void SetDefaultValueForConvertToDeposit() => ShowOffer(
        UserInfo is null ? NoOffer : Texts.Get("CONVERT_RANGE", Wallet.MinConvert.ToRangeText(), MaxConvert.ToRangeText()),
        isOpen: false);

    /// <summary>Follows a change of destination.</summary>
    public void SetWithdrawalCharge()
    {
        TxtTds.Text = Texts.Get("WITHDRAW_TDS", Wallet.Tds.ToGeneral());
        ShowBreakdown(default);
        if (InputFieldAmount.Value is not null)
            CalculateAmount();
    }

    public void CalculateAmount()
    {
        var least = Math.Min(Wallet.MinConvert, Wallet.MinWithdraw);
        if (InputFieldAmount.Value is not ({ } amount and > 0))
        {
            RefuseAmount(nameof(Constant.MESSAGE_ENTER_VALID_AMOUNT));
            return;
        }
        if (amount < least)
        {
            RefuseAmount(Texts.Get("WITHDRAW_TOO_SMALL", least.ToRupeeText()));
            return;
        }

        if (amount > Wallet.WinCoin)
            InputFieldAmount.Value = amount = Math.Truncate(Wallet.WinCoin);

        OfferConversion(amount);
        ShowBreakdown(BreakdownOf(amount));
        BtnWithdraw.IsEnabled = !IsTransactionOn && amount >= Wallet.MinWithdraw && amount <= Wallet.MaxWithdraw;
    }

    private void RefuseAmount(string keyOrText)
    {
        Toast(keyOrText);
        ResetFields();
    }

    private void OfferConversion(double amount)
    {
        if (UserInfo is null || amount < Wallet.MinConvert || amount > MaxConvert)
        {
            SetDefaultValueForConvertToDeposit();
            return;
        }

        var extra = amount * Wallet.WinToDeposit / 100;
        var greenExtra = extra.ToNumberFormat().Colored(Palette.Mint.Color.ToHex());
        ShowOffer(Texts.Get("CONVERT_OFFER", amount.ToNumberFormat(), greenExtra, (amount + extra).ToRangeText()), isOpen: true);
    }

    private void ShowOffer(string text, bool isOpen)
    {
        txtGetExtraAmount.Text = text;
        txtGetExtraAmount.FontSize = isOpen ? OfferFontSize : RangeFontSize;
        BtnTransferToDeposit.IsEnabled = isOpen && !IsTransactionOn;
    }

    private WithdrawalBreakdown BreakdownOf(double amount)
    {
        var (charge, isFixed) = withdrawType switch
        {
            WD_TYPE.BANK => (Wallet.WithdrawChargeBank, Wallet.IsBankFixed),
            WD_TYPE.UPI => (Wallet.WithdrawChargeUpi, Wallet.IsUpiFixed),
            WD_TYPE.PAYTM => (Wallet.WithdrawChargePaytm, Wallet.IsPaytmFixed),
            _ => (0, false),
        };
        return WithdrawalBreakdown.Of(amount, charge, isFixed, Wallet.Tds, Wallet.TdsFreeAmt);
    }

    private void ShowBreakdown(WithdrawalBreakdown breakdown)
    {
        TxtTotalAmt.Text = breakdown.Amount.ToAmount();
        TxtChargesAmt.Text = breakdown.Charges.ToAmount();
        TxtTdsAmount.Text = breakdown.Tds.ToAmount();
        TxtWithdrawalAmt.Text = breakdown.Net.ToAmount();
    }
}
