namespace Zentabro.Rules.Ludo;

/// <summary>
/// The geometry of a Ludo board. Corners 0 to 3 run clockwise from the bottom left; a position is an index on the path of
/// a corner: once round the ring, up the home column and into the win box at <see cref="TotalPosition"/>.
/// </summary>
public sealed class LudoBoard
{
    public const int Corners = 4;
    public const int TokensPerSeat = 4;

    /// <summary>The position of a token that has not entered the board.</summary>
    public const int Yard = -1;

    private readonly Square[] _firstPath;

    private LudoBoard(int arm)
    {
        Arm = arm;
        var star = 2 * arm - 4;
        var safe = new int[2 * Corners];
        for (var side = 0; side < Corners; side++)
            (safe[2 * side], safe[2 * side + 1]) = (side * Quarter, side * Quarter + star);
        SafePositions = safe;
        _firstPath = LayFirstPath();
    }

    /// <summary>15 x 15, with a ring of 52 cells and the win box at 56.</summary>
    public static LudoBoard Classic { get; } = new(arm: 6);

    /// <summary>11 x 11, with a ring of 36 cells and the win box at 38.</summary>
    public static LudoBoard Quick { get; } = new(arm: 4);

    /// <summary>Squares from the edge to the centre block, which is also the side of a yard.</summary>
    public int Arm { get; }

    /// <summary>Squares along one side.</summary>
    public int Size => 2 * Arm + 3;

    public int RingLength => Corners * Quarter;

    /// <summary>The position at which a token turns into its home column.</summary>
    public int LastRingPosition => RingLength - 2;

    /// <summary>The position of the win box.</summary>
    public int TotalPosition => LastRingPosition + Arm;

    /// <summary>The start cells and stars of the ring, the same from every corner.</summary>
    public IReadOnlyList<int> SafePositions { get; }

    private int Quarter => 2 * Arm + 1;

    /// <summary>Whether <paramref name="position"/> is the yard or a place on the path.</summary>
    public bool Contains(int position) => position >= Yard && position <= TotalPosition;

    /// <summary>Whether a token there is out of the yard and not yet home.</summary>
    public bool IsInPlay(int position) => position > Yard && position < TotalPosition;

    /// <summary>Whether a token there cannot be captured.</summary>
    public bool IsSafe(int position) => position == Yard || position > LastRingPosition || SafePositions.Contains(position);

    /// <summary>The board-wide number of the cell at a position of a corner's path; -1 for the yard.</summary>
    public int CellId(int corner, int position) =>
        position == Yard ? Yard
        : position <= LastRingPosition ? (corner * Quarter + position) % RingLength
        : RingLength + corner * Arm + position - LastRingPosition - 1;

    public int CellId(LudoToken token) => CellId(token.Corner, token.Position);

    /// <summary>
    /// Where <paramref name="token"/> stands on the path of <paramref name="corner"/>; -1 when it is off that path.
    /// </summary>
    public int PositionOnPath(int corner, LudoToken token)
    {
        if (token.Corner == corner)
            return token.Position;
        if (token.IsInYard || token.Position > LastRingPosition)
            return -1;

        var position = (CellId(token) - corner * Quarter + RingLength) % RingLength;
        return position <= LastRingPosition ? position : -1;
    }

    public Square SquareAt(int corner, int position) => Turn(_firstPath[position], corner);

    /// <summary>The square that <paramref name="square"/> covers after clockwise quarter turns of the board.</summary>
    public Square Turn(Square square, int quarters) =>
        quarters == 0 ? square : Turn(new Square(Size - 1 - square.Row, square.Column), quarters - 1);

    // Loops rather than queries: sequences of squares would have their code compiled as the app starts.
    private Square[] LayFirstPath()
    {
        var quarter = new Square[Quarter];
        for (var step = 0; step < Arm - 1; step++)
            quarter[step] = new Square(Arm, Size - 2 - step);
        for (var step = 0; step < Arm; step++)
            quarter[Arm - 1 + step] = new Square(Arm - 1 - step, Arm + 2);
        (quarter[^2], quarter[^1]) = (new Square(0, Arm + 1), new Square(0, Arm));

        var path = new Square[TotalPosition + 1];
        for (var at = 0; at <= LastRingPosition; at++)
            path[at] = Turn(quarter[at % Quarter], at / Quarter);
        for (var step = 0; step < Arm; step++)
            path[LastRingPosition + 1 + step] = new Square(Arm + 1, Size - 2 - step);
        return path;
    }
}
