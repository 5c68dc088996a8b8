using Zentabro.Client.Tables.Common;
using Zentabro.Rules.Ludo;

namespace Zentabro.Client.Tables.Ludo;

/// <summary>The board with its corners, cells and tokens, in layers.</summary>
public sealed class LudoBoardView : Component
{
    /// <summary>The side of the board with its frame, in canvas units.</summary>
    public const double Side = 1504;

    /// <summary>The band that tokens share, in cells: a little more than the cell, and about half a win box's base.</summary>
    private const double CellBand = 1.3, WinBoxBand = 1.7;

    private readonly Image _painting = new();
    private readonly Panel _marks = new();
    private readonly Panel _overlay = new() { IsHitTestVisible = false };
    private readonly Confetti _confetti = new() { Width = Side / 2, Height = Side / 2 };
    private readonly Dictionary<int, Cell> _cells = [];
    private readonly double _cellSize;

    public LudoBoardView(LudoBoard rules)
    {
        Rules = rules;
        Width = Height = Side;
        _cellSize = Side / (1 + 2 * BoardPainter.FrameShare) / rules.Size;
        homePanels = [.. Enumerable.Range(0, LudoBoard.Corners).Select(BuildCorner)];
        Pawns =
        [
            .. from home in homePanels
               from id in Enumerable.Range(0, LudoBoard.TokensPerSeat)
               select new Pawn(home, id, _cellSize) { IsVisible = false },
        ];

        Panel corners = new(), tokens = new();
        corners.Children.AddRange(homePanels);
        tokens.Children.AddRange(Pawns);
        _overlay.Children.AddRange([_confetti, .. homePanels.Select(home => home.chatPanel)]);
        Content = new Panel { Children = { new BoardPainting { Content = _painting }, corners, _marks, tokens, _overlay } };
    }

    public LudoBoard Rules { get; }

    public IReadOnlyList<HomePanel> homePanels { get; }

    /// <summary>Every token of the table; those of empty corners are hidden.</summary>
    public IReadOnlyList<Pawn> Pawns { get; }

    /// <summary>
    /// Turns the painted board until this colour lies at the bottom left. Cells and corners stay where they are.
    /// </summary>
    public void SetBoardAngle(PinColor color)
    {
        var order = BoardPainting.GetBoardColorOrder(Enum.IsDefined(color) ? color : PinColor.green);
        _painting.Source = Sprites.Get(LudoSprites.Board(Rules, (int)order[0]));
        foreach (var home in homePanels)
            home.SetColor(order[home.Id]);
    }

    public void Celebrate(Cell winBox)
    {
        _confetti.AnchoredPosition = winBox.Anchor;
        _confetti.Burst();
    }

    /// <summary>Pops the home bonus up in the middle and flies it to a corner's score.</summary>
    public void FlyBonusTo(HomePanel home)
    {
        var bonus = new Image { Source = Sprites.Get("Ludo/home_bonus"), Width = 3.4 * _cellSize, Scale = 0.5 };
        _overlay.Children.Add(bonus);
        bonus.ScaleTo(1.2, 0.8).SetEase(Ease.OutBounce);
        bonus.ScaleTo(0.5, 0.5).SetDelay(1);
        bonus.MoveTo(home.AnchoredPosition, 0.5).SetDelay(1).OnComplete(() => _overlay.Children.Remove(bonus));
    }

    private HomePanel BuildCorner(int corner)
    {
        var (centre, side) = (AnchorOf(BoardPainter.YardCentre(Rules, corner)), Rules.Arm * _cellSize);
        var spots = Enumerable.Range(0, LudoBoard.TokensPerSeat).Select(id => BoardPainter.YardSpot(Rules, corner, id));
        var home = new HomePanel
        {
            Id = corner,
            AnchoredPosition = centre,
            Path = [.. Enumerable.Range(0, Rules.TotalPosition + 1).Select(position => CellAt(corner, position))],
            PawnPositions = [.. spots.Select(AnchorOf)],
        };
        home.SetSide(side);

        // A bubble opens into the yard from the edge that faces the player's picture.
        var bubbles = home.chatPanel;
        (bubbles.Width, bubbles.Height) = (0, 0);
        (bubbles.chatPanel, bubbles.OpensDown) = (centre.X < 0 ? ChatPanel.RIGHT : ChatPanel.LEFT, centre.Y > 0);
        bubbles.AnchoredPosition =
            centre + new Vector(Math.Sign(centre.X) * (side / 2 - 90), Math.Sign(centre.Y) * (side / 2 + 50));
        return home;
    }

    private Cell CellAt(int corner, int position)
    {
        var id = Rules.CellId(corner, position);
        if (_cells.TryGetValue(id, out var shared))
            return shared;

        var square = Rules.SquareAt(corner, position);
        var isWinBox = position == Rules.TotalPosition;
        var anchor = AnchorOf(new Point(square.Column + 0.5, square.Row + 0.5));
        return _cells[id] = new Cell(id, anchor, _cellSize * (isWinBox ? WinBoxBand : CellBand), _marks)
        {
            SortIndex = square.Row * Rules.Size + square.Column,
            IsSafe = Rules.IsSafe(position),
            IsVertical = isWinBox && corner % 2 == 1,
            Type = isWinBox ? CellType.WinBox
                : !Rules.SafePositions.Contains(position) ? CellType.None
                : position % (Rules.RingLength / LudoBoard.Corners) == 0 ? CellType.Door
                : CellType.Star,
        };
    }

    private Point AnchorOf(Point squares) => new Point(squares.X - Rules.Size / 2.0, Rules.Size / 2.0 - squares.Y) * _cellSize;
}
