namespace Zentabro.Client.Lobby.Home;

/// <summary>The operator's banners as a strip that can be closed. It takes no room while it has none.</summary>
public sealed partial class BannerDialogController : Component
{
    public BannerDialogController() => InitializeComponent();

    public double PageHeight { get => MainPanel.Height; set => MainPanel.Height = value; }

    /// <summary>Shows exactly those of the banners that have a picture.</summary>
    public void UpdateBanner(IEnumerable<BannerDataModel> dataList)
    {
        carousel.Show(dataList.Where(banner => !banner.Img.IsNullOrEmpty()), OnClickPage);
        MainPanel.IsVisible = carousel.PageCount > 0;
    }

    public void OnClickPage(BannerDataModel data) => BannerCarousel.Follow(data);

    public BannerPage? GetCurrentPage() => carousel.CurrentPage;

    protected override void OnEnable() => BindSilent(BtnClose, () => SetActive(false));
}
