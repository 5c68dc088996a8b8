/*
 * Pictures the language picker and the calendar, each opened directly in a blank journey.
 */
namespace Zentabro.Client.Tests.Gallery;

public sealed class WidgetGallery
{
    [AvaloniaFact]
    public void Language_picker()
    {
        using var app = Journey.Blank();
        app.Dialog<LocalizationDialogController>().Init(null, isHideOnContinue: true);
        app.Picture<LocalizationDialogController>();
    }

    [AvaloniaFact]
    public void Calendar()
    {
        using var app = Journey.Blank();
        app.Dialog<CalendarHandler>().ShowCalendar(null, null);
        app.Advance(0.5);
        // The days are counted back from the app's clock, the earlier one first: on the 20th it
        // taps the 12th and then the 17th. Single requires exactly one showing cell for each date.
        foreach (var daysAgo in new[] { 8, 3 })
            app.Tap(app.Showing<Day>().Single(day => day.Date == Clock.Now.Date.AddDays(-daysAgo)));
        app.Picture<CalendarHandler>();
    }
}
