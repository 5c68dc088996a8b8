using Zentabro.Client.Tables.Common;

namespace Zentabro.Client.Tables.Ludo;

/// <summary>A corner of the board: its path and yard spots, and what the yard shows of its player.</summary>
public sealed partial class HomePanel : Component
{
    private const double BlinkSeconds = 0.55;
    private const double BlinkSteps = 8;
    private const double FaintestStep = 2;

    /// <summary>The side of the ring that blinks around the plate, as a share of the yard's.</summary>
    private const double HighlightShare = 0.85;

    private int _lastScore;

    public HomePanel() => InitializeComponent();

    /// <summary>The corner, clockwise from the bottom left.</summary>
    public int Id { get; init; }

    public PinColor HomeColor { get; private set; }

    /// <summary>Where the player's bubbles point. The board lays it over the tokens.</summary>
    public ChatBubbleHost chatPanel { get; } = new();

    public bool IsBlinking => ImgBackground.IsVisible;

    internal IReadOnlyList<Cell> Path { private get; init; } = [];

    internal IReadOnlyList<Point> PawnPositions { private get; init; } = [];

    /// <summary>The cells from the start cell to the win box.</summary>
    public IReadOnlyList<Cell> GetPath() => Path;

    public Point GetPawnPosition(int pawnIndex) => PawnPositions[pawnIndex];

    public void SetSide(double side)
    {
        Width = Height = side;
        Plate.Width = Plate.Height = side * BoardPainter.PlateShare;
        ImgBackground.Width = ImgBackground.Height = side * HighlightShare;
        ImgBackground.CornerRadius = new CornerRadius(side / 5);
    }

    public void SetColor(PinColor color)
    {
        HomeColor = color;
        MoverPanel.Background = new SolidColorBrush(ApplicationManager.GetColor(color), opacity: 0.25);
    }

    public void SetName(string? name) => TxtName.Text = name;

    public void SetNameRotation(double angle) => TxtName.RotateTo(angle, 0.2);

    public void SetBlink(bool isEnable)
    {
        if (isEnable == IsBlinking)
            return;

        ImgBackground.KillTweens();
        ImgBackground.IsVisible = isEnable;
        ImgBackground.Opacity = 0;
        if (!isEnable)
            return;

        // In steps, so that the yard is not repainted on every frame of a token's move.
        Tween.Value(ImgBackground, FaintestStep, BlinkSteps, BlinkSeconds, Shine)
            .SetEase(Ease.InOutSine).SetLoops(-1, yoyo: true);

        void Shine(double step) => ImgBackground.Opacity = Math.Round(step) / BlinkSteps;
    }

    public void SetRank(int rank)
    {
        ImgRank.Source = ApplicationManager.GetWinnerRank(rank);
        ImgCrown.IsVisible = rank == 1;
        WinnerPanel.IsVisible = true;
        WinnerPanel.BounceIn(0.4, 0.6);
    }

    public void ResetWinPanel() => WinnerPanel.IsVisible = false;

    public void Reset() => WinnerPanel.IsVisible = ExitPlayerPanel.IsVisible = false;

    public void SetAsExitPlayer()
    {
        ExitPlayerPanel.IsVisible = true;
        SetName("");
        SetBlink(false);
    }

    public void SetChatMessage(string? message) => chatPanel.ShowMessage(message);

    /// <summary>Covers the yard's spots with a score of 0, or uncovers them.</summary>
    public void SetScorePanelState(bool isShown)
    {
        ScorePanel.IsVisible = isShown;
        SetScore(0, isEnableEffectAnim: false);
    }

    public void SetTournyPanelState(bool isShown) => TournyPanel.IsVisible = isShown;

    public void SetMover(string text)
    {
        txtMover.Text = text;
        MoverPanel.IsVisible = text != "";
    }

    public void SetScore(int value, bool isEnableEffectAnim)
    {
        if (isEnableEffectAnim && (_lastScore > 0 || value > 0))
            txtScoreEffect.ScoreIncreaseEffect(Math.Abs(value - _lastScore), _lastScore < value);
        _lastScore = value;
        txtScore.Text = $"{value}";
    }

    public void SetUserImage(string? picture)
    {
        if (string.IsNullOrEmpty(picture))
            return;
        ProfilePanel.IsVisible = true;
        Run(ApplicationManager.LoadAvatar(picture, ImgProfile));
    }
}
