namespace Zentabro.Client.Lobby.Tournaments;

/// <summary>One entry's row: on the leaderboard, among the user's own entries, or in a game's result.</summary>
public sealed partial class TournyLeaderboardItem : Component
{
    private const int LongestBuiltInPicture = 6;

    private TournyLeaderboardInfo? _shown;

    public TournyLeaderboardItem()
    {
        InitializeComponent();
        OnViewAll = null;
    }

    /// <summary>Set on a row that stands for several entries; no other row can be pressed.</summary>
    public Action? OnViewAll
    {
        get;
        set
        {
            field = value;
            TxtViewAll.IsVisible = BtnItem.IsHitTestVisible = BtnItem.Focusable = value is not null;
        }
    }

    /// <summary>A row that <paramref name="isMine"/> reads "Your Score" in place of the name.</summary>
    public void SetData(TournyLeaderboardInfo data, bool isLive, bool isMine, int entryFigure)
    {
        RankPlate.Show(data.Rank, Tint, ImgRankIcon, txtRank);
        MinePanel.IsVisible = data.UserId == PreferenceManager.CurrentUser.UserId;
        (txtName.IsRich, txtName.Text) = (isMine, isMine ? Texts.Get("TOURNY_YOUR_SCORE") : data.PlayerName);
        (txtEntry.Text, txtScore.Text) = ($"{entryFigure}", $"{data.Score}");
        txtPrizePool.Text = isLive ? TournyTexts.Placeholder : data.WinAmt.ToAmount();
        if (data != _shown)
            imgProfilePic.Show(data.PicUrl, LongestBuiltInPicture);
        _shown = data;
    }

    protected override void OnEnable() => Bind(BtnItem, () => OnViewAll?.Invoke());
}
