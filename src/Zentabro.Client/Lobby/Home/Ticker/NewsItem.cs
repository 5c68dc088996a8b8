namespace Zentabro.Client.Lobby.Home;

/// <summary>One headline on its way across the ticker.</summary>
internal sealed class NewsItem : Decorator
{
    private const string Separator = " | ";

    public NewsItem(string msg) =>
        Child = new TextLabel { Classes = { "small" }, TextWrapping = TextWrapping.NoWrap, Text = msg + Separator };

    /// <summary>Where the text begins, from the ticker's right edge: negative once it has come in.</summary>
    public double GetXPosition => this.AnchoredPosition.X;

    public double GetWidth => DesiredSize.Width;
}
