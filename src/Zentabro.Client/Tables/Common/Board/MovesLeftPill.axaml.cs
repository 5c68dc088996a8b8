namespace Zentabro.Client.Tables.Common;

/// <summary>How many moves the user has left in a match that counts them.</summary>
public sealed partial class MovesLeftPill : Component
{
    public MovesLeftPill() => InitializeComponent();

    public void SetMoveLeft(int value) => txtMoveLeft.Text = $"{value}";
}
