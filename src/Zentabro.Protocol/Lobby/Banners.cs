namespace Zentabro.Protocol;

/// <summary>A picture that leads to a link or a screen.</summary>
public sealed class BannerDataModel
{
    public string? Id { get; set; }
    public string? Url { get; set; }
    public string? Img { get; set; }
    public BannerMode bannerMode { get; set; }
}

/// <summary>The pictures of the running offers.</summary>
public sealed class OfferBannerDataModel
{
    public List<string> Banners { get; set; } = [];
}

/// <summary>A notice of the operator.</summary>
public sealed class NoticeModel
{
    public string? Msg { get; set; }
}

/// <summary>One line of news.</summary>
public sealed class HeadlinesDataModel
{
    public string? Headlines { get; set; }
}

/// <summary>The screen that a banner leads to.</summary>
public enum BannerMode { NONE, SHOP, SHARE, LEADERBOARD, WALLET, SUPPORT, KYC }
