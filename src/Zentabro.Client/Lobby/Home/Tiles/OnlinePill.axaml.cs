namespace Zentabro.Client.Lobby.Home;

/// <summary>How many people are playing a tile's game.</summary>
public sealed partial class OnlinePill : Border
{
    public OnlinePill() => InitializeComponent();

    // A pill, which is styled as a plain border.
    protected override Type StyleKeyOverride => typeof(Border);

    public int Count { set => TxtOnline.Text = $"{value}"; }
}
