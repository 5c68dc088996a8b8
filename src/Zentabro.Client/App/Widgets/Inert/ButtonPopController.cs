namespace Zentabro.Client.App;

/// <summary>Wraps a button. The pressed look is the theme's, so it adds nothing.</summary>
public sealed class ButtonPopController : Component
{
    public Button? Button => Content as Button;
}
