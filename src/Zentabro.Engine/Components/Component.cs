using Avalonia.Controls.Primitives;
using Avalonia.Interactivity;

namespace Zentabro.Engine;

/// <summary>
/// A control with a life cycle. It is active while it is on the stage and it and all above it are visible,
/// and whatever it starts ends when it stops being active.
/// </summary>
public partial class Component : UserControl
{
    /// <summary>
    /// What a part kept as pixels may change without being painted again: they only move, fade, show it or, as its
    /// <see cref="PixelGrid"/> does, trim it.
    /// </summary>
    private static readonly HashSet<AvaloniaProperty> Placing =
    [
        CacheModeProperty, OpacityProperty, RenderTransformProperty, RenderTransformOriginProperty, Pose.PoseProperty,
        IsVisibleProperty, ZIndexProperty, ClipProperty,
    ];

    private Job? _updates;

    /// <summary>Raised by every button bound with <see cref="Bind(Button, Action)"/>, just before its action.</summary>
    public static Signal ButtonClicked { get; } = new();

    public Lifetime Lifetime { get; } = new();

    public bool IsActive => Lifetime.IsOpen;

    public bool IsDestroyed { get; private set; }

    /// <summary>The dialogs of the active scene.</summary>
    protected static DialogLayer SceneDialogs => SceneManager.ActiveScene.Dialogs;

    /// <summary>
    /// Whether <see cref="OnUpdate"/> is called. It keeps the loop awake, so set it only while something moves.
    /// </summary>
    protected bool IsUpdating
    {
        get;
        set
        {
            field = value;
            ScheduleUpdates();
        }
    }

    /// <summary>Shows or hides the component. The handlers of its whole subtree run inside the call.</summary>
    public void SetActive(bool active) => IsVisible = active;

    /// <inheritdoc cref="Lifetime.Run"/>
    public Job Run(IEnumerable<Wait> steps) => Lifetime.Run(steps);

    /// <inheritdoc cref="Lifetime.Invoke"/>
    public Job Invoke(Action action, double delay) => Lifetime.Invoke(action, delay);

    /// <inheritdoc cref="Lifetime.InvokeRepeating"/>
    public Job InvokeRepeating(Action action, double delay, double interval) => Lifetime.InvokeRepeating(action, delay, interval);

    protected void Listen(Signal signal, Action handler) => Lifetime.Listen(signal, handler);

    protected void Listen<T>(Signal<T> signal, Action<T> handler) => Lifetime.Listen(signal, handler);

    /// <summary>
    /// Keeps still parts as bitmaps of the screen's own pixels while the component is active, so that what moves over them,
    /// or a part that is only moved, costs a copy of pixels rather than a new painting of its art. A part that is scaled up
    /// needs more bitmap pixels to each of the screen's: that is <paramref name="sharpness"/>. At a sharpness of 1, a part
    /// that lies still at its own size is laid on whole pixels (see <see cref="PixelGrid"/>).
    /// </summary>
    protected void KeepAsPixels(double sharpness, params Control[] parts) => KeepAsPixels(() => sharpness, parts);

    /// <summary>
    /// Like <see cref="KeepAsPixels(double, Control[])"/>, at a sharpness that may change while the parts show, as that of
    /// a part that is scaled up only for a while.
    /// </summary>
    /// <returns>What to call once the sharpness may have changed: the bitmaps are painted again if it has.</returns>
    protected Action KeepAsPixels(Func<double> sharpness, params Control[] parts)
    {
        var scale = 0.0;
        List<PixelGrid> grids = [];
        Fit();

        // The stage may be scaled anew by another handler of the same change, after this one.
        Listen(Stage.ScreenChanged, () =>
        {
            Fit();
            GameLoop.Post(Settle);
        });
        foreach (var part in parts)
        {
            part.PropertyChanged += Repaint;
            Lifetime.Defer(() => part.PropertyChanged -= Repaint);
            var grid = PixelGrid.Hold(part, () => scale);
            grids.Add(grid);
            Lifetime.Defer(grid.Let);
        }
        return Sharpen;

        void Sharpen()
        {
            if (IsActive && sharpness() * Stage.Current.ScaleFactor != scale)
                Fit();
        }

        // By the next frame the stage has been laid out for the new screen, which may have moved the parts between pixels.
        void Settle()
        {
            if (!IsActive)
                return;
            Sharpen();
            grids.ForEach(grid => grid.Fit());
        }

        // The bitmap follows the window's own pixel density by itself, but not the stage's scale above the part.
        void Fit()
        {
            scale = sharpness() * Stage.Current.ScaleFactor;
            foreach (var part in parts)
                part.CacheMode = new BitmapCache { RenderAtScale = scale };
            grids.ForEach(grid => grid.Fit());
        }

        // A bitmap is painted again when what lies inside the part changes, but not when the part's own look does.
        void Repaint(object? sender, AvaloniaPropertyChangedEventArgs change)
        {
            if (sender is Control part && !Placing.Contains(change.Property))
                part.CacheMode = new BitmapCache { RenderAtScale = scale };
        }
    }

    /// <summary>Runs the action, after the app's click feedback, whenever the button is pressed.</summary>
    protected void Bind(Button button, Action action) => BindSilent(button, () =>
    {
        ButtonClicked.Raise();
        action();
    });

    /// <summary>Runs the action whenever the button is pressed, without click feedback.</summary>
    protected void BindSilent(Button button, Action action) => Listen(button, Button.ClickEvent, e =>
    {
        if (e.Source == button)
            action();
    });

    /// <summary>Reports every change of a toggle, whether the user or the code made it.</summary>
    protected void BindToggle(ToggleButton toggle, Action<bool> onChanged) =>
        Watch(toggle, ToggleButton.IsCheckedProperty, isChecked => onChanged(isChecked == true));

    /// <summary>Reports every change of a text box, whether the user or the code made it.</summary>
    protected void BindText(TextBox input, Action<string> onChanged) =>
        Watch(input, TextBox.TextProperty, text => onChanged(text ?? ""));

    /// <summary>Handles a routed event, such as a pointer or key event.</summary>
    protected void Listen<TArgs>(Interactive source, RoutedEvent<TArgs> routedEvent, Action<TArgs> handler)
        where TArgs : RoutedEventArgs =>
        Lifetime.Own(source.AddDisposableHandler(routedEvent, (_, e) => Log.Guard(() => handler(e))));

    /// <summary>Reports every later change of a property, inside the call that makes it.</summary>
    protected void Watch<T>(AvaloniaObject source, AvaloniaProperty<T> property, Action<T> onChanged)
    {
        source.PropertyChanged += Handle;
        Lifetime.Defer(() => source.PropertyChanged -= Handle);

        void Handle(object? sender, AvaloniaPropertyChangedEventArgs e)
        {
            if (e.Property == property)
                Log.Guard(() => onChanged(e.GetNewValue<T>()));
        }
    }

    /// <summary>
    /// Runs once, before the first <see cref="OnEnable"/> of anything activated with it; outer components first.
    /// </summary>
    protected virtual void OnAwake()
    {
    }

    /// <summary>Runs on every activation; inner components first, so that an owner finds its parts ready.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs once, on the frame after the first activation.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Runs every frame while <see cref="IsUpdating"/> is set.</summary>
    protected virtual void OnUpdate()
    {
    }

    /// <summary>Runs on every deactivation, after all that the component started has ended; outer components first.</summary>
    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    private void ScheduleUpdates()
    {
        if (!IsUpdating)
            _updates?.Stop();
        else if (IsActive && _updates is not { IsRunning: true })
            _updates = Lifetime.Schedule(OnUpdate, interval: 0);
    }
}
