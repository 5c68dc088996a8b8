namespace Zentabro.Client.Theme;

/// <summary>A card in the middle of the screen, over a scrim.</summary>
public sealed class CardFrame : DialogFrame
{
    public CardFrame() : base(Dock.Right, IconKind.Close) => Layers.Children.Insert(0, BtnOff);
}
