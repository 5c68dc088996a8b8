namespace Zentabro.Client.Lobby.Setup;

/// <summary>The page that every <see cref="TableSetupDialog"/> shows. What only some of them use starts hidden.</summary>
public sealed partial class SetupPage : UserControl
{
    public SetupPage() => InitializeComponent();
}
