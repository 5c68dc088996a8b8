namespace Zentabro.Client.Lobby.Panels;

/// <summary>One step of the podium on which the previous period's winners stand.</summary>
public sealed partial class ItemLeaderboardPlayer : Component
{
    private const double TopStep = 196;
    private const double StepDown = 34;

    public ItemLeaderboardPlayer() => InitializeComponent();

    /// <summary>From 1.</summary>
    public int Rank
    {
        get;
        set
        {
            field = value;
            Crown.IsVisible = value == 1;
            Step.Height = TopStep - (value - 1) * StepDown;
            ImgMedal.Source = Sprites.Get($"Leaderboard/rank_{value}");
        }
    }

    /// <summary>Without a winner the step stands empty.</summary>
    public void SetData(LeaderboardModel? leaderboardModel)
    {
        profilePic.Show(leaderboardModel?.Pic);
        txtName.Text = leaderboardModel?.Name ?? "–";
        TxtWinAmount.Text = leaderboardModel is null ? "" : $"{leaderboardModel.Points.ToGeneral()}₹";
    }
}
