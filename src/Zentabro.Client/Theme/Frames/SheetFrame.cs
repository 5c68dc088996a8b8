namespace Zentabro.Client.Theme;

/// <summary>A sheet that rises from the bottom edge, over a scrim.</summary>
public sealed class SheetFrame : DialogFrame
{
    public SheetFrame() : base(Dock.Right, IconKind.Close)
    {
        Layers.Children.Insert(0, BtnOff);
        Stack.Children.Insert(0, Docked(new Border { Classes = { "grip" } }, Dock.Top));
    }
}
