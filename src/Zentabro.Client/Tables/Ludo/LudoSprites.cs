/*
 * Registers the Ludo table's pictures by name, each with a size and the routine that draws it. The
 * boards are painted once for each rule set and each colour at the bottom left, and
 * LudoBoardView.SetBoardAngle picks one through the same Board method, so both sides agree on the
 * name.
 */
using Zentabro.Rules.Ludo;

namespace Zentabro.Client.Tables.Ludo;

/// <summary>The pictures of the Ludo table.</summary>
internal sealed class LudoSprites : SpriteSheet
{
    private static readonly Tint Floor = "#5B35E0";

    public LudoSprites()
    {
        foreach (var board in new[] { LudoBoard.Classic, LudoBoard.Quick })
        {
            for (var firstColor = 0; firstColor < LudoBoard.Corners; firstColor++)
            {
                var painter = new BoardPainter(board, firstColor);
                Add(Board(board, firstColor), painter.Side, painter.Side, painter.Draw);
            }
        }
        Alias("Ludo/board", Board(LudoBoard.Classic, 0));
        Add("Ludo/floor", 1540, 400, DrawFloor);
        Add("Ludo/spare_tokens", 1540, 400, s => s.Fade(0.55, pieces => pieces
            .Sprite("GamePlay/pawn_green", 110, 220, 120, -8).Sprite("GamePlay/pawn_red", 215, 275, 150, 6)
            .Sprite("GamePlay/pawn_yellow", 1430, 220, 120, 8).Sprite("GamePlay/pawn_blue", 1325, 275, 150, -6)));
        Add("Ludo/home_bonus", 200, 200, s => s
            .Glow(100, 100, 100, 100, "#C0FFC93C")
            .Star(100, 110, 84, "#9A5A00", "#9A5A00", 10)
            .Star(100, 105, 84, Paint.Down("#FFF0A8", "#FFA91F"), Tint.White, 6)
            .Icon(IconKind.Home, 100, 104, 68, "#8A4B00")
            .Sparkle(164, 40, 18, Tint.White));
    }

    /// <summary>The name of the painted board that has the colour <paramref name="firstColor"/> at the bottom left.</summary>
    public static string Board(LudoBoard board, int firstColor) => $"Ludo/board_{board.Size}_{firstColor}";

    /// <summary>A chequered floor that runs away into the dark.</summary>
    private static void DrawFloor(Sketch sketch)
    {
        const int rows = 6, columns = 22;
        for (var row = 0; row < rows; row++)
        {
            // Odd rows start one column later, which makes the chequer: row 0 fills columns 0, 2,
            // 4 and row 1 fills 1, 3, 5.
            for (var column = row % 2; column < columns; column += 2)
            {
                var tile = Figure.Polygon(At(row, column), At(row, column + 1), At(row + 1, column + 1), At(row + 1, column));
                // Opacity falls from 0.26 in row 0 to about 0.04 in row 5.
                sketch.Path(tile, Floor.Alpha(0.26 * (rows - row) / rows));
            }
        }

        Point At(int row, int column)
        {
            // Row 0 has nearness 1 and lies on the bottom edge; row 5 has 0.5, so its tiles are
            // half as wide and start 320 units higher. Column 11 stays in the middle.
            var nearness = 1 / (1 + 0.2 * row);
            return new Point(sketch.Width / 2 + (column - columns / 2) * 160 * nearness, sketch.Height - 640 * (1 - nearness));
        }
    }
}
