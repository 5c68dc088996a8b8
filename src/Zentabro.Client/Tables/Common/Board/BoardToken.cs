using Avalonia.Automation;
using Avalonia.Layout;

namespace Zentabro.Client.Tables.Common;

/// <summary>
/// A playing piece, centred in the board's token layer. It has one journey and one change of size at a time, so a new one
/// replaces whatever was under way, and it keeps its own place in the drawing order.
/// </summary>
public abstract class BoardToken : Component
{
    /// <summary>The position and cell id of a token that is not on the board.</summary>
    public const int OffBoard = -1;

    private const double PulseScale = 1.08;
    private const double PulseSeconds = 0.3;
    private const double HopSwell = 0.5;
    private const double HopHeight = 0.3;
    private const double PictureSharpness = 2;
    private const double CapturedScale = 1.2;
    private const double HomePause = 0.1;
    private const double HomeFlight = 0.35;
    private const double RingFlattening = 0.62;
    private const int RanksPerCell = 64;
    private const int FrontRank = 100_000;

    private readonly Panel _body;

    // What hops: a moved control is drawn again, so the picture rides in a frame that draws nothing and stays a bitmap.
    private readonly Decorator _hop;
    private Tween? _journey;
    private Tween? _sizing;
    private Action? _onClick;
    private Action _sharpen = () => { };
    private int _layerOnCell;

    /// <param name="size">The side of the cell that the token is made for, in canvas units.</param>
    protected BoardToken(int id, double size)
    {
        ID = id;
        Width = Height = size;
        ImgActiveRing = new Rotater
        {
            speed = 2.5, IsVisible = false, Content = new Image { Source = Sprites.Get("GamePlay/pick_ring") },
        };

        // The ring lies on the board, around the token's foot, and takes no taps.
        var floor = new Decorator
        {
            IsHitTestVisible = false, Child = ImgActiveRing, Margin = new Thickness(-0.24, -0.04, -0.24, -0.44) * size,
            RenderTransform = new ScaleTransform(1, RingFlattening),
        };

        // The picture overhangs the cell but takes no taps, so that it never covers the token on the cell above.
        ImgPawnIcon = new Image { IsHitTestVisible = false, Margin = new Thickness(-0.06, -0.46, -0.06, 0) * size };
        _hop = new Decorator { IsHitTestVisible = false, Child = ImgPawnIcon };
        BtnPawn = new Button { Classes = { "plain", "round", "steady" }, IsVisible = false, Margin = new(0, -0.2 * size, 0, 0) };
        AutomationProperties.SetName(BtnPawn, Texts.Get("TABLE_MOVE_TOKEN", id + 1));
        _body = new Panel { Children = { floor, BtnPawn, _hop, txtPosition } };
        Content = _body;
        IsHitTestVisible = false;
        Position = OffBoard;
    }

    /// <summary>The token's number within its seat.</summary>
    public int ID { get; }

    public string? UserId { get; set; }

    /// <summary>The cells that the token travels, from the first to the win box.</summary>
    public abstract IReadOnlyList<BoardCell> Path { get; }

    /// <summary>Where it waits off the board.</summary>
    public abstract Point HomeSpot { get; }

    public Rotater ImgActiveRing { get; }

    public Image ImgPawnIcon { get; }

    /// <summary>Shows only while the token may be picked.</summary>
    public Button BtnPawn { get; }

    public TextLabel txtPosition { get; } = new()
    {
        Classes = { "small", "bold", "ink" }, Background = Palette.White, IsVisible = false, IsHitTestVisible = false,
        HorizontalAlignment = HorizontalAlignment.Center, VerticalAlignment = VerticalAlignment.Bottom,
    };

    /// <summary>The index on the owner's path.</summary>
    public int Position
    {
        get;
        set
        {
            field = value;
            txtPosition.Text = $"{value}";
        }
    }

    public int CellId { get; private set; } = OffBoard;

    public bool IsWin { get; set; }

    public bool IsSafe { get; private set; } = true;

    /// <summary>The token's arrival number on its cell, from 1.</summary>
    public int SortIndexOnCell { get; internal set; }

    public int SortIndexOnBoard { get; private set; }

    /// <summary>The time of day of the last pick, in seconds.</summary>
    public double TicksWhenClick { get; set; }

    /// <summary>The share of its full area that the token rests at: less than 1 when it shares a cell.</summary>
    public double Scale { get; private set; } = 1;

    /// <summary>The scale that it is drawn at right now.</summary>
    public double ShownScale => _body.Scale;

    /// <summary>Whether the token may be picked.</summary>
    public bool IsEnable => _onClick is not null;

    public bool IsTravelling => _journey is { IsRunning: true };

    /// <summary>Shows the token at rest off the board, on its spot. <see cref="IsWin"/> keeps its value.</summary>
    public void SetAsDefault(Point spot)
    {
        SetActive(true);
        (Position, CellId, IsSafe, SortIndexOnCell, SortIndexOnBoard, TicksWhenClick) = (OffBoard, OffBoard, true, 0, 0, 0);
        Rest(spot, scale: 1, seconds: 0);
    }

    /// <summary>Shows the token on a cell at once, dropping whatever journey it was on.</summary>
    public void PlaceOn(BoardCell cell, int position, double spreadSeconds)
    {
        SetAsDefault(cell.Anchor);
        Position = position;
        cell.AddPinToTile(this, spreadSeconds);
    }

    /// <summary>Takes the token out of its cell's row, if it is in one.</summary>
    public void Lift(double spreadSeconds)
    {
        if (Position != OffBoard)
            Path[Position].RemovePinToTile(this, spreadSeconds);
    }

