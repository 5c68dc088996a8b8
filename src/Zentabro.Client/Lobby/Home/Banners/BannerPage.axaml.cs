namespace Zentabro.Client.Lobby.Home;

/// <summary>One banner's picture as a button. The picture loads when the page is first active.</summary>
public sealed partial class BannerPage : Component
{
    public BannerPage() => InitializeComponent();

    public string? Address { get; init; }

    public Action? Clicked { get; init; }

    /// <summary>Shows one of the app's own pictures, so that nothing is loaded.</summary>
    public void Show(IImage picture) => (image.Source, Loading.IsVisible) = (picture, false);

    protected override void OnEnable()
    {
        BindSilent(button, () => Clicked?.Invoke());
        if (Loading.IsVisible)
            Run(Load());
    }

    private IEnumerable<Wait> Load()
    {
        yield return Wait.For(ApplicationManager.GetScreenSizedImage(Address, image));
        image.Source ??= Sprites.Get("banner_notfound");
        Loading.IsVisible = false;
    }
}
