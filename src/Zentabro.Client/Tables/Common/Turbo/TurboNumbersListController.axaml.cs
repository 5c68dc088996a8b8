namespace Zentabro.Client.Tables.Common;

/// <summary>
/// The user's dealt numbers, as a one-row strip or a full panel. Both lie along the bottom edge of their parent, start out
/// of sight below it, and swap places at a tap.
/// </summary>
public sealed partial class TurboNumbersListController : Component
{
    // Heights of a panel's centre above the bottom edge.
    private const double StripShown = 100;
    private const double StripHidden = -300;
    private const double FullShown = 258;
    private const double FullHidden = -400;

    private const double SlideSeconds = 0.2;
    private const int LateGameMoves = 14;

    public TurboNumbersListController()
    {
        InitializeComponent();
        IsFullPanel = false;
    }

    public bool IsFullPanel
    {
        get;
        set
        {
            field = value;
            var halfHeight = value ? FullShown : StripShown;
            Height = 2 * halfHeight;
            Margin = new Thickness(0, 0, 0, -halfHeight);
            this.AnchoredPosition = new Point(0, value ? FullHidden : StripHidden);
            Tiles.LineSpacing = value ? 0 : StripShown;
            Glyph.SetIcon(BtnViewAll, value ? IconKind.ChevronDown : IconKind.ChevronUp);
        }
    }

    /// <summary>Leaves used numbers out, so that those to come close up.</summary>
    public bool HideInactive { get; set; }

    /// <summary>The panel that the view-all button swaps this one for.</summary>
    public Control? OtherNumberPanel { get; set; }

    /// <summary>The index of the number to blink once the list is built; -1 for none.</summary>
    public int CurrentBlinkIndex { get; private set; } = -1;

    public int TotalMoveLeft { get; private set; }

    public IEnumerable<TurboNumberItem> Numbers => Tiles.Children.OfType<TurboNumberItem>();

    public void SetCurrentIndex(int value) => CurrentBlinkIndex = value;

    public void SetTotalMoveLeft(int value) => TotalMoveLeft = value;

    public void SetData(IEnumerable<DNumbers> dataList, Action? onComplete)
    {
        CurrentBlinkIndex = -1;
        ClearItems();
        foreach (var data in dataList.Where(data => data.IsActive || !HideInactive))
        {
            var tile = new TurboNumberItem();
            Tiles.Children.Add(tile);
            tile.Init(data);
        }

        onComplete?.Invoke();
        if (CurrentBlinkIndex >= 0)
            BlinkNumber(CurrentBlinkIndex);
    }

    public void ClearItems() => Tiles.Children.Clear();

    public void BlinkNumber(int index)
    {
        if (TileOf(index) is { } tile)
            tile.SetBlink(true);
        else
            Log.Error($"Index not found:::{index}");
    }

    /// <summary>Uses up whichever number is blinking.</summary>
    public void UpdateOnMoveDoneToken(bool isSkiped)
    {
        foreach (var tile in Numbers.Where(tile => tile.IsBlinking).ToArray())
        {
            SetInActiveItem(tile);
            if (isSkiped)
                tile.SetAsSkiped(true);
        }
    }

    public void SetSkipedIndex(int index)
    {
        if (TileOf(index) is not { } tile)
            return;
        SetInActiveItem(tile);
        tile.SetAsSkiped(true);
    }

    public void SetInActiveItem(TurboNumberItem item) => item.SetState(false, HideInactive ? item.Destroy : null);

    /// <summary>Slides the other panel up, or with <paramref name="isDefault"/> the strip.</summary>
    public void ShowPanel(Control panel, bool isDefault)
    {
        Slide(panel, IsFullPanel || isDefault ? StripShown : FullShown);
        if (IsFullPanel && TotalMoveLeft <= LateGameMoves)
            scrollView.ScrollToEnd();
    }

    public void HidePanel(Control panel) => Slide(panel, IsFullPanel ? FullHidden : StripHidden);

    protected override void OnEnable() => BindSilent(BtnViewAll, () =>
    {
        if (OtherNumberPanel is null)
            return;
        HidePanel(this);
        ShowPanel(OtherNumberPanel, isDefault: false);
    });

    private static void Slide(Control panel, double height)
    {
        panel.KillTweens();
        panel.MoveTo(new Point(0, height), SlideSeconds);
    }

    private TurboNumberItem? TileOf(int index) => Numbers.FirstOrDefault(tile => tile.Index == index);
}
