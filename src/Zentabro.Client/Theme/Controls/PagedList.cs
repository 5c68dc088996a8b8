using Avalonia.Collections;
using Avalonia.Controls.Templates;

namespace Zentabro.Client.Theme;

/// <summary>
/// A list of any length that builds only the rows in view and reuses them. It shows its own loading and empty looks,
/// and says when the user nears its end. It needs a bounded height.
/// </summary>
public sealed class PagedList : Panel
{
    public static readonly StyledProperty<string?> EmptyTextProperty =
        AvaloniaProperty.Register<PagedList, string?>(nameof(EmptyText));

    /// <summary>How far from the end, in canvas units, the next page is asked for.</summary>
    private const double LookAhead = 300;

    private readonly AvaloniaList<object> _items = [];
    private readonly RowHost _rows = new();
    private readonly EmptyState _state = new() { IsVisible = false };
    private bool _hasAnswer;
    private bool _hasReportedEnd;
    private bool _isEndCheckDue;

    public PagedList()
    {
        _rows.ItemsSource = _items;
        _state[!EmptyState.TextProperty] = this[!EmptyTextProperty];
        Scroller.Content = _rows;
        Scroller.ScrollChanged += (_, _) => ReportEnd();

        // A page that fits scrolls nothing, so its end is looked for once the page has been laid out.
        Scroller.LayoutUpdated += (_, _) =>
        {
            if (_isEndCheckDue && Scroller.IsEffectivelyVisible && Scroller.Viewport.Height > 0)
            {
                _isEndCheckDue = false;
                ReportEnd();
            }
        };
        Children.AddRange([Scroller, _state]);
    }

    /// <summary>
    /// Raised when the last rows are in view, whether they were scrolled there or fit at once; once for each batch added.
    /// </summary>
    public Signal EndReached { get; } = new();

    public ScrollViewer Scroller { get; } = new();

    public int Count => _items.Count;

    public string? EmptyText { get => GetValue(EmptyTextProperty); set => SetValue(EmptyTextProperty, value); }

    public IconKind? EmptyIcon { get => _state.Icon; set => _state.Icon = value; }

    /// <summary>The gap below each row.</summary>
    public double Spacing { get => _rows.Spacing; set => _rows.Spacing = value; }

    /// <summary>Shows a spinner while there are no rows. Adding rows, even none, turns it off.</summary>
    public bool IsLoading
    {
        get => _state.IsLoading;
        set
        {
            _state.IsLoading = value;
            _state.IsVisible = Count == 0 && (value || _hasAnswer);
        }
    }

    /// <summary>
    /// Says how a row shows an item and its index. Rows are reused, so <paramref name="fill"/> sets everything.
    /// </summary>
    public void UseRows<TRow, TItem>(Action<TRow, TItem, int> fill) where TRow : Control, new()
    {
        _rows.Create = () => new TRow();
        _rows.Fill = (row, item, index) => fill((TRow)row, (TItem)item, index);
    }

    /// <summary>Replaces all rows and scrolls to the top.</summary>
    public void Show<TItem>(IEnumerable<TItem> items) where TItem : notnull
    {
        Clear();
        Append(items);
    }

    /// <summary>Adds a page below the rows already there.</summary>
    public void Append<TItem>(IEnumerable<TItem> items) where TItem : notnull
    {
        _items.AddRange([.. items.Cast<object>()]);
        _hasReportedEnd = false;
        _isEndCheckDue = true;
        _hasAnswer = true;
        IsLoading = false;
    }

    /// <summary>Removes all rows without yet calling the list empty.</summary>
    public void Clear()
    {
        _items.Clear();
        _hasAnswer = _hasReportedEnd = _isEndCheckDue = false;
        IsLoading = false;
        Scroller.Offset = default;
    }

    /// <summary>Fills the rows in view again, after their items have changed.</summary>
    public void Refresh()
    {
        foreach (var row in _rows.GetRealizedContainers().ToArray())
        {
            if (_rows.IndexFromContainer(row) is >= 0 and var index)
                _rows.Fill?.Invoke(row, _items[index], index);
        }
    }

    /// <summary>
    /// After a page has failed to come, lets the next scroll near the end raise <see cref="EndReached"/> again.
    /// It does not ask at once, so that a page that keeps failing is not asked for in a loop.
    /// </summary>
    public void RearmEnd() => _hasReportedEnd = false;

    public void ScrollTo(int index) => _rows.ScrollIntoView(index);

    private void ReportEnd()
    {
        var below = Scroller.Extent.Height - Scroller.Viewport.Height - Scroller.Offset.Y;
        if (_hasReportedEnd || Count == 0 || below > LookAhead)
            return;
        _hasReportedEnd = true;
        EndReached.Raise();
    }

    private sealed class RowHost : ItemsControl
    {
        public RowHost()
        {
            ClipToBounds = false;
            ItemsPanel = new FuncTemplate<Panel?>(() => new VirtualizingStackPanel());
        }

        public Func<Control> Create { get; set; } = () => throw new InvalidOperationException("Call UseRows first.");

        public Action<Control, object, int>? Fill { get; set; }

        public double Spacing { get; set; } = 28;

        protected override Type StyleKeyOverride => typeof(ItemsControl);

        protected override bool NeedsContainerOverride(object? item, int index, out object? recycleKey)
        {
            recycleKey = Create;
            return true;
        }

        protected override Control CreateContainerForItemOverride(object? item, int index, object? recycleKey)
        {
            var row = Create();
            row.Margin += new Thickness(0, 0, 0, Spacing);
            return row;
        }

        // The base class would replace a row's own content with the item.
        protected override void PrepareContainerForItemOverride(Control container, object? item, int index)
        {
        }

        protected override void ClearContainerForItemOverride(Control container)
        {
        }

        // By now the row is on the stage, so what it starts while being filled really runs.
        protected override void ContainerForItemPreparedOverride(Control container, object? item, int index)
        {
            if (item is not null)
                Fill?.Invoke(container, item, index);
        }
    }
}
