using Material.Icons;
using Zentabro.Rules.Ludo;

namespace Zentabro.Client.Tables.Ludo;

/// <summary>The pictures of the Ludo table.</summary>
internal sealed class LudoSprites : SpriteSheet
{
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
        Alias("Ludo/board_quick", Board(LudoBoard.Quick, 0));
        Add("Ludo/home_bonus", 200, 200, s => s
            .Glow(100, 100, 100, 100, "#C0FFC93C")
            .Star(100, 110, 84, "#9A5A00", "#9A5A00", 10)
            .Star(100, 105, 84, Paint.Down("#FFF0A8", "#FFA91F"), Tint.White, 6)
            .Icon(MaterialIconKind.Home, 100, 104, 68, "#8A4B00")
            .Sparkle(164, 40, 18, Tint.White));
    }

    /// <summary>The name of the painted board that has the colour <paramref name="firstColor"/> at the bottom left.</summary>
    public static string Board(LudoBoard board, int firstColor) => $"Ludo/board_{board.Size}_{firstColor}";
}
