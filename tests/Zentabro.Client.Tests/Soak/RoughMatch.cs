/*
 * Plays whole matches from joining to the lobby, with faults thrown in. Play loops in beats: it
 * reads new messages on the wire, then either causes a mishap or lets Act answer the topmost
 * dialog or take a turn. Three times in simulated seconds steer it: _roughUntil raises the chance
 * of mishaps, _calmSince marks when the player may be held to have had peace, and _lastNews
 * detects a match that has stalled. Joining, answering a dialog and giving up open a rough period;
 * each mishap moves the other two times forward.
 */
using Avalonia.Interactivity;
using Zentabro.Client.Lobby.Tournaments;
using Zentabro.Client.Tables.Cards;
using Zentabro.Client.Tables.Common;
using Zentabro.Client.Tables.Ludo;
using Zentabro.Client.Tests.Tables.Dice;

namespace Zentabro.Client.Tests.Soak;

/// <summary>A seeded user who plays in earnest, on a slow line that fails most often while a table is entered or left.</summary>
internal sealed class RoughMatch(Journey app, int seed)
{
    private const double Beat = 0.25;
    private const double Patience = 100;
    private const int MostEntries = 2;

    /// <summary>A user who has been left in peace for this long has had every chance to take a turn.</summary>
    private const double TimeForATurn = 12;

    private const double TimeToRecover = 8;

    private readonly Random _random = new(seed);
    private readonly List<string> _deeds = [];
    private double _roughUntil;
    /// <summary>
    /// May lie in the future, since Mishap adds the time to recover.
    /// </summary>
    private double _calmSince;
    private double _lastNews;
    private int _messagesRead;
    /// <summary>
    /// The dialog already noticed, so that Choose can tell its first sight from later beats.
    /// </summary>
    private object? _answered;

    /// <summary>How often the user has agreed to pay.</summary>
    public int Entries { get; private set; }

    public string Trail => string.Join(" > ", _deeds.TakeLast(40));

    private double Now => (app.Time.GetUtcNow() - Journey.StartTime).TotalSeconds;

    /// <summary>Presses the button that joins a table, and plays until the lobby is back.</summary>
    public void Play(string joinButton)
    {
        var latency = _random.Next(5) * 0.1;
        using var line = app.Link.Delay(_ => true, latency);
        Join(() => app.Tap(joinButton));
        // The lobby must stay free for ten seconds without a break, forty beats of 0.25. A blocked
        // moment, another scene or a mishap's recovery time sets the count back to zero.
        for (var inLobby = 0.0; inLobby < 10; app.Advance(Beat))
        {
            var isInLobby = SceneManager.ActiveSceneName == Constant.SCENE_LOBBY && !app.IsBlocked;
            inLobby = isInLobby && Now > _calmSince ? inLobby + Beat : 0;
            ReadTheWire();
            // At four beats a second, 0.12 means a mishap about every two seconds while rough, and
            // 0.004 about one a minute otherwise.
            if (_random.NextDouble() < (Now < _roughUntil ? 0.12 : 0.004))
                Mishap();
            else
                Act();
        }
    }

    private void ReadTheWire()
    {
        // Only messages added since the last beat are read, so the wire must not be cleared during
        // play.
        foreach (var message in app.Link.Wire.Skip(_messagesRead))
        {
            _lastNews = Now;
            var isSkip = SceneManager.ActiveScene.Root is CardBaseGameController
                ? message.Is(CEventCode.TURN_SKIP)
                : message.Is(LEventCode.TURN_SKIP);
            // Act plays whenever it can, so a skipped turn after long peace means no move was
            // offered. If a mishap ends at 100 seconds, calm begins at 108 and a skip counts only
            // after 120.
            if (isSkip && Now - _calmSince > TimeForATurn
                && message.Data<TurnSkipDataModel>() is var skip && skip.UserId == PreferenceManager.CurrentUser.UserId)
                Assert.Fail($"The table offered no move: {message.Json}");
        }
        _messagesRead = app.Link.Wire.Count;
        Assert.True(Now - _lastNews < Patience, $"Nothing happens any more: {string.Join(" | ", app.VisibleTexts)}");
    }

