using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.Threading;
using Avalonia.VisualTree;

namespace Zentabro.Client.Tests.Harness;

// Real pointer and key input: what is covered, hidden or off the screen cannot be pressed.
public sealed partial class Journey
{
    private const int DragSteps = 6;

    private Point? _lastTap;

    /// <summary>Where in a control a tap is tried, as shares of its size: a fanned card shows only an edge.</summary>
    private static readonly Point[] TapSpots =
        [new(0.5, 0.5), new(0.5, 0.08), new(0.1, 0.5), new(0.9, 0.5), new(0.1, 0.08), new(0.5, 0.92)];

    /// <summary>Taps the uncovered control with this text, element name or accessible name.</summary>
    public void Tap(string label)
    {
        var matches = Showing<Control>().Where(control => IsCalled(control, label)).Reverse();
        var spots = matches.OrderBy(control => control.FindAncestorOfType<Button>(includeSelf: true) is null).Select(Reach);
        TapAt(spots.FirstOrDefault(spot => spot is not null)
            ?? throw new InvalidOperationException($"Nothing called \"{label}\" can be tapped. {DescribeScreen()}"));
    }

    public void Tap(Control control) => TapAt(SpotOn(control));

    /// <summary>Taps a point of the window, in pixels.</summary>
    public void TapAt(Point point)
    {
        _lastTap = point;
        Window.MouseDown(point, MouseButton.Left);
        Window.MouseUp(point, MouseButton.Left);
        Settle();
    }

    /// <summary>Taps where the last tap landed, as the second press of a double click does, or some pixels beside it.</summary>
    public void TapAgain(Vector by = default) =>
        TapAt((_lastTap ?? throw new InvalidOperationException("Nothing has been tapped yet.")) + by);

    /// <summary>Whether a tap would land on the control.</summary>
    public bool CanTap(Control control) => control.IsEffectivelyEnabled && Reach(control) is not null;

    /// <summary>The enabled controls of a type that a tap would land on, without any scrolling.</summary>
    public List<T> InReach<T>() where T : Control
    {
        Render();
        return [.. Showing<T>().Where(control => control.IsEffectivelyEnabled && HitSpot(control) is not null)];
    }

    /// <summary>Drags from a control by some canvas units, y down.</summary>
    public void Drag(Control control, Vector by)
    {
        var from = SpotOn(control);
        var reach = by * Window.Stage.ScaleFactor;
        Window.MouseDown(from, MouseButton.Left);
        for (var step = 1; step <= DragSteps; step++)
            Window.MouseMove(from + (reach * step / DragSteps), RawInputModifiers.LeftMouseButton);
        Window.MouseUp(from + reach, MouseButton.Left);
        Settle();
    }

    /// <summary>Turns the mouse wheel over a control; positive notches scroll down.</summary>
    public void Scroll(Control control, double notches)
    {
        Window.MouseWheel(SpotOn(control), new Vector(0, -notches));
        Settle();
    }

    /// <summary>Taps the text box with this element name and types over what it holds.</summary>
    public void Type(string inputName, string text) => Type(Find<TextBox>(inputName), text);

    public void Type(TextBox input, string text)
    {
        Tap(input);
        if (!string.IsNullOrEmpty(input.Text))
        {
            input.SelectAll();
            Press(PhysicalKey.Backspace);
        }
        Type(text);
    }

    /// <summary>Types into whatever has the keyboard.</summary>
    public void Type(string text)
    {
        foreach (var character in text)
            Window.KeyTextInput(character.ToString());
        Settle();
    }

    public void Press(PhysicalKey key, RawInputModifiers modifiers = RawInputModifiers.None)
    {
        Window.KeyPressQwerty(key, modifiers);
        Window.KeyReleaseQwerty(key, modifiers);
        Settle();
    }

    /// <summary>The back key.</summary>
    public void Esc() => Press(PhysicalKey.Escape);

    public void Minimise() => SetWindowState(WindowState.Minimized);

    public void Restore() => SetWindowState(WindowState.Normal);

    private void SetWindowState(WindowState state)
    {
        Window.WindowState = state;
        Settle();
    }

    private Point SpotOn(Control control) => Reach(control)
        ?? throw new InvalidOperationException(
            $"{control.GetType().Name} {control.Name} is hidden or covered. {DescribeScreen()}");

    /// <summary>Scrolls the control into view and finds a point at which the pointer reaches it.</summary>
    private Point? Reach(Control control)
    {
        if (!control.IsEffectivelyVisible)
            return null;

        Window.UpdateLayout();
        control.BringIntoView();
        Render();
        return HitSpot(control);
    }

    private Point? HitSpot(Control control)
    {
        var target = control.FindAncestorOfType<Button>(includeSelf: true) ?? control;
        foreach (var share in TapSpots)
        {
            var spot = control.TranslatePoint(new Point(control.Bounds.Width * share.X, control.Bounds.Height * share.Y), Window);
            if (spot is { } point && Window.InputHitTest(point, enabledElementsOnly: false) is Visual hit
                && (hit == target || target.IsVisualAncestorOf(hit)))
            {
                return point;
            }
        }
        return null;
    }

    /// <summary>
    /// Hit tests see the last rendered frame, and a frame that is still pending holds back the next one. Until a frame
    /// is drawn, the toolkit's compositor also keeps what left the screen since the last one.
    /// </summary>
    public void Render()
    {
        for (var pass = 0; pass < 2; pass++)
        {
            Window.UpdateLayout();
            Dispatcher.UIThread.RunJobs();
            AvaloniaHeadlessPlatform.ForceRenderTimerTick();
        }
    }
}
