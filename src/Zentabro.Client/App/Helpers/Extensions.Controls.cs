using Avalonia.Interactivity;

namespace Zentabro.Client.App;

public static partial class Extensions
{
    /// <summary>Runs an action on a pointer event, also when the control itself has handled that event.</summary>
    public static void ToAddEvent(this Interactive target, RoutedEvent eventType, Action action) =>
        target.AddHandler(
            eventType, (object? _, RoutedEventArgs _) => action(), RoutingStrategies.Bubble, handledEventsToo: true);

    /// <summary>Sends the keyboard's input to the field.</summary>
    public static void ActiveKeyboard(this TextBox inputField) => inputField.Focus();

    public static TransformClone Clone(this Control element) => new(
        element.TranslatePoint(element.RenderTransformOrigin.ToPixels(element.Bounds.Size), Stage.Current.PersistentLayer)
            ?? default,
        element.Scale,
        element.RenderTransformOrigin,
        element.Rotation,
        element.Bounds.Size);
}
