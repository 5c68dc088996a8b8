using Avalonia.Input;

namespace Zentabro.Engine;

/// <summary>
/// A list box whose row, when the arrow keys (or Home, End, Page Up, Page Down) move to it, shows that it has the keyboard,
/// as a row reached by Tab does. The toolkit's list box moves the keyboard there as a pointer would, which hides it.
/// </summary>
public class KeyboardListBox : ListBox
{
    protected override Type StyleKeyOverride => typeof(ListBox);

    protected override void OnKeyDown(KeyEventArgs e)
    {
        if (e.KeyModifiers == KeyModifiers.None && e.Key.ToNavigationDirection() is { } direction && direction.IsDirectional()
            && Presenter?.Panel is INavigableContainer rows)
        {
            var from = GetContainerFromEventSource(TopLevel.GetTopLevel(this)?.FocusManager?.GetFocusedElement())
                ?? ContainerFromIndex(Selection.AnchorIndex);
            if (from is null)
            {
                direction = direction switch
                {
                    NavigationDirection.Down or NavigationDirection.Right => NavigationDirection.First,
                    NavigationDirection.Up or NavigationDirection.Left => NavigationDirection.Last,
                    _ => direction,
                };
            }
            if (GetNextControl(rows, direction, from, WrapSelection) is Control next && IndexFromContainer(next) is >= 0 and var index)
            {
                UpdateSelection(index);
                next.Focus(NavigationMethod.Directional);
                e.Handled = true;
                return;
            }
        }
        base.OnKeyDown(e);
    }
}
