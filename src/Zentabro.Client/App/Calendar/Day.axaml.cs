/*
 * Draws a calendar cell and passes its press to the open CalendarHandler. Month fills it once
 * through SetData; after that the handler changes its colour and marker as the range changes.
 */
using System.Globalization;

namespace Zentabro.Client.App;

/// <summary>One cell of a month: a day, or a blank before the first.</summary>
public sealed partial class Day : Component
{
    public static readonly Color SelectedColor = Colors.Lime;
    private static readonly Color TodayColor = Color.FromRgb(255, 235, 4);

    public Day() => InitializeComponent();

    /// <summary>Null for a blank.</summary>
    public DateTime? Date { get; private set; }

    public bool IsToday { get; private set; }

    public bool IsSelected { get; private set; }

    public bool SetIsSelected
    {
        set
        {
            // Selecting changes only the colour and leaves a marker in place; deselecting removes
            // the marker too and restores the normal colour.
            IsSelected = value;
            if (value)
                SetColorOnSelectedDay(SelectedColor);
            else
                SetAsSelected(false, IsToday ? TodayColor : Colors.White);
        }
    }

    public void SetData(DateTime? date, bool isToday, bool isActiveDay)
    {
        Date = date;
        IsToday = isToday;
        BtnDay.IsVisible = date is not null;
        BtnDay.IsEnabled = isActiveDay;
        TxtDay.Text = date?.Day.ToString(CultureInfo.InvariantCulture);
        // Grey is tested first, so an inactive day is grey whatever isToday says.
        SetAsSelected(false, !isActiveDay ? Colors.Gray : isToday ? TodayColor : Colors.White);
    }

    /// <summary>Shows or hides the marker that the two ends of a range carry.</summary>
    public void SetAsSelected(bool hasMarker, Color color)
    {
        SelectedItem.IsVisible = hasMarker;
        SetColorOnSelectedDay(color);
    }

    public void SetColorOnSelectedDay(Color color) => TxtDay.Foreground = new SolidColorBrush(color);

    protected override void OnEnable() => Bind(BtnDay, () =>
    {
        // A press does nothing for a blank, or when no calendar is enabled and Instance is null.
        if (Date is { } date)
            CalendarHandler.Instance?.OnClickDay(this, date);
    });
}
