/*
 * Turns the typed amount into a breakdown, a conversion offer and the state of the two buttons.
 * CalculateAmount runs when editing ends: it either refuses and clears everything through
 * RefuseAmount, or fills in the offer and the breakdown. SetWithdrawalCharge runs it again for a
 * new destination, because the breakdown depends on withdrawType.
 */
using Zentabro.Rules.Wallet;

namespace Zentabro.Client.Account.Wallet;

// The typed amount, its breakdown and the conversion offer.
public sealed partial class WithdrawalPanel
{
    private const double RangeFontSize = 50;
    private const double OfferFontSize = 80;
    private const string NoOffer = "-----";

    public void ResetFields()
    {
        InputFieldAmount.Value = null;
        SetDefaultValueForConvertToDeposit();
        ShowBreakdown(default);
        BtnWithdraw.IsEnabled = false;
    }

    public void SetDefaultValueForConvertToDeposit() => ShowOffer(
        UserInfo is null
            ? NoOffer
            : Texts.Get("CONVERT_RANGE", Wallet.MinConvert.ToRangeText(), Wallet.MostConvertible.ToRangeText()),
        isOpen: false);

    /// <summary>Follows a change of destination.</summary>
    public void SetWithdrawalCharge()
    {
        TxtTds.Text = Texts.Get("WITHDRAW_TDS", Wallet.Tds.ToGeneral());
        ShowBreakdown(default);
        // An empty box stops here, because CalculateAmount would toast a refusal for it.
        if (InputFieldAmount.Value is not null)
            CalculateAmount();
    }

    public void CalculateAmount()
    {
        // Null, zero and negative amounts all fail this pattern.
        if (InputFieldAmount.Value is not ({ } amount and > 0))
        {
            RefuseAmount(nameof(Constant.MESSAGE_ENTER_VALID_AMOUNT));
            return;
        }
        if (amount < Wallet.LeastUsable)
        {
            RefuseAmount(Texts.Get("WITHDRAW_TOO_SMALL", Wallet.LeastUsable.ToRupeeText()));
            return;
        }

        // Caps the amount to the whole part of the balance: with WinCoin at 250.75, a typed 300
        // becomes 250 in the box and in the sums below.
        if (amount > Wallet.WinCoin)
            InputFieldAmount.Value = amount = Math.Truncate(Wallet.WinCoin);

        OfferConversion(amount);
        ShowBreakdown(Wallet.BreakdownOf(amount, withdrawType));
        BtnWithdraw.IsEnabled = !IsTransactionOn && Wallet.IsInWithdrawalRange(amount);
    }

    /// <summary>
    /// Takes a text key or a finished text, since callers pass both.
    /// </summary>
    private void RefuseAmount(string keyOrText)
    {
        Toasts.Show(keyOrText);
        ResetFields();
    }

    private void OfferConversion(double amount)
    {
        if (UserInfo is null || !Wallet.IsInConversionRange(amount))
        {
            SetDefaultValueForConvertToDeposit();
            return;
        }

        // For an amount of 100 and an extra of 5, the text receives 100, 5 and 105.
        var extra = Wallet.ExtraOnConverting(amount);
        var greenExtra = extra.ToNumberFormat().Colored(Palette.Mint.Color.ToHex());
        ShowOffer(Texts.Get("CONVERT_OFFER", amount.ToNumberFormat(), greenExtra, (amount + extra).ToRangeText()), isOpen: true);
    }

    private void ShowOffer(string text, bool isOpen)
    {
        txtGetExtraAmount.Text = text;
        txtGetExtraAmount.FontSize = isOpen ? OfferFontSize : RangeFontSize;
        // The lock wins over an open offer: the text may show while the button stays off.
        BtnTransferToDeposit.IsEnabled = isOpen && !IsTransactionOn;
    }

    private void ShowBreakdown(WithdrawalBreakdown breakdown)
    {
        TxtTotalAmt.Text = breakdown.Amount.ToAmount();
        TxtChargesAmt.Text = breakdown.Charges.ToAmount();
        TxtTdsAmount.Text = breakdown.Tds.ToAmount();
        TxtWithdrawalAmt.Text = breakdown.Net.ToAmount();
    }
}
