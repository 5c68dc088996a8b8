using System.Globalization;

namespace Zentabro.Client.Lobby.Panels;

/// <summary>A row of the ranking. The user's own is framed in gold.</summary>
public sealed partial class LeaderboardItem : Component
{
    /// <summary>How many ranks show a medal in place of their number.</summary>
    public const int Medals = 3;

    public LeaderboardItem() => InitializeComponent();

    public void SetData(LeaderboardModel data)
    {
        var hasMedal = data.Rank is >= 1 and <= Medals;
        (ImgRank.IsVisible, txtRank.IsVisible) = (hasMedal, !hasMedal);
        ImgRank.Source = hasMedal ? Sprites.Get($"Leaderboard/rank_{data.Rank}") : null;
        txtRank.Text = data.Rank.ToString(CultureInfo.InvariantCulture);
        Plate.Classes.Set("chosen", data.UserId == PreferenceManager.CurrentUser.UserId);
        ImgPic.Show(data.Pic);
        TxtName.Text = data.Name;
        TxtPoints.Text = data.Points.ToString(CultureInfo.InvariantCulture);
    }
}
