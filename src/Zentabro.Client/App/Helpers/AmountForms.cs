using System.Globalization;

namespace Zentabro.Client.App;

/// <summary>The ways, beside <c>ToAmount</c>, in which screens write a number.</summary>
public static class AmountForms
{
    extension(double value)
    {
        /// <summary>An entry fee: the amount, or "Free".</summary>
        public string ToFeeText() => value > 0 ? value.ToAmount() : Texts.Get("Free");

        /// <summary>"₹150,000": a limit is never shortened to lakhs.</summary>
        public string ToRangeText() => value.ToNumberFormat(isCommaFormat: true, addRupeeSign: true);

        /// <summary>"₹1250.5".</summary>
        public string ToRupeeText() => value.ToNumberFormat(addRupeeSign: true);

        /// <summary>"1250.5", with every decimal that it has.</summary>
        public string ToGeneral() => value.ToString(CultureInfo.InvariantCulture);
    }

    extension(float value)
    {
        public string ToFeeText() => ((double)value).ToFeeText();

        public string ToRupeeText() => value.ToNumberFormat(addRupeeSign: true);

        public string ToGeneral() => value.ToString(CultureInfo.InvariantCulture);
    }
}
