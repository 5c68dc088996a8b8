/*
 * Shows the score table and, when the data carries a positive WaitTime, counts down to the next
 * round or the winner. InitDialog stores the callback and the end of the break, fills the table
 * and starts the Stopwatch job. HideDialog hands _remainTime to the callback, while a return to
 * the foreground after the break closes the board without calling it.
 */
using Zentabro.Protocol.Callbreak;

namespace Zentabro.Client.Tables.Cards;

/// <summary>The score board: on request, and with a countdown between rounds.</summary>
public sealed partial class ScoreBoardDialogController : Dialog
{
    private Action<int>? _onCloseDialog;
    private DateTime _breakEnds;
    private int _remainTime;
    private Job? _countdown;

    public ScoreBoardDialogController() => InitializeComponent();

    /// <summary>Opens the board; <paramref name="onCloseDialog"/> learns how many seconds of the break were left.</summary>
    public void InitDialog(
        string? gameId, int mePlayerPos, int maxRound, int currentRound, ScoreDataModel data, Action<int>? onCloseDialog,
        int gameMaxPlayer)
    {
        _remainTime = 0;
        _onCloseDialog = onCloseDialog;
        _breakEnds = Clock.Now.AddSeconds(data.WaitTime);
        // Stopped before the early return below, so a countdown from an earlier opening cannot
        // close this board or overwrite _remainTime.
        _countdown?.Stop();
        TxtGameID.Text = gameId;
        TimePanel.IsVisible = data.WaitTime > 0;
        OpenDialog();
        Scores.SetData(data.ScoreDataList, mePlayerPos, maxRound, gameMaxPlayer);
        if (data.WaitTime <= 0)
            return;

        var isLastRound = currentRound == maxRound;
        if (!isLastRound)
            AudioManager.instance.Play(AUDIO.SHOW_SCORE_BOARD);
        _countdown = Run(Stopwatch(data.WaitTime, isLastRound ? "SCORE_WINNER_IN" : "SCORE_NEXT_ROUND_IN"));
    }

    public override void HideDialog()
    {
        if (!IsVisible)
            return;
        _onCloseDialog?.Invoke(_remainTime);
        base.HideDialog();
    }

    protected override void OnEnable()
    {
        BindClose(MainPanel);
        Listen(ApplicationManager.OnApplicationForground, OnApplicationForground);
    }

    private void OnApplicationForground()
    {
        if (Clock.Now >= _breakEnds)
            base.HideDialog();
    }

    private IEnumerable<Wait> Stopwatch(int totalSecond, string textKey)
    {
        // A total of 3 shows 3, 2, 1 and 0 for one second each, so the board hides itself after
        // about four seconds.
        for (var left = totalSecond; left >= 0; _remainTime = --left)
        {
            TxtWaitMessage.Text = Texts.Get(textKey, left);
            yield return Wait.Seconds(1);
        }
        HideDialog();
    }
}
