/*
 * Fills a column head with name, picture, crown and left mark; the crown sprite is picked by rank
 * for a winner only, and a null picture URL starts no load.
 */
namespace Zentabro.Client.Tables.Cards;

/// <summary>The head of one player's column of scores.</summary>
public sealed partial class ScoreBoardPlayer : Component
{
    public ScoreBoardPlayer() => InitializeComponent();

    public void SetData(string? name, string? picUrl, bool isWinner, int rank, bool isLeft)
    {
        SetActive(true);
        if (picUrl is not null)
            Run(ApplicationManager.LoadAvatar(picUrl, ImgProfilePic));
        TxtName.Text = name;
        WinnerPanel.Source = isWinner ? Sprites.Find($"Cards/crown_{rank}") : null;
        LeftPanel.IsVisible = isLeft;
    }
}
