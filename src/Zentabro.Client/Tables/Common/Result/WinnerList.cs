/*
 * Rebuilds its rows on each Show and staggers their entry by position in the data, which is kept
 * in the order given.
 */
namespace Zentabro.Client.Tables.Common;

/// <summary>The rows of a result, which slide in one after another.</summary>
public sealed class WinnerList : StackPanel
{
    private const double SlideDistance = 160;
    private const double SlideSeconds = 0.3;
    private const double StaggerSeconds = 0.08;

    public WinnerList() => Spacing = 24;

    public void Show(IEnumerable<LWinningDataModel> dataList, bool isLocalGame, bool isEnableScore)
    {
        Children.Clear();
        foreach (var (index, data) in dataList.Index())
        {
            // Starts transparent, so the row is not seen in its place before its delay is over.
            var row = new WinnerItem { Opacity = 0 };
            Children.Add(row);
            row.SetData(data, isLocalGame, isEnableScore);
            row.AnchoredPosition = new Point(0, -SlideDistance);
            // The fourth row, index 3, waits 0.24 seconds and arrives at 0.54.
            row.MoveTo(default, SlideSeconds).SetDelay(index * StaggerSeconds);
            row.FadeTo(1, SlideSeconds).SetDelay(index * StaggerSeconds);
        }
    }
}
