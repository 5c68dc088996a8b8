namespace Zentabro.Client.App;

/// <summary>Marks the places at which fun mode would show adverts. No advertising service stands behind it.</summary>
public sealed class AdvertController : Service
{
    public static AdvertController Instance => Services.Get<AdvertController>();

    public void ShowInterstitialAd() { }

    public void RequestLoadBannerAd() { }

    public void CreateBannerView() { }

    public void DestroyBannerAd() { }
}
