using Avalonia.Layout;

namespace Zentabro.Client.Tables.Common;

/// <summary>A seat's lives: one mark for each turn that it may miss, struck as they are missed.</summary>
public sealed class TurnSkipPanel : Component
{
    private const int Marks = 5;
    private const double AutoHideSeconds = 1;
    /// <summary>How long a struck mark takes to bounce back to its size; the next one waits for it.</summary>
    private const double PopSeconds = 0.5;

    private readonly Border[] _marks = [.. Enumerable.Range(0, Marks).Select(_ => new Border { Classes = { "dot", "life" } })];
    private readonly Queue<int> _toPop = [];
    private Job? _autoHide;
    private Job? _pops;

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

    /// <summary>The marks struck, counting those still waiting for their turn to pop.</summary>
    public int GetSkipedCount() => _marks.Count(mark => mark.Classes.Contains("lost")) + _toPop.Count;

    public void ResetSkipTurnOption()
    {
        _toPop.Clear();
        _pops?.Stop();
        Array.ForEach(_marks, mark => mark.Classes.Remove("lost"));
    }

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
        mark.ScaleTo(1, PopSeconds).SetEase(Ease.OutBounce);
    }

    /// <summary>Strikes the first <paramref name="total"/> marks and shows the panel if one of them is new.</summary>
    public void SetSkipedTotal(int total)
    {
        var known = GetSkipedCount();
        for (var index = 0; index < Math.Min(total, Marks); index++)
            SetSkipTurn(index, needToShow: index == known);
    }

    /// <summary>Strikes the first <paramref name="total"/> marks, popping up every new one in turn.</summary>
    public void PopSkipedTotal(int total)
    {
        for (var index = GetSkipedCount(); index < Math.Min(total, Marks); index++)
            _toPop.Enqueue(index);
        // Pops that are still under way take the new marks after their own.
        if (_toPop.Count == 0 || _pops is { IsRunning: true })
            return;

        ShowPanel();
        _pops = Run(PopInTurn());
        // A seat that is not on the table pops nothing, but keeps its count.
        if (!_pops.IsRunning)
            StrikeWaitingMarks();
    }

    public void ShowPanel()
    {
        SetActive(true);
        _autoHide?.Stop();
        if (IsAutoHide)
            _autoHide = Invoke(() => SetActive(false), AutoHideSeconds);
    }

    private IEnumerable<Wait> PopInTurn()
    {
        try
        {
            while (_toPop.TryDequeue(out var index))
            {
                SetSkipTurn(index, needToShow: true);
                yield return Wait.Seconds(PopSeconds);
            }
        }
        finally
        {
            StrikeWaitingMarks();
        }
    }

    private void StrikeWaitingMarks()
    {
        while (_toPop.TryDequeue(out var index))
            SetSkipTurn(index, needToShow: false);
    }

    protected override void OnEnable()
    {
        if (BtnClose is not null)
            BindSilent(BtnClose, () => SetActive(false));
    }
}
