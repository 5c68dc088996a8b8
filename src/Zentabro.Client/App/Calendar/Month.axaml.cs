/*
 * Builds the cells of one month from its length and first weekday, replacing those from an earlier
 * call.
 */
namespace Zentabro.Client.App;

/// <summary>One month of the calendar: its title over a grid of days.</summary>
public sealed partial class Month : Component
{
    private const double SettleSeconds = 2;

    public Month() => InitializeComponent();

    public IEnumerable<Day> DayItemList => DayItemParent.Children.Cast<Day>();

    public void SetMonthData(MonthProperties monthData, int year)
    {
        DayItemParent.IsCalculated = false;
        DayItemParent.Children.Clear();
        TxtMonthYear.Text = $"{monthData.Month:D2}/{year}";

        var today = Clock.Now.Date;
        // Numbers below 1 become blanks. A month starting on Wednesday (4) counts from -2, giving
        // three blanks; one starting on Sunday (1) has none.
        for (var number = 2 - monthData.MonthWeekDayIndex; number <= monthData.Days; number++)
        {
            DateTime? date = number > 0 ? new DateTime(year, monthData.Month, number) : null;
            var day = new Day();
            // For a blank both comparisons with null are false, so it is neither today nor active.
            day.SetData(date, isToday: date == today, isActiveDay: date <= today);
            DayItemParent.Children.Add(day);
        }
        Invoke(() => DayItemParent.IsCalculated = true, SettleSeconds);
    }
}
