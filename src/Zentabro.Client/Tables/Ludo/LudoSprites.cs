using Zentabro.Client.Assets;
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
    }

    /// <summary>The name of the painted board that has the colour <paramref name="firstColor"/> at the bottom left.</summary>
    public static string Board(LudoBoard board, int firstColor) => $"Ludo/board_{board.Size}_{firstColor}";
}
