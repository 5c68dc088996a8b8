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

    private List<BoardToken> _pawns = [];
    private SplahsDot? _splashDot;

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

    /// <summary>Lines the tokens up by owner, the first on the side away from the board's middle.</summary>
    public void SetPinPositions(double delay)
    {
        _pawns = [.. _pawns.OrderBy(pin => pin.UserId, StringComparer.Ordinal).ThenBy(pin => pin.SortIndexOnCell)];
        foreach (var (index, pin) in _pawns.Index())
        {
            if (_pawns.Count == 1)
                pin.Rest(anchor, scale: 1, delay);
            else
                pin.Rest(SharedPlace(size * (index + 1) / (_pawns.Count + 1)), SharedScale / _pawns.Count, delay);
        }
    }

    /// <summary>Shows the landing mark, which fades by itself.</summary>
    public void Blink(Color color)
    {
        if (_splashDot is null)
            marks.Children.Add(
                _splashDot = new SplahsDot { Width = size * MarkShare, Height = size * MarkShare, AnchoredPosition = anchor });
        _splashDot.Foreground = new SolidColorBrush(color);
        _splashDot.SetActive(false);
        _splashDot.SetActive(true);
    }

    /// <summary>The place that lies <paramref name="inset"/> from the outer end of the band.</summary>
    protected virtual Point SharedPlace(double inset) => anchor.WithX(Across(anchor.X, inset));

    protected double Across(double centre, double inset) => centre + (centre >= 0 ? 1 : -1) * (size / 2 - inset);
}
