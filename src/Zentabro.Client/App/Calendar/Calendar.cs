namespace Zentabro.Client.App;

/// <summary>Some months of one year.</summary>
public sealed record Calendar(int Year, IReadOnlyList<MonthProperties> MonthList)
{
    /// <summary>The current month and those before it, oldest first.</summary>
    public static List<Calendar> GetCalendarData(int noOfMonths) =>
    [
        .. Enumerable.Range(-noOfMonths, noOfMonths + 1)
            .Select(offset => YearMonth.Of(Clock.Now.AddMonths(offset)))
            .Select(month => new Calendar(month.Year, GetMonthInfo(month.Year, month.Month))),
    ];

    /// <summary>The current year so far.</summary>
    public static List<Calendar> CreateCalenderData() => [new(Clock.Now.Year, GetMonthList(Clock.Now.Year))];

    public static List<MonthProperties> GetMonthList(int year) =>
        [.. Enumerable.Range(1, year == Clock.Now.Year ? Clock.Now.Month : 12).SelectMany(month => GetMonthInfo(year, month))];

    public static List<MonthProperties> GetMonthInfo(int year, int month) =>
        [new(month, DateTime.DaysInMonth(year, month), GetDayOfWeek(new DateTime(year, month, 1).DayOfWeek))];

    /// <summary>Sunday is 1 and Saturday 7.</summary>
    public static int GetDayOfWeek(DayOfWeek day) => Enum.IsDefined(day) ? (int)day + 1 : 0;
}

/// <summary>A month's number, its length, and the weekday of its first day (Sunday is 1).</summary>
public sealed record MonthProperties(int Month, int Days, int MonthWeekDayIndex);

public readonly record struct YearMonth(int Year, int Month)
{
    public static YearMonth Of(DateTime date) => new(date.Year, date.Month);
}
