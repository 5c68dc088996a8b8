/*
 * Shows the detail of one tournament, live or finished. Both InitDialog overloads set the way
 * back, open the page and load at once, while InitPreviousDefault leaves the loading to the
 * leaderboard that it opens on top. Load asks for the detail and the prizes separately, and
 * OnGetData fills in the detail when it arrives. Until then OnEnable's placeholders stand.
 */
namespace Zentabro.Client.Lobby.Tournaments;

/// <summary>One tournament: its prizes, its guidelines or the game's rules, and the way in.</summary>
public sealed partial class TournyDetailDialogController : TournyPage
{
    private readonly ToggleGroup<TournyHelp> _help;

    public TournyDetailDialogController()
    {
        InitializeComponent();
        _help = new(new() { [TournyHelp.Guidelines] = toggleGudelines, [TournyHelp.GameRules] = toggleRules });
    }

    private enum TournyHelp { Guidelines, GameRules }

    protected override TournyFooter Footer => FooterPanel;

    public void InitDialog(string? tournyId, Action? onCloseBackToTourny, bool isLive)
    {
        (OnClickBackToLive, OnBackToLoadData) = (onCloseBackToTourny, null);
        // Open comes first, because Load takes no arguments and reads TournyId and IsLive.
        Open(tournyId, isLive);
        Load();
    }

    public void InitDialog(TournyHistoryDataModel data, Action? onClickBackToLive)
    {
        (OnClickBackToLive, OnBackToLoadData) = (onClickBackToLive, null);
        Open(data.TId, isLive: false, data);
        Load();
    }

    /// <summary>Opens beneath the tournament's leaderboard, and loads when the user leaves that.</summary>
    public void InitPreviousDefault(string tournyId, bool isLive, Action? onBackToLoadData)
    {
        (OnClickBackToLive, OnBackToLoadData) = (null, onBackToLoadData);
        Open(tournyId, isLive);
        // Load is passed as a callback and not called here, so nothing is requested for this page
        // yet.
        SceneDialogs.Get<TournyLeaderboardDialogController>().InitPreviousDefault(tournyId, isLive, Load);
    }

    public override void OnGetData(TournyDetailDataModel data)
    {
        base.OnGetData(data);
        Banner.TxtPrizePool.Text = data.PrizePool.ToAmount();
        // Puts the toggle back on the guidelines, so that it matches the notes written by the next
        // line.
        ChooseGuidelines();
        SetGuidelineOrRules(data.Notes, isRules: false);
    }

    public void SetGuidelineOrRules(List<string>? notes, bool isRules)
    {
        // Only null notes count as missing; an empty list gives a blank text without this message.
        // Notes "A" and "B" become "1. A" and "2. B", each followed by an empty line.
        NoDataFoundNotes.IsVisible = !isRules && notes is null;
        TxtNote.Text = isRules
            ? Texts.Get("TOURNY_RULES")
            : string.Concat((notes ?? []).Select((note, index) => $"{index + 1}. {note}\n\n"));
    }

    /// <summary>
    /// The prize pool is passed as 0 if the detail has not arrived yet.
    /// </summary>
    public void OnClickLeaderboard() =>
        SceneDialogs.Get<TournyLeaderboardDialogController>().InitDialog(
            TournyId, localData?.PrizePool ?? 0, OnClickBackToLivePanel);

    protected override void OnEnable()
    {
        base.OnEnable();
        BindClose(MainPanel, CloseDialog);
        Bind(BtnLeaderboard, OnClickLeaderboard);

        // A finished tournament's detail is only ever opened from its leaderboard.
        BtnLeaderboard.IsVisible = IsLive;
        NoDataFoundNotes.IsVisible = false;
        // Overwrites what an earlier tournament may have left in these texts.
        Banner.TxtPrizePool.Text = TxtNote.Text = TournyTexts.Placeholder;
        ChooseGuidelines();
    }

    /// <summary>
    /// The callback reads localData when the toggle changes, so it uses the notes that have arrived
    /// by then.
    /// </summary>
    private void ChooseGuidelines() =>
        _help.Init(TournyHelp.Guidelines, help => SetGuidelineOrRules(localData?.Notes, help == TournyHelp.GameRules));

    private void Load()
    {
        GetData(TournyId, IsLive);
        prizePoolPanel.Init(TournyId, IsLive);
    }
}
