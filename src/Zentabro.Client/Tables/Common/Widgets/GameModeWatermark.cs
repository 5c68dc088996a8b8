namespace Zentabro.Client.Tables.Common;

/// <summary>The faint emblem of the game mode.</summary>
public sealed class GameModeWatermark : Image
{
    public GameModeWatermark() => IsHitTestVisible = false;

    /// <summary>A mode without an emblem clears the picture.</summary>
    public void Init(GameMode gameMode) => Source = Sprites.Find($"GamePlay/watermark_{gameMode}");
}
