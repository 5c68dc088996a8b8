namespace Zentabro.Client.Assets;

/// <summary>Names a sprite in a layout: <c>Source="{Sprite GamePlay/pawn_red}"</c>.</summary>
public sealed class SpriteExtension(string name)
{
    public IImage ProvideValue() => Sprites.Get(name);
}
