/*
 * Requests a ranking for the chosen period and spreads the answer over a banner, a list and a
 * podium. Opening and every change of period lead to the same request, and its answer arrives in
 * OnResponse. The rules text comes with that answer and is kept for the help button.
 */
using Zentabro.Client.Lobby.Home;

namespace Zentabro.Client.Lobby.Panels;

/// <summary>The ranking of the day, week or month, under the winners of the period before.</summary>
public sealed partial class LeaderboardDialog : StackedDialog
{
    private readonly ToggleGroup<LEADERBOARD_PERIOD> _periods;
    private LEADERBOARD_PERIOD _leaderboardType = LEADERBOARD_PERIOD.Month;
    private string? _rules;

    public LeaderboardDialog()
    {
        InitializeComponent();
        _periods = new(new()
        {
            [LEADERBOARD_PERIOD.Daily] = toggleDaily,
            [LEADERBOARD_PERIOD.Weekly] = toggleWeekly,
            [LEADERBOARD_PERIOD.Month] = toggleMonthly,
        });
    }

    private ItemLeaderboardPlayer[] listLeaderboardPlayers => [First, Second, Third];

    public void InitDialog()
    {
        OpenDialog();
        // The field starts at Month and then follows the toggles, so opening this dialog again
        // keeps the last choice.
        _periods.Init(_leaderboardType, period =>
        {
            _leaderboardType = period;
            RequestLeaderboardData();
        });
        RequestLeaderboardData();
    }

    public override void HideDialog()
    {
        base.HideDialog();
        ApplicationDialogManager.Instance.HideDataLoader();
    }

    /// <summary>
    /// The enum member's name is what the request carries, so renaming a member changes the
    /// request.
    /// </summary>
    public void RequestLeaderboardData() => ApiController.Instance.GetLeaderboardData(_leaderboardType.ToString(), OnResponse);

    public void OnResponse(LeaderboardDataModel data)
    {
        _rules = data.Rules;
        if (!data.Img.IsNullOrEmpty())
            Run(ApplicationManager.GetImageFromURL(data.Img, imgBanner, onDownload: null));
        LeaderboardData.SetDataList(data.LeaderBoardData);
        if (data.LastMonthData is not { Count: > 0 } winners)
            return;
        // Matched by rank, not by position: winners of ranks 1 and 3 leave a step of rank 2 empty.
        foreach (var step in listLeaderboardPlayers)
            step.SetData(winners.Find(winner => winner.Rank == step.Rank));
    }

    protected override void OnEnable()
    {
        BindClose(MainPanel);
        Bind(BtnHelp, ShowRules);
    }

    private void ShowRules() =>
        SceneDialogs.Get<NoticeDialogController>().InitDialog(Texts.Get("Rules"), _rules);
}
