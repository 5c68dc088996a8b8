using Zentabro.Client.Tables.Common;

namespace Zentabro.Client.Tables.Snakes;

/// <summary>The painted board, and over it the snakes and ladders of the level in play.</summary>
public sealed class SLevelController : BoardPainting
{
    public SLevelController() =>
        Content = new Panel { Children = { new Image { Source = Sprites.Get(SnakesSprites.Board) }, ImgLevel } };

    public Image ImgLevel { get; } = new() { Width = SnakeGrid.Side, Height = SnakeGrid.Side };

    public void SetLevel(int level) => ImgLevel.Source = Sprites.Find(SnakesSprites.LevelName(level));
}
