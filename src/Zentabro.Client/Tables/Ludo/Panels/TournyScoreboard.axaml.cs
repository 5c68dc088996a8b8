namespace Zentabro.Client.Tables.Ludo;

/// <summary>Where a tournament table has no opponents it shows the moves left, the user's score and the score to beat.</summary>
public sealed partial class TournyScoreboard : Component
{
    private const int LongestName = 10;

    private int _lastScore;

    public TournyScoreboard() => InitializeComponent();

    public void SetTournyTotalMove(int value) => txtTournyTotalMove.Text = $"{value}";

    public void SetTournyPlayerScore(int value, bool isEnableEffectAnim)
    {
        if (isEnableEffectAnim && value > 0)
            TournyScoreEffect.ScoreIncreaseEffect(value - _lastScore, isIncrease: true);
        _lastScore = value;
        txtTournyPlayerScore.Text = $"{value}";
    }

    public void SetHighScorePlayerInfo(TournyTopPlayerInfo data)
    {
        txtTournyHightScoreName.Text = Texts.Get("LUDO_HIGH_SCORE_BY", data.Name.ToShortner(LongestName));
        txtTournyHightScore.Text = $"{data.Score}";
        Run(ApplicationManager.LoadAvatar(data.PicUrl, ImgTournyHightScoreUserImage));
    }
}
