/*
 * Switches components on and off as they are attached, detached, shown, hidden or destroyed.
 * Attaching links a component to the nearest one above it through `_owner` and `_parts`. Once the
 * subtree is attached, or when visibility changes, `Refresh` compares `ShouldBeActive` with
 * `IsActive`, which is the state of `Lifetime`, and opens or closes what differs. Detaching and
 * destroying deactivate directly, and deactivation passes down through `_parts`.
 */
using Avalonia.LogicalTree;

namespace Zentabro.Engine;

// Each component knows the nearest one above and those directly below, so a change of visibility visits few controls.
public partial class Component
{
    private readonly List<Component> _parts = [];
    private Component? _owner;
    private bool _isAwake;
    private bool _isEnabled;
    private bool _hasStarted;

    static Component()
    {
        ClipToBoundsProperty.OverrideDefaultValue<Component>(false);
        // Registered for every control, since hiding a plain panel must also reach the components
        // inside it.
        IsVisibleProperty.Changed.AddClassHandler<Control>((control, _) => OnVisibilityChanged(control));
    }

    private bool ShouldBeActive
    {
        get
        {
            if (IsDestroyed || (this is not Stage && _owner is not { IsActive: true }))
                return false;

            // The walk ends at the owner, whose own activity already answers for all above it.
            for (StyledElement? element = this; element != _owner && element is not TopLevel; element = element?.Parent)
            {
                if (element is null or Visual { IsVisible: false })
                    return false;
            }
            return true;
        }
    }

    /// <summary>Deactivates the component for good and takes it off the screen.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        // Marked before removal: detaching empties `_parts`, and the parts could then no longer be
        // reached.
        MarkDestroyed();
        switch (Parent)
        {
            case Panel panel:
                panel.Children.Remove(this);
                break;
            case Decorator decorator:
                decorator.Child = null;
                break;
            case ContentControl holder when holder.Content == this:
                holder.Content = null;
                break;
        }
    }

    protected override void OnAttachedToLogicalTree(LogicalTreeAttachmentEventArgs e)
    {
        base.OnAttachedToLogicalTree(e);
        _owner = NearestComponent(Parent);
        _owner?._parts.Add(this);

        // The controls below are not attached yet. The subtree's root announces its new parent once they all are.
        var root = (StyledElement)e.Source;
        root.PropertyChanged += ActivateWhenAttached;

        void ActivateWhenAttached(object? sender, AvaloniaPropertyChangedEventArgs change)
        {
            if (change.Property != ParentProperty)
                return;
            root.PropertyChanged -= ActivateWhenAttached;
            // A component that its owner's refresh has already opened finds itself active here and
            // does nothing.
            Refresh();
        }
    }

    protected override void OnDetachedFromLogicalTree(LogicalTreeAttachmentEventArgs e)
    {
        _owner?._parts.Remove(this);
        _owner = null;
        Deactivate();
        base.OnDetachedFromLogicalTree(e);
    }

    private static Component? NearestComponent(StyledElement? element)
    {
        while (element is not (null or Component))
            element = element.Parent;
        return element as Component;
    }

    private static void OnVisibilityChanged(Control control)
    {
        if (control is Component component)
            component.Refresh();
        else if (NearestComponent(control) is { IsActive: true, _parts.Count: > 0 } owner)
            Array.ForEach([.. owner._parts], part => part.Refresh());
    }

    private void Refresh()
    {
        if (!ShouldBeActive)
        {
            Deactivate();
        }
        else if (!IsActive)
        {
            // Handlers may show and hide components, so the whole subtree is opened before any of them runs.
            List<Component> outerFirst = [], innerFirst = [];
            Open(outerFirst, innerFirst);
            outerFirst.ForEach(component => component.Awake());
            innerFirst.ForEach(component => component.Enable());
        }
    }

    private void Open(List<Component> outerFirst, List<Component> innerFirst)
    {
        // Opened before its parts are tested, as they need an active owner. With A holding B and B
        // holding C, `outerFirst` becomes A, B, C and `innerFirst` C, B, A.
        Lifetime.Open();
        outerFirst.Add(this);
        foreach (var part in _parts)
        {
            if (part is { IsActive: false, ShouldBeActive: true })
                part.Open(outerFirst, innerFirst);
        }
        innerFirst.Add(this);
    }

    private void Awake()
    {
        // An earlier handler may have deactivated this component, or a nested activation may have
        // got here first.
        if (_isAwake || !IsActive)
            return;
        _isAwake = true;
        Log.Guard(OnAwake);
    }

    private void Enable()
    {
        if (_isEnabled || !IsActive)
            return;

        _isEnabled = true;
        // Closing the lifetime before the next frame drops the scheduled start, so the next
        // activation schedules it again.
        if (!_hasStarted)
            Lifetime.Schedule(Start);
        ScheduleUpdates();
        Log.Guard(OnEnable);
    }

    private void Start()
    {
        _hasStarted = true;
        OnStart();
    }

    private void Deactivate()
    {
        if (!IsActive)
            return;

        // Closed first, so that handlers and parts already see an inactive component.
        Lifetime.Close();
        // A component closed between opening and `Enable` gets no `OnDisable`.
        if (_isEnabled)
        {
            _isEnabled = false;
            Log.Guard(OnDisable);
        }
        Array.ForEach([.. _parts], part => part.Refresh());
    }

    private void MarkDestroyed()
    {
        if (IsDestroyed)
            return;

        // Set before the handlers run, so that none of them can activate the component again.
        IsDestroyed = true;
        Deactivate();
        if (_isAwake)
            Log.Guard(OnDestroy);
        Array.ForEach([.. _parts], part => part.MarkDestroyed());
    }
}
