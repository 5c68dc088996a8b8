using Avalonia.Dialogs;
using Avalonia.Dialogs.Internal;
using Avalonia.Input;
using Avalonia.Interactivity;
using Avalonia.Layout;
using Avalonia.Styling;
using Avalonia.Threading;
using Avalonia.VisualTree;

namespace Zentabro.Engine.Platform;

/// <summary>
/// Where the system has no file chooser (no portal, no toolkit of its own), the toolkit opens its built-in one in a
/// window of its own, sized and styled for no app in particular. This lays that window over the app's and draws the
/// chooser in canvas units, so that it reads like every other screen; puts the keyboard in its path box; lets Esc close
/// it as a cancel; and has it move between folders by keyboard as by pointer (<see cref="ChooserNavigation"/>).
/// </summary>
public static class BuiltInFileChooser
{
    private static bool _isFitting;

    /// <summary>From now on, each built-in chooser that opens over the stage is fitted to it. Calling it again does nothing.</summary>
    public static void FitEveryOne()
    {
        if (_isFitting)
            return;
        _isFitting = true;
        ContentControl.ContentProperty.Changed.AddClassHandler<Window>(static (window, change) =>
        {
            if (change.NewValue is ManagedFileChooser chooser && TopLevel.GetTopLevel(Stage.Current) is StageWindow app)
                Fit(window, chooser, app);
        });
    }

    private static void Fit(Window window, ManagedFileChooser chooser, StageWindow app)
    {
        // It covers the whole window, so that where there is no window manager, the keys that follow the pointer
        // reach it wherever they reached the app.
        var stage = app.Stage;
        (window.Width, window.Height) = app.ClientSize;
        window.Background = app.Background;
        window.WindowStartupLocation = WindowStartupLocation.CenterOwner;
        window.CanResize = false;
        window.ShowInTaskbar = false;
        window.Resources.MergedDictionaries.Add(new ResourcesOf(stage));

        // As the stage does it: laid out in canvas units, then scaled to the screen.
        (chooser.Width, chooser.Height) = stage.CanvasSize;
        chooser.HorizontalAlignment = HorizontalAlignment.Left;
        chooser.VerticalAlignment = VerticalAlignment.Top;
        chooser.Margin = new Thickness(
            (app.ClientSize.Width - stage.ScreenSize.Width) / 2, (app.ClientSize.Height - stage.ScreenSize.Height) / 2, 0, 0);
        chooser.RenderTransformOrigin = RelativePoint.TopLeft;
        chooser.RenderTransform = new ScaleTransform(stage.ScaleFactor, stage.ScaleFactor);

        _ = new ChooserNavigation(window, chooser);
        window.AddHandler(InputElement.KeyDownEvent, (_, e) =>
        {
            if (e.Key != Key.Escape)
                return;
            e.Handled = true;
            window.Close();
        }, RoutingStrategies.Tunnel);
        // The keyboard goes back to what opened the chooser, as from any dialog: where there is no window manager,
        // nothing else gives it back.
        var opener = app.FocusManager?.GetFocusedElement() as InputElement;
        var wasShown = opener?.Classes.Contains(":focus-visible") == true;
        window.Closed += (_, _) => Dispatcher.UIThread.Post(() =>
        {
            app.Activate();
            opener?.Focus(wasShown ? NavigationMethod.Tab : NavigationMethod.Unspecified);
        });
        window.Opened += (_, _) =>
        {
            // A start folder given with a slash at its end would make the first step up go nowhere.
            if (window.DataContext is ManagedFileChooserViewModel { Location: { } start } folders)
                folders.Location = Path.TrimEndingDirectorySeparator(start);
            window.Activate();
            chooser.GetVisualDescendants().OfType<TextBox>().FirstOrDefault()?.Focus();
        };
    }

    /// <summary>What the stage holds beyond the app's theme, such as the texts in the current language.</summary>
    private sealed class ResourcesOf(Stage stage) : ResourceProvider
    {
        public override bool HasResources => true;

        public override bool TryGetResource(object key, ThemeVariant? theme, out object? value) =>
            stage.TryFindResource(key, theme, out value);
    }
}
