using Avalonia.Layout;

namespace Zentabro.Client.Tables.Common;

/// <summary>A seat's lives: one mark for each turn that it may miss, struck as they are missed.</summary>
public sealed class TurnSkipPanel : Component
{
    private const int Marks = 5;
    private const double AutoHideSeconds = 1;

    private readonly Border[] _marks = [.. Enumerable.Range(0, Marks).Select(_ => new Border { Classes = { "dot", "life" } })];
    private Job? _autoHide;

    public TurnSkipPanel()
    {
        var row = new StackPanel { Orientation = Orientation.Horizontal, Spacing = 12 };
        row.Children.AddRange(_marks);
        Content = row;
    }

    /// <summary>A button that hides the panel, where its seat has one.</summary>
    public Button? BtnClose { get; set; }

    /// <summary>Hides the panel a second after it is shown.</summary>
    public bool IsAutoHide { get; set; }

    public int GetSkipedCount() => _marks.Count(mark => mark.Classes.Contains("lost"));

    public void ResetSkipTurnOption() => Array.ForEach(_marks, mark => mark.Classes.Remove("lost"));

    public void SetMaxSkipTurn(int count)
    {
        foreach (var (index, mark) in _marks.Index())
            mark.IsVisible = index < count;
    }

    public void SetSkipTurn(int index, bool needToShow)
    {
        var mark = _marks[Math.Clamp(index, 0, Marks - 1)];
        mark.Classes.Set("lost", true);
        if (!needToShow)
            return;

        ShowPanel();
        mark.Scale = 2.4;
        mark.ScaleTo(1, 0.5).SetEase(Ease.OutBounce);
    }

    /// <summary>Strikes the first <paramref name="total"/> marks and shows the panel if one of them is new.</summary>
    public void SetSkipedTotal(int total)
    {
        var known = GetSkipedCount();
        for (var index = 0; index < Math.Min(total, Marks); index++)
            SetSkipTurn(index, needToShow: index == known);
    }

    public void ShowPanel()
    {
        SetActive(true);
        _autoHide?.Stop();
        if (IsAutoHide)
            _autoHide = Invoke(() => SetActive(false), AutoHideSeconds);
    }

    protected override void OnEnable()
    {
        if (BtnClose is not null)
            BindSilent(BtnClose, () => SetActive(false));
    }
}
