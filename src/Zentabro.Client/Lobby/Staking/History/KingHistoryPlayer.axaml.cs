namespace Zentabro.Client.Lobby.Staking;

/// <summary>One side of a staked game; the winner wears a crown.</summary>
public sealed partial class KingHistoryPlayer : Component
{
    private const int LongestAvatarName = 6;

    public KingHistoryPlayer() => InitializeComponent();

    /// <summary>Without a player the seat shows as empty.</summary>
    public void SetData(KingGamePlayer? player)
    {
        TxtName.Text = player?.Name ?? "–";
        WinnerCrown.IsVisible = player is { IsWinner: true };
        ImgProfile.Show(player?.Img, LongestAvatarName);
    }
}
