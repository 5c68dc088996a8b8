namespace Zentabro.Client.Tables.Cards;

internal static class Reparenting
{
    /// <summary>Hands a centred control to another panel without moving it on screen.</summary>
    public static void MoveInto(this Control control, Panel panel)
    {
        var offset = control.AnchoredPosition - control.PositionOver(panel);
        (control.Parent as Panel)?.Children.Remove(control);
        panel.Children.Add(control);
        control.AnchoredPosition = offset;
    }
}
