namespace Zentabro.Client.App;

/// <summary>The title and close button of an in-app browser page.</summary>
public sealed class BrowserController : Component
{
    public TextBlock? TxtTitle { get; set; }

    public Button? BtnClose { get; set; }
}
