using Avalonia.Automation;
using Avalonia.Controls.Primitives;
using Avalonia.Input;
using Avalonia.Layout;
using Avalonia.Metadata;

namespace Zentabro.Client.Theme;

/// <summary>The chrome of a dialog: a title bar, a header, a scrolling body and a footer. It swallows every click.</summary>
public abstract class DialogFrame : Control
{
    public static readonly StyledProperty<string?> TitleProperty = AvaloniaProperty.Register<DialogFrame, string?>(nameof(Title));

    public static readonly StyledProperty<bool> HasCloseProperty =
        AvaloniaProperty.Register<DialogFrame, bool>(nameof(HasClose), true);

    private readonly DockPanel _titleBar = new() { HorizontalSpacing = 36 };
    private readonly Decorator _actions = new() { IsVisible = false, VerticalAlignment = VerticalAlignment.Center };
    private readonly Decorator _header = new() { IsVisible = false };
    private readonly Decorator _footer = new() { IsVisible = false };

    protected DialogFrame(Dock closeSide, IconKind closeIcon)
    {
        Glyph.SetIcon(BtnClose, closeIcon);
        AutomationProperties.SetName(BtnClose, Texts.Get(closeSide == Dock.Left ? "DIALOG_BACK" : "DIALOG_CLOSE"));
        _titleBar.Children.AddRange([Docked(BtnClose, closeSide), Docked(_actions, Dock.Right), TxtTitle]);
        Stack.Children.AddRange([Docked(_titleBar, Dock.Top), Docked(_header, Dock.Top), Docked(_footer, Dock.Bottom), Scroller]);
        Surface.Child = Stack;
        Layers.Children.Add(Surface);
        LogicalChildren.Add(Layers);
        VisualChildren.Add(Layers);
        TxtTitle.PropertyChanged += (_, change) =>
        {
            if (change.Property == TextBlock.TextProperty)
                ShowTitleBarIfUsed();
        };
        KeyboardNavigation.SetTabNavigation(this, KeyboardNavigationMode.Cycle);
    }

    public Button BtnClose { get; } = new() { Name = nameof(BtnClose), Classes = { "icon" } };

    /// <summary>The scrim around a sheet or card: a tap outside. A page has no outside, so there it is never pressed.</summary>
    public Button BtnOff { get; } = new() { Name = nameof(BtnOff), Classes = { "off" }, Focusable = false };

    public TextLabel TxtTitle { get; } = new()
    {
        Name = nameof(TxtTitle),
        Classes = { "title" },
        BestFit = true,
        VerticalAlignment = VerticalAlignment.Center,
    };

    /// <summary>The panel itself, without the scrim: the thing to slide or scale.</summary>
    public Border Surface { get; } = new() { Classes = { "frame" } };

    public ScrollViewer Scroller { get; } = new();

    public string? Title { get => GetValue(TitleProperty); set => SetValue(TitleProperty, value); }

    /// <summary>Whether the close button shows. With no title either, the title bar goes.</summary>
    public bool HasClose { get => GetValue(HasCloseProperty); set => SetValue(HasCloseProperty, value); }

    /// <summary>Turn it off for a body that scrolls by itself, such as a <see cref="PagedList"/>.</summary>
    public bool Scrolls
    {
        get => Scroller.VerticalScrollBarVisibility != ScrollBarVisibility.Disabled;
        set
        {
            Scroller.VerticalScrollBarVisibility = value ? ScrollBarVisibility.Auto : ScrollBarVisibility.Disabled;
            Scroller.Classes.Set("still", !value);
        }
    }

    /// <summary>Sits at the right of the title bar.</summary>
    public Control? Actions { get => _actions.Child; set => Fill(_actions, value); }

    /// <summary>Stays above the body while that scrolls.</summary>
    public Control? Header { get => _header.Child; set => Fill(_header, value); }

    /// <summary>Stays below the body while that scrolls.</summary>
    public Control? Footer { get => _footer.Child; set => Fill(_footer, value); }

    [Content]
    public Control? Body { get => Scroller.Content as Control; set => Scroller.Content = value; }

    protected Panel Layers { get; } = new() { Classes = { "layers" } };

    protected DockPanel Stack { get; } = new() { VerticalSpacing = 40 };

    protected static Control Docked(Control control, Dock side)
    {
        DockPanel.SetDock(control, side);
        return control;
    }

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        if (change.Property == TitleProperty)
            TxtTitle.Text = Title;
        if (change.Property == HasCloseProperty)
        {
            BtnClose.IsVisible = HasClose;
            ShowTitleBarIfUsed();
        }
    }

    private void ShowTitleBarIfUsed() => _titleBar.IsVisible = HasClose || !string.IsNullOrEmpty(TxtTitle.Text);

    private static void Fill(Decorator slot, Control? content)
    {
        slot.Child = content;
        slot.IsVisible = content is not null;
    }
}
