namespace Zentabro.Rules.Wallet;

/// <summary>What is taken off a withdrawal, in rupees. Nothing is rounded before it is shown or paid.</summary>
public readonly record struct WithdrawalBreakdown(double Amount, double Charge, double Gst, double Tds)
{
    // Single precision, widened, like the rates on the wire: any other 18 % gives other paise.
    private const float GstRate = 0.18f;

    public double Charges => Charge + Gst;

    public double Net => Amount - (Charge + (Gst + Tds));

    /// <param name="amount">What the user asks for.</param>
    /// <param name="withdrawalCharge">Rupees when <paramref name="isFixed"/>, else a percentage of the amount.</param>
    /// <param name="isFixed">Whether the charge is the same for every amount.</param>
    /// <param name="tdsCharge">The tax rate in percent.</param>
    /// <param name="tdsFreeAmt">The part of the amount that is not taxed.</param>
    public static WithdrawalBreakdown Of(double amount, float withdrawalCharge, bool isFixed, float tdsCharge, double tdsFreeAmt)
    {
        var charge = isFixed ? withdrawalCharge : amount * withdrawalCharge / 100;
        var gst = charge * GstRate;
        var tds = tdsFreeAmt < amount - (charge + gst) ? (amount - (gst + (charge + tdsFreeAmt))) * tdsCharge / 100 : 0;
        return new WithdrawalBreakdown(amount, charge, gst, tds);
    }
}
