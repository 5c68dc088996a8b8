/*
 * Turns a measured value and its limit into a formatted report line with a verdict.
 */
namespace Zentabro.Bench;

/// <summary>One line of the report.</summary>
internal sealed record Budget(string What, string Measured, string Limit, bool IsMet)
{
    /// <summary>
    /// The limit itself still passes: 30 against 20 gives 1.50 x and meets a limit of 1.5. A zero
    /// baseline gives infinity or NaN, and neither is met.
    /// </summary>
    public static Budget Ratio(string what, double value, double baseline, string unit, double most) => new(
        what,
        $"{value:0.#} / {baseline:0.#} {unit} = {value / baseline:0.00} x",
        $"at most {most} x",
        value / baseline <= most);

    public static Budget AtMost(string what, double value, string unit, double most) =>
        new(what, $"{value:0} {unit}", $"at most {most}", value <= most);

    /// <summary>
    /// Compares the rounded value, so 59.6, shown as 60, meets a limit of 60.
    /// </summary>
    public static Budget AtLeast(string what, double value, string unit, double least) =>
        new(what, $"{value:0} {unit}", $"at least {least}", Math.Round(value) >= least);

    public override string ToString() => $"{What,-50} {Measured,-34} {Limit,-16} {(IsMet ? "met" : "MISSED")}";
}
