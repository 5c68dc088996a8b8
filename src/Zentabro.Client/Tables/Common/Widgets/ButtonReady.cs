namespace Zentabro.Client.Tables.Common;

/// <summary>The button of the ready mode: it pulses until the player is ready, and then offers to cancel.</summary>
public sealed class ButtonReady : Component
{
    public ButtonReady() => Content = Button;

    public Button Button { get; } = new() { MinWidth = 720 };

    public bool IsReady { get; private set; }

    public void SetIsReady(bool value)
    {
        IsReady = value;
        Button.Classes.Set("confirm", !value);
        Button.Classes.Set("danger", value);
        Button.Content = Texts.Get(value ? "TABLE_READY_CANCEL" : "TABLE_READY");
        if (value)
            this.StopPulse();
        else
            Lifetime.Own(this.Pulse(1.07, 0.5));
    }

    /// <summary>Hides the button, or shows it in the not-ready state even if it was showing.</summary>
    public new void SetActive(bool active)
    {
        base.SetActive(active);
        if (active)
            SetIsReady(false);
    }

    protected override void OnEnable() => SetIsReady(IsReady);
}
