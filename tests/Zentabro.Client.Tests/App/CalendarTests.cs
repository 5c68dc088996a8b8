/*
 * Taps days in the calendar dialog, confirms, and checks the range handed to the callback, the
 * marked days and the warning.
 */
namespace Zentabro.Client.Tests.App;

public sealed class CalendarTests
{
    /// <summary>
    /// Without a tap the range is the current day, 5 March, and the day after it can't be chosen.
    /// Both ends count: 10 to 16 is seven days, while 17 would be the eighth and is refused. An
    /// earlier second tap starts a new range.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("", "2025-03-05", "2025-03-05")]
    [InlineData("2025-03-06", "2025-03-05", "2025-03-05")]
    [InlineData("2025-02-10 2025-02-16", "2025-02-10", "2025-02-16")]
    [InlineData("2025-02-10 2025-02-17", "2025-02-10", "2025-02-10")]
    [InlineData("2025-02-10 2025-02-08", "2025-02-08", "2025-02-08")]
    [InlineData("2024-12-29 2025-01-03", "2024-12-29", "2025-01-03")]
    public void Taps_choose_a_range_of_at_most_a_week_that_is_not_in_the_future(string taps, DateTime first, DateTime last)
    {
        using var app = Journey.Blank();
        (DateTime, DateTime)? chosen = null;
        app.Dialog<CalendarHandler>().ShowCalendar((from, to) => chosen = (from, to), null);
        app.Advance(0.5);

        foreach (var date in taps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            app.Tap(app.Showing<Day>().Single(day => $"{day.Date:yyyy-MM-dd}" == date));
        app.Tap("Confirm");

        Assert.Equal((first, last), chosen);
        // Passes when no day is marked.
        Assert.All(
            app.Showing<Day>().Where(day => day.IsSelected), day => Assert.InRange(day.Date.GetValueOrDefault(), first, last));
        Assert.Equal(taps.EndsWith("17", StringComparison.Ordinal), app.Sees("The range should be within 7 days"));
    }
}
