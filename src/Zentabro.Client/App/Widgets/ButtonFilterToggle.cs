using Avalonia.Automation;

namespace Zentabro.Client.App;

/// <summary>A picture button that flips between two sprites.</summary>
public sealed class ButtonFilterToggle : Component
{
    private readonly Image _image = new();
    private readonly Button _button;
    private Action? _onClick;

    public ButtonFilterToggle()
    {
        Content = _button = new Button { Classes = { "plain" }, Content = _image };
        _button[!AutomationProperties.NameProperty] = this[!AutomationProperties.NameProperty];
    }

    public IImage? ImgOn { get; set; }

    public IImage? ImgOff { get; set; }

    public bool isOn
    {
        get;
        set
        {
            field = value;
            ApplySprite();
        }
    }

    /// <summary>Off greys the button out.</summary>
    public bool SetIsInteractable { set => _button.IsEnabled = value; }

    /// <summary>Off makes the button deaf but leaves its look.</summary>
    public bool SetIsEnable { set => _button.IsHitTestVisible = _button.Focusable = value; }

    /// <summary>Sets the action that follows each flip.</summary>
    public void OnClick(Action action)
    {
        ApplySprite();
        _onClick = action;
    }

    protected override void OnAwake() => ApplySprite();

    protected override void OnEnable() => Bind(_button, () =>
    {
        isOn = !isOn;
        _onClick?.Invoke();
    });

    private void ApplySprite() => _image.Source = isOn ? ImgOn : ImgOff;
}
