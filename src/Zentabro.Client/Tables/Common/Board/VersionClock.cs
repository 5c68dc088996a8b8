using System.Globalization;

namespace Zentabro.Client.Tables.Common;

/// <summary>
/// The local time and the app's version, which date a screenshot of the table. It ticks for as long as it shows.
/// </summary>
public sealed class VersionClock : Component
{
    private readonly TextLabel _label = new() { Classes = { "caption" }, TextWrapping = TextWrapping.NoWrap };

    public VersionClock()
    {
        IsVisible = false;
        Content = _label;
    }

    /// <summary>Shows the label if it is wanted, but never on an iPhone.</summary>
    public void DisplayVersion(bool enableAppVersion) =>
        SetActive(enableAppVersion && Device.Facts.PlatformName != DeviceFacts.IPhone);

    protected override void OnEnable()
    {
        SetSystemTime();
        InvokeRepeating(SetSystemTime, 1, 1);
    }

    private void SetSystemTime() =>
        _label.Text = string.Create(CultureInfo.InvariantCulture, $"{Clock.Now:MM/dd/yy hh:mm:ss} V_{Device.Facts.AppVersion}");
}