    private void Act()
    {
        // A notice is answered even under a loader; the other dialogs wait until the app is no
        // longer blocked.
        if (Open<InfoDialogController>() is { } notice)
            Do($"\"{notice.TxtMessage.Text}\"", () => Press(notice.BtnAction));
        else if (app.IsBlocked)
            return;
        else if (Open<GamePlayActionController>() is { } sheet)
            Choose(sheet, sheet.BtnJoinNow, sheet.MainPanelBetInfo.BtnClose);
        else if (Open<GameWinDialogController>() is { } result)
            Choose(result, result.BtnPlayAgain, result.BtnBackToLobby);
        else if (Open<TournyWinDialog>() is { } entry)
            Choose(entry, entry.BtnPlayAgain, entry.BtnBackToLeaderboard);
        else if (Open<CWinDialogController>() is { } scores)
            Choose(scores, scores.BtnPlayAgain, scores.BtnBackToLobby);
        else if (Open<BidDialogController>() is { } bid)
            Press(bid.btnConfirm);
        else
            TakeTurn();
    }

    private void TakeTurn()
    {
        // No dialog is open now, so the same dialog object shown again later counts as new.
        _answered = null;
        if (SceneManager.ActiveScene.Root is LGameController { BtnReady: { IsVisible: true, IsReady: false } ready })
            Press(ready.Button);
        else if (SceneManager.ActiveScene.Root is not CardBaseGameController { GamePlayers: [var me, ..] })
            app.PlayOn();
        else if (me.GameCards.FirstOrDefault(card => card.IsEnable && app.CanTap(card)) is { } card)
            app.Drag(card, new Vector(-card.SourcePosition.X, -700));
    }

    private void Choose(Control dialog, Button again, Button leave)
    {
        // At first sight nothing is pressed; three rough seconds begin instead, so that mishaps
        // can strike while the dialog is open.
        if (_answered != dialog)
        {
            _answered = dialog;
            Do(dialog.GetType().Name, () => _roughUntil = Now + 3);
        }
        else if (_random.Next(6) > 0)
            return;
        else if (Entries >= MostEntries || !again.IsEffectivelyEnabled || _random.Next(8) == 0)
            Do("leave", () => Press(leave));
        else if (dialog is GamePlayActionController or CWinDialogController)
            Join(() => Press(again));
        else
            Do("again", () => Press(again));
    }

    private void Join(Action press)
    {
        Entries++;
        _roughUntil = Now + _random.Next(2, 14);
        Do("join", press);
    }

    private void Mishap()
    {
        // One mishap in twelve lasts 60 to 299 seconds, three last 3 to 24, and the other eight
        // less than a second. Only those run by Spell use the length.
        var seconds = _random.Next(12) switch
        {
            0 => _random.Next(60, 300),
            < 4 => _random.Next(3, 25),
            _ => _random.NextDouble(),
        };
        switch (_random.Next(11))
        {
            case < 3:
                Do("hub cut", app.Link.CutHub);
                break;
            case < 5:
                Spell("minimised", app.Minimise, app.Restore);
                break;
            case < 7:
                Spell("hub down", () => app.Link.IsHubUp = false, () => app.Link.IsHubUp = true);
                break;
            case 7:
                Spell("minimised and cut", (Action)app.Minimise + app.Link.CutHub, app.Restore);
                break;
            case 8:
                Spell("offline", () => app.SetOnline(false), () => app.SetOnline(true));
                break;
            // If the guard fails, this number falls through to the default and the app restarts
            // instead.
            case 9 when !app.IsBlocked && Open<InfoDialogController>() is null:
                Do("give up", GiveUp);
                break;
            default:
                Do("restart", () => app.Restart());
                break;
        }
        // Set after the mishap has run its time, so recovery counts from its end. Messages that
        // came in meanwhile are read on the next beat and cannot be blamed on the table.
        _lastNews = _calmSince = Now + TimeToRecover;

        void Spell(string name, Action begin, Action end)
        {
            Do(name, begin);
            app.Advance(seconds);
            Do("back", end);
        }
    }

    private void GiveUp()
    {
        if (app.InReach<Button>().Exists(button => button.Name == "BtnMenu"))
            TableSession.Current?.Quit();
        _roughUntil = Now + 2;
    }

    private T? Open<T>() where T : Component => app.Showing<T>().FirstOrDefault();

    private static void Press(Button button)
    {
        // The click is raised directly, without a pointer, so only being disabled, by itself or
        // through a parent, stops it.
        if (button.IsEffectivelyEnabled)
            button.RaiseEvent(new RoutedEventArgs(Button.ClickEvent));
    }

    private void Do(string name, Action deed)
    {
        _deeds.Add(FormattableString.Invariant($"{Now:0.0} {name}"));
        deed();
    }
}
