namespace Zentabro.Client.Tables.Common;

/// <summary>The badge that pulses while it is the user's turn.</summary>
public sealed partial class YourTurnItem : Component
{
    public YourTurnItem() => InitializeComponent();

    protected override void OnEnable() => Lifetime.Own(this.Pulse(1.12, 0.5));
}
