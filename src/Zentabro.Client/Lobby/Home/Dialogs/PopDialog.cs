namespace Zentabro.Client.Lobby.Home;

/// <summary>Returns to its full size whenever it is shown.</summary>
public sealed class PopDialog : Component
{
    protected override void OnEnable() => AnimationController.PopDialog(this);
}
