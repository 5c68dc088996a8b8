using Avalonia;
using Avalonia.Controls;
using Avalonia.Controls.Primitives;
using Avalonia.Input;
using Avalonia.Layout;
using Avalonia.Media;
using Avalonia.Metadata;
using Material.Icons;
using Zentabro.Engine;

namespace Zentabro.Client.Theme;

/// <summary>A card in the middle of the screen, over a scrim.</summary>
public sealed class CardFrame : DialogFrame
{
    public CardFrame() : base(Dock.Right, MaterialIconKind.Close) => Layers.Children.Insert(0, BtnOff);
}