    /// <summary>Shows the token at a position of its path, or off the board, at once.</summary>
    public void Place(int position, double spreadSeconds)
    {
        Lift(spreadSeconds);
        if (position == OffBoard)
            SetAsDefault(HomeSpot);
        else
            PlaceOn(Path[position], position, spreadSeconds);
        IsWin = position == Path.Count - 1;
    }

    /// <summary>Takes the token out of the game.</summary>
    public void Remove()
    {
        Reset();
        Place(OffBoard, BoardCell.SpreadSeconds);
        SetActive(false);
    }

    /// <summary>Offers the token at full size, with its ring, and pulsing if it is on the board.</summary>
    public void SetAsEnable(Action onClick)
    {
        Offer(onClick);
        if (Position == OffBoard)
            return;
        SetDefaultScale(1, 0);
        _sizing = _body.ScaleTo(PulseScale, PulseSeconds).SetLoops(-1, yoyo: true);
        Sharpen(_sizing);
    }

    /// <summary>Withdraws the offer.</summary>
    public void Reset()
    {
        if (!IsEnable)
            return;
        Offer(null);
        Settle(BoardCell.SpreadSeconds);
    }

    public void SetDefaultScale(double value, double seconds)
    {
        _sizing?.Stop();
        if (seconds > 0)
            _sizing = _body.ScaleTo(value, seconds);
        else
            _body.Scale = value;
        Sharpen(seconds > 0 ? _sizing : null);
    }

    /// <summary>One step onto a cell, with a hop if asked for.</summary>
    public void Move(BoardCell target, double evaluateTime, bool isTweenJump, Action? onTapTile)
    {
        var from = this.AnchoredPosition;
        if (isTweenJump)
            _sizing?.Stop();

        Travel(Tween.Progress(this, evaluateTime, Step).SetEase(Ease.Linear)).OnComplete(() =>
        {
            Enter(target);
            onTapTile?.Invoke();
        });

        void Step(double progress)
        {
            this.AnchoredPosition = from * (1 - progress) + target.Anchor * progress;
            if (!isTweenJump)
                return;
            _body.Scale = 1 + HopSwell * (1 - Math.Abs(2 * progress - 1));
            _hop.AnchoredPosition = new Point(0, HopHeight * Height * 4 * progress * (1 - progress));
        }
    }

    /// <summary>Runs back over the cells behind it to the start of its path; from the start itself it is there at once.</summary>
    public void WalkBack(IReadOnlyList<BoardCell> path, double seconds, Action onAtDoor)
    {
        path[Position].RemovePinToTile(this, BoardCell.SpreadSeconds);
        SetDefaultScale(CapturedScale, BoardCell.SpreadSeconds);
        if (Position == 0)
            onAtDoor();
        else
            Travel(this.MoveAlong([.. path.Take(Position).Reverse().Select(cell => cell.Anchor)], seconds).SetEase(Ease.Linear))
                .OnComplete(onAtDoor);
    }

    /// <summary>Flies off the board to its spot after a capture.</summary>
    public void ReturnTo(Point spot) =>
        Travel(this.JumpTo(spot, Height, HomeFlight).SetDelay(HomePause)).OnComplete(() => SetAsDefault(spot));

    /// <summary>Makes a tween the token's journey, drawn over the other tokens. Chain the next leg from its completion.</summary>
    public Tween Travel(Tween journey)
    {
        _journey?.Stop();
        ZIndex = FrontRank;
        _journey = journey;
        Sharpen(journey);
        return journey;
    }

    /// <summary>Plays the journey, and every leg that follows from it, to its end inside this call.</summary>
    public void FinishJourney()
    {
        while (_journey is { IsRunning: true })
            _journey.Complete();
    }

    internal void Enter(BoardCell cell) => (CellId, SortIndexOnBoard, IsSafe) = (cell.Id, cell.SortIndex, cell.IsSafe);

    internal void Rest(Point anchor, double scale, double seconds, int layerOnCell = 0)
    {
        _journey?.Stop();
        _hop.AnchoredPosition = default;
        if (seconds > 0)
            Sharpen(_journey = this.MoveTo(anchor, seconds));
        else
            this.AnchoredPosition = anchor;

        (Scale, _layerOnCell) = (scale, layerOnCell);
        Settle(seconds);
        Sort();
    }

    protected override void OnEnable()
    {
        BindSilent(BtnPawn, () => _onClick?.Invoke());

        // A hop moves and swells the picture on every frame: as a bitmap, sharp enough for its largest size, it is copied.
        // At rest at its own size, the picture lies on the screen's pixels, and a bitmap of just those is copied unblended.
        _sharpen = KeepAsPixels(() => IsResting ? 1 : PictureSharpness, ImgPawnIcon);
    }

    private bool IsResting => !IsTravelling && _sizing is not { IsRunning: true } && _body.Scale == 1;

    /// <summary>
    /// Sharpens the picture for a move or a change of size, or lets it rest once they are over. The next leg of a journey
    /// starts as the last one completes, so a rest is looked for a frame later.
    /// </summary>
    private void Sharpen(Tween? tween)
    {
        _sharpen();
        tween?.OnComplete(() => GameLoop.Post(() => _sharpen()));
    }

    private void Settle(double seconds) => SetDefaultScale(Math.Sqrt(Scale), seconds);

    private void Offer(Action? onClick)
    {
        _onClick = onClick;

        // Only the button takes taps, so a token off offer is left out of the hit test that follows every frame.
        BtnPawn.IsVisible = ImgActiveRing.IsVisible = IsHitTestVisible = IsEnable;
        Sort();
    }

    // A token on offer comes to the front of its own cell only, or it would hide the token on the cell below.
    private void Sort() => ZIndex = SortIndexOnBoard * RanksPerCell + (IsEnable ? RanksPerCell / 2 : 0) + _layerOnCell;
}
