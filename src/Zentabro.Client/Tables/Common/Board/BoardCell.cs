namespace Zentabro.Client.Tables.Common;

/// <summary>A place on a board. It keeps the tokens that stand on it side by side and marks the ones that pass.</summary>
/// <param name="anchor">Its centre in canvas units from the board's centre, y up.</param>
/// <param name="size">The width of the band that its tokens share.</param>
/// <param name="marks">The layer under the tokens that takes its landing mark.</param>
public abstract class BoardCell(int id, Point anchor, double size, Panel marks)
{
    /// <summary>How long tokens usually take to make room for each other.</summary>
    public const double SpreadSeconds = 0.1;

    private const double SharedScale = 1.5;
    private const double MarkShare = 0.7;

    /// <summary>How far each of a crowd's two ranks stands from the middle of the band, as a share of its width.</summary>
    private const double RankDepth = 0.15;

    private List<BoardToken> _pawns = [];
    private SplahsDot? _splashDot;
    private Border? _background;

    public int Id => id;

    public Point Anchor => anchor;

    /// <summary>The drawing rank: tokens on later cells cover those on earlier ones.</summary>
    public int SortIndex { get; init; }

    public CellType Type { get; init; }

    public bool IsSafe { get; init; }

    /// <summary>The tokens on the cell, in the order that they are laid out.</summary>
    public IReadOnlyList<BoardToken> PawnList => _pawns;

    protected double Size => size;

    public int PawnCount() => _pawns.Count;

    /// <summary>Forgets the tokens without moving them.</summary>
    public void Reset() => _pawns.Clear();

    public void AddPinToTile(BoardToken pin, double delay)
    {
        _pawns.Remove(pin);
        _pawns.Add(pin);
        pin.SortIndexOnCell = _pawns.Count;
        pin.Enter(this);
        SetPinPositions(delay);
    }

    public void RemovePinToTile(BoardToken pin, double delay)
    {
        RemovePin(pin);
        SetPinPositions(delay);
    }

    /// <summary>Takes a token off and leaves the others where they are.</summary>
    public void RemovePin(BoardToken pin) => _pawns.Remove(pin);

    /// <summary>
    /// Lines the tokens up by owner, the first on the side away from the board's middle. In a crowd every other one steps
    /// forward, so that all can be seen.
    /// </summary>
    public void SetPinPositions(double delay)
    {
        _pawns = [.. _pawns.OrderBy(pin => pin.UserId, StringComparer.Ordinal).ThenBy(pin => pin.SortIndexOnCell)];
        if (_pawns is [var alone])
        {
            alone.Rest(anchor, scale: 1, delay);
            return;
        }

        // Plain loops and arrays: queries over pairs of a token and a place would be compiled as the table plays.
        var depth = _pawns.Count > 2 ? size * RankDepth : 0;
        var (pins, places) = (new BoardToken[_pawns.Count], new Point[_pawns.Count]);
        for (var index = 0; index < pins.Length; index++)
        {
            var (pin, at) = (_pawns[index], SharedPlace(size * (index + 1) / (_pawns.Count + 1), index % 2 == 0 ? depth : -depth));
            // Back to front: the higher first, then by the order of arrival; equal ones keep their order in the line.
            var slot = index;
            for (; slot > 0 && (at.Y > places[slot - 1].Y
                       || (at.Y == places[slot - 1].Y && pin.SortIndexOnCell < pins[slot - 1].SortIndexOnCell)); slot--)
                (pins[slot], places[slot]) = (pins[slot - 1], places[slot - 1]);
            (pins[slot], places[slot]) = (pin, at);
        }
        for (var layer = 0; layer < pins.Length; layer++)
            pins[layer].Rest(places[layer], SharedScale / _pawns.Count, delay, layer);
    }

    /// <summary>Shows the landing mark, which fades by itself.</summary>
    public void Blink(Color color)
    {
        _splashDot ??= Overlay(new SplahsDot());
        _splashDot.Foreground = new SolidColorBrush(color);
        _splashDot.SetActive(false);
        _splashDot.SetActive(true);
    }

    /// <summary>Lays a colour over the painted cell.</summary>
    public void SetColor(Color color) =>
        (_background ??= Overlay(new Border { CornerRadius = new(size / 10) })).Background = new SolidColorBrush(color);

    /// <summary>Puts a control on the cell, under the tokens.</summary>
    protected T Overlay<T>(T mark) where T : Control
    {
        (mark.Width, mark.Height, mark.AnchoredPosition) = (size * MarkShare, size * MarkShare, anchor);
        marks.Children.Add(mark);
        return mark;
    }

    /// <summary>The place that lies <paramref name="inset"/> from the outer end of the band, a step to one side of it.</summary>
    protected virtual Point SharedPlace(double inset, double step) => new(Across(anchor.X, inset), anchor.Y + step);

    protected double Across(double centre, double inset) => centre + (centre >= 0 ? 1 : -1) * (size / 2 - inset);
}
