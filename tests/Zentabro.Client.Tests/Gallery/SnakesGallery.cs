using Zentabro.Client.Assets;
using Zentabro.Client.Tables.Snakes;

namespace Zentabro.Client.Tests.Gallery;

public sealed class SnakesGallery
{
    [AvaloniaFact]
    public void Boards()
    {
        using var app = Journey.Blank();
        app.Show(new Image { Source = Sprites.Get("GamePlay/SLevels/Squares") });
        var image = app.Show(new Image());
        for (var level = 0; level < 9; level++)
        {
            image.Source = Sprites.Get(SnakesSprites.LevelName(level));
            app.Picture($"Board{level}");
        }
    }
}
