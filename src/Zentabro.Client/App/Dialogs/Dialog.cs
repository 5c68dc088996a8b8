using Avalonia.Input;
using Avalonia.Interactivity;
using Avalonia.VisualTree;

namespace Zentabro.Client.App;

/// <summary>
/// A component that starts hidden and opens over its siblings. One that implements <see cref="IDialog"/>, as
/// <see cref="StackedDialog"/> does, is on the back-key stack while it is open.
/// </summary>
public class Dialog : Component
{
    private IInputElement? _focusBefore;

    /// <summary>The press before the dialog opened, or the last of those that followed it at once in the same place.</summary>
    private ScreenPress? _pressBefore;

    public Dialog()
    {
        IsVisible = false;
        FocusAdorner = null;
        KeyboardNavigation.SetTabNavigation(this, KeyboardNavigationMode.Cycle);
        AddHandler(PointerPressedEvent, PassOverDoublePress, RoutingStrategies.Tunnel);
    }

    protected virtual AnimationStyle OpenStyle => AnimationStyle.LeftSlide;

    /// <summary>Whether the dialog takes the keyboard from the screen beneath. Banners and hints leave it there.</summary>
    protected virtual bool TakesFocus => true;

    public virtual void HideDialog()
    {
        if (this is IDialog dialog)
            ApplicationDialogManager.Instance.UnregisterDialog(dialog);
        var giveBackTo = IsKeyboardFocusWithin ? _focusBefore : null;
        _focusBefore = null;
        AnimationController.CloseAnimate(this, OpenStyle, () => SetActive(false));
        giveBackTo?.Focus();
    }

    public void HideDialog(Action? onHide)
    {
        HideDialog();
        onHide?.Invoke();
    }

    /// <summary>Brings the dialog to the front and activates it; <c>OnEnable</c> has run when the call returns.</summary>
    protected void OpenDialog()
    {
        if (this is IDialog dialog)
            ApplicationDialogManager.Instance.RegisterDialog(dialog);
        if (!IsKeyboardFocusWithin)
            _focusBefore = TopLevel.GetTopLevel(this)?.FocusManager.GetFocusedElement();
        _pressBefore = Stage.Current.LastPress;
        this.BringToFront();
        AnimationController.OpenAnimate(this, OpenStyle, () => SetActive(true));

        // Otherwise Enter and Space would go on pressing the button that opened the dialog.
        if (TakesFocus && !IsKeyboardFocusWithin)
        {
            Focusable = true;
            IsTabStop = false;
            Focus();
        }
    }

    protected override void OnKeyDown(KeyEventArgs e)
    {
        base.OnKeyDown(e);
        if (e.Key != Key.Tab || e.Source != this)
            return;

        // Tab leads into the dialog or nowhere, never to the screen beneath.
        e.Handled = true;
        this.GetVisualDescendants().OfType<InputElement>()
            .FirstOrDefault(element => element is { Focusable: true, IsEffectivelyVisible: true, IsEffectivelyEnabled: true })
            ?.Focus(NavigationMethod.Tab);
    }

    // The second press of a double press on a button that opened the dialog was aimed at that button: it presses nothing.
    private void PassOverDoublePress(object? sender, PointerPressedEventArgs e)
    {
        var press = ScreenPress.Of(e);
        var isRest = _pressBefore is { } before && before.PairsWith(press, this.GetPlatformSettings());
        e.Handled |= isRest;
        _pressBefore = isRest ? press : null;
    }

    /// <summary>Binds a frame's close button and the tap outside it; by default to <see cref="HideDialog()"/>.</summary>
    protected void BindClose(DialogFrame frame, Action? close = null)
    {
        Bind(frame.BtnClose, close ?? HideDialog);
        Bind(frame.BtnOff, close ?? HideDialog);
    }

    /// <summary>Lets Enter in any of a form's inputs press its button, if that can be pressed.</summary>
    protected void BindEnter(Button button, params ReadOnlySpan<TextBox> inputs)
    {
        foreach (var input in inputs)
        {
            Listen(input, KeyDownEvent, e =>
            {
                if (e.Key != Key.Enter || !button.IsEffectivelyEnabled)
                    return;
                e.Handled = true;
                button.RaiseEvent(new RoutedEventArgs(Button.ClickEvent));
            });
        }
    }

    /// <summary>Lets the user type into a form's first input without clicking it.</summary>
    protected void GiveKeyboardTo(TextBox input)
    {
        Invoke(() => input.Focus(), 0);

        // On a busy machine that comes before the first layout, when the input cannot take the focus yet.
        Listen(input, LoadedEvent, _ => input.Focus());
    }

    /// <summary>Gives the click feedback to buttons that lead nowhere.</summary>
    protected void BindClickOnly(params ReadOnlySpan<Button> buttons)
    {
        foreach (var button in buttons)
            BindSilent(button, ButtonClicked.Raise);
    }
}
