/*
 * Shows a column of months and turns presses on their days into a date range. ShowCalendar stores
 * the callbacks and builds the months; each Day reports its press through Instance to OnClickDay,
 * and IsValidSelection either starts a range, ends it or refuses. The confirm button passes
 * FromDate and ToDate on as they stand.
 */
namespace Zentabro.Client.App;

/// <summary>
/// Picks a range of up to a week from the last six months. It reports the choice and leaves hiding to its caller.
/// </summary>
public sealed partial class CalendarHandler : Dialog
{
    private const double ScrollSeconds = 0.5;

    private Action<DateTime, DateTime>? _onConfirm;
    private Action? _onCancel;

    public CalendarHandler() => InitializeComponent();

    public static CalendarHandler? Instance { get; private set; }

    /// <summary>The days that may follow the first date.</summary>
    public int SelectionRangeDay { get; set; } = 6;

    /// <summary>The months shown before the current one.</summary>
    public int NoOfMonths { get; set; } = 5;

    /// <summary>A first date is chosen and the last is awaited.</summary>
    public bool IsSelectedFromDate { get; private set; }

    public DateTime FromDate { get; private set; }

    public DateTime ToDate { get; private set; }

    /// <summary>
    /// The last date allowed, both ends counted: from the 10th with 6 days after it, this is the
    /// 16th.
    /// </summary>
    public DateTime ToDateRange => FromDate.AddDays(SelectionRangeDay);

    private IEnumerable<Day> Days => MonthItemParent.Children.Cast<Month>().SelectMany(month => month.DayItemList);

    public void ShowCalendar(Action<DateTime, DateTime>? onConfirm, Action? onCancel)
    {
        OpenDialog();
        (_onConfirm, _onCancel) = (onConfirm, onCancel);
        SetCalendarData(Calendar.GetCalendarData(NoOfMonths));
        // Confirming without pressing a day therefore reports today as both ends.
        FromDate = ToDate = Clock.Now.Date;
        scrollRect.ScrollTo(0, ScrollSeconds);
    }

    public void HideCalender() => HideDialog();

    public void OnClickDay(Day day, DateTime date) => IsValidSelection(day, date, !IsSelectedFromDate);

    public bool IsValidSelection(Day day, DateTime date, bool isFromDate)
    {
        // With the 10th chosen first, pressing the 12th ends the range, the 10th again makes it
        // one day, and the 8th starts a new range. The 17th is refused and the first date stays.
        var isLastDate = !isFromDate && date >= FromDate;
        if (isLastDate && date > ToDateRange)
        {
            Toasts.Show("The range should be within 7 days");
            return false;
        }

        if (!isLastDate)
        {
            DiselectDateRange();
            FromDate = date;
        }
        ToDate = date;
        IsSelectedFromDate = !isLastDate;
        // Only the pressed day gets the marker. SelectDateRange colours the days between, and the
        // first day keeps the marker from its own press.
        day.SetAsSelected(true, Day.SelectedColor);
        SelectDateRange(FromDate, ToDate);
        return true;
    }

    public void SelectDateRange(DateTime first, DateTime last)
    {
        // Blanks have a null Date, for which both comparisons are false.
        foreach (var day in Days.Where(day => day.Date >= first && day.Date <= last))
            day.SetIsSelected = true;
    }

    public void DiselectDateRange()
    {
        // Only selected days are touched, since deselecting repaints a cell white or in today's
        // colour, and grey future days would lose their grey.
        foreach (var day in Days.Where(day => day.IsSelected))
            day.SetIsSelected = false;
    }

    public void SetCalendarData(IEnumerable<Calendar> calendars)
    {
        MonthItemParent.Children.Clear();
        foreach (var calendar in calendars)
        {
            foreach (var monthData in calendar.MonthList)
            {
                var month = new Month();
                MonthItemParent.Children.Add(month);
                month.SetMonthData(monthData, calendar.Year);
            }
        }
    }

    protected override void OnEnable()
    {
        Instance = this;
        // The callbacks are read at the press, so the buttons use those of the latest
        // ShowCalendar.
        Bind(MainPanel.BtnOff, () => _onCancel?.Invoke());
        Bind(BtnCancel, () => _onCancel?.Invoke());
        Bind(BtnConfim, () => _onConfirm?.Invoke(FromDate, ToDate));
    }

    protected override void OnDisable() => Instance = null;
}
