using Zentabro.Rules.Snakes;

namespace Zentabro.Client.Tables.Snakes;

/// <summary>The board between its two homes, with the squares and the tokens. It fades in.</summary>
public sealed partial class SBoardSizePanel : Component
{
    private const double FadeDelay = 0.1;
    private const double FadeSeconds = 0.5;

    public SBoardSizePanel()
    {
        InitializeComponent();
        Path = [.. Enumerable.Range(0, SnakeRules.TotalPosition + 1).Select(BuildCell)];
        Homes = [OwnHome, RivalHome];

        var ownCentre = new Point(Width - OwnHome.Width, OwnHome.Height - Height) / 2;
        Pawns = [BuildPawns(ownCentre), BuildPawns(-ownCentre)];
        Tokens.Children.AddRange(Pawns.SelectMany(seat => seat));
    }

    /// <summary>The squares in play order.</summary>
    public IReadOnlyList<SCell> Path { get; }

    /// <summary>The user's home, then the opponent's.</summary>
    public IReadOnlyList<SHomePanel> Homes { get; }

    /// <summary>The tokens of each home; hidden until somebody takes its seat.</summary>
    public IReadOnlyList<IReadOnlyList<SPawn>> Pawns { get; }

    /// <summary>The level in play; none until a description has been applied.</summary>
    public SLevel? LevelInfo { get; private set; }

    public void SetLevel(SLevel level)
    {
        LevelInfo = level;
        sLevelController.SetLevel(level.Level);
        var transform = new LevelTransform(level);
        foreach (var cell in Path)
            cell.SetLevelInfo(level, transform);
    }

    public void Celebrate(SCell winBox)
    {
        WinEffect.AnchoredPosition = winBox.Anchor;
        WinEffect.Burst();
    }

    protected override void OnEnable()
    {
        BoardPanel.Opacity = 0;
        BoardPanel.FadeTo(1, FadeSeconds).SetDelay(FadeDelay);
    }

    // Lower rows stand in front of higher ones.
    private SCell BuildCell(int position) => new(position, Marks)
    {
        SortIndex = SnakeRules.TotalPosition - position,
        IsSafe = position == SnakeRules.TotalPosition,
        Type = position == SnakeRules.TotalPosition ? CellType.WinBox : CellType.None,
    };

    private List<SPawn> BuildPawns(Point homeCentre) =>
    [
        .. Enumerable.Range(0, SnakeRules.TokensPerSeat)
            .Select(id => new SPawn(id, Path, homeCentre + SHomePanel.SlotOffset(id)) { IsVisible = false }),
    ];
}
