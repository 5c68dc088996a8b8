/*
 * Plays random but repeatable user actions and network faults against a Journey. The caller
 * repeats Act, which draws one deed, runs it and moves the clock a little; Rest ends the current
 * network fault, and GoHome finds the way back to the lobby's own buttons. Deeds go through Do,
 * which logs them for Trail. Faults on replies are rules on the Link, with at most one in force,
 * and share a counter of replies still to be spoilt.
 */
using System.Text.Json.Nodes;
using Avalonia.Input;
using Zentabro.Client.Account.Profile;
using Zentabro.Client.Tables.Cards;

namespace Zentabro.Client.Tests.Soak;

/// <summary>A seeded user who does anything at all, on a network that does anything at all.</summary>
internal sealed class Monkey(Journey app, int seed)
{
    private static readonly string[] Words =
    [
        "10", "100", "0", "-5", "9.99", "1e9", "99999999999999", "123456", "9876543210",
        "ABCPE1234F", "asha@upi", " ", "<b>{0}", "आशा",
    ];

    /// <summary>
    /// What a form wants, by a part of its input's name: without some sense the monkey would never get past one.
    /// </summary>
    private static readonly (string Name, string Text)[] Answers =
    [
        ("Mobile", Journey.MobileNumber), ("Pan", "ABCPE1234F"), ("Aadh", "234567890123"), ("Ifsc", "ABCD0123456"),
        ("Upi", "asha@upi"), ("Name", "Asha Rao"), ("Account", "123456789012"), ("Room", "123456"), ("", "100"),
    ];

    private static readonly string?[] WaysOut = ["BtnClose", "BtnBack", "BtnAction", "BtnOkay", "BtnCancel"];

    /// <summary>
    /// The random choices come from this one generator, so adding, removing or reordering a draw
    /// changes what a given seed does.
    /// </summary>
    private readonly Random _random = new(seed);
    private readonly List<string> _deeds = [];
    /// <summary>
    /// Counted by the button's name, or its content if it has none, so rows of a list with
    /// like-named buttons share one count.
    /// </summary>
    private readonly Dictionary<string, int> _taps = [];
    private IDisposable? _mishap;
    /// <summary>
    /// How many more replies the current fault may spoil; IsNextReply counts it down.
    /// </summary>
    private int _mishapsLeft;

    /// <summary>The latest deeds, to tell how a failure came about.</summary>
    public string Trail => string.Join(" > ", _deeds.TakeLast(25));

    public void Act()
    {
        // The arms are upper bounds tested in order, so each share is the gap to the bound before:
        // 48 in 100 tap a button, 5 scroll, 14 wait one to seven seconds, and the 7 left over
        // spoil replies.
        Action deed = _random.Next(100) switch
        {
            < 48 => TapAButton,
            < 53 => ScrollSomething,
            < 56 => TapAnywhere,
            < 66 => TypeSomething,
            < 72 => () => Do("Esc", app.Esc),
            < 86 => () => Pass(_random.Next(1, 8)),
            < 89 => () => Spell("minimised", app.Minimise, app.Restore),
            < 91 => () => Do("hub cut", app.Link.CutHub),
            < 92 => () => Spell("hub down", () => app.Link.IsHubUp = false, () => app.Link.IsHubUp = true),
            < 93 => () => Spell("offline", () => app.SetOnline(false), () => app.SetOnline(true)),
            _ => SpoilReplies,
        };
        deed();
        app.Advance(0.2);
    }

    /// <summary>Leaves the network in peace from now on.</summary>
    public void Rest() => _mishap?.Dispose();

    /// <summary>Backs out of whatever covers the lobby. A sheet that gives no way out fails the run.</summary>
    public void GoHome()
    {
        // Outside the lobby scene the loop ends at once. Inside it each try waits a second for
        // dialogs to open or close, and the thirty-first failed look fails the run.
        for (var tries = 0; SceneManager.ActiveSceneName == Constant.SCENE_LOBBY; tries++)
        {
            app.Advance(1);
            var buttons = app.InReach<Button>();

            // An incomplete profile has to be saved, by design.
            if (app.IsActive<ProfileSheet>() || buttons.Exists(button => button.Name is "BtnSettings" or "BtnGifts"))
                return;

            Assert.True(tries < 30, $"There is no way out of: {string.Join(" | ", app.VisibleTexts.TakeLast(30))}");
            var ways = buttons.FindAll(button => WaysOut.Contains(button.Name));
            // Esc is used when no known way out is in reach, and in one case of four otherwise, so
            // that a button leading in a circle cannot trap the loop.
            if (ways is [] || _random.Next(4) == 0)
                Do("Esc", app.Esc);
            else if (Pick(ways) is var way)
                Do($"{way.Name}", () => app.Tap(way));
        }
    }

    private void TapAButton()
    {
        // Exit would only end the run.
        if (app.InReach<Button>().Where(button => !IsExit(button)).ToList() is not [_, ..] buttons)
            return;

        // Of a few, the one tried least: that leads deeper than chance alone.
        var button =
            _random.GetItems(buttons.ToArray(), 4).MinBy(button => _taps.GetValueOrDefault(NameOf(button))) ?? buttons[0];
        // Four buttons are drawn, possibly the same one twice, and the least tapped wins: with
        // counts 5, 0, 2 and 5 it is the second. Its count rises before the tap, so a tap that
        // fails is counted too.
        _taps[NameOf(button)] = _taps.GetValueOrDefault(NameOf(button)) + 1;
        Do(NameOf(button), () => app.Tap(button));

        static string NameOf(Button button) => $"{button.Name ?? button.Content}";
    }

    private static bool IsExit(Button button) => button == ApplicationDialogManager.Instance.ExitGameDialog.BtnConfirm;

    private void ScrollSomething()
    {
        if (app.InReach<ScrollViewer>() is [_, ..] lists)
            Do("scroll", () => app.Scroll(Pick(lists), _random.Next(-20, 40)));
    }

    private void TapAnywhere()
    {
        // A random point could hit the exit confirmation, which TapAButton filters out by button.
        if (app.IsActive<ExitGameDialogController>())
            return;
        var size = app.Window.ClientSize;
        var point = new Point(_random.Next((int)size.Width), _random.Next((int)size.Height));
        Do($"tap {point}", () => app.TapAt(point));
    }

    private void TypeSomething()
    {
        // Cards in reach take precedence over typing; one is dragged 500 upwards, as if played.
        if (app.InReach<CCard>() is [_, ..] cards)
        {
            Do("drag a card", () => app.Drag(Pick(cards), new Vector(0, -500)));
        }
        else if (app.InReach<TextBox>() is [_, ..] inputs)
        {
            var isSensible = _random.Next(2) == 0;
            // Sensible typing fills each input, otherwise a single one gets an odd word. The
            // filter runs lazily, so CanTap is asked just before each input, after the previous
            // one has been typed into.
            foreach (var input in (isSensible ? inputs : [Pick(inputs)]).Where(app.CanTap))
            {
                var text = isSensible ? AnswerTo(input) : Pick(Words);
                Do($"{input.Name} = \"{text}\"", () => app.Type(input, text));
            }
            if (_random.Next(2) == 0)
                Do("Enter", () => app.Press(PhysicalKey.Enter));
        }
    }

    /// <summary>
    /// The first entry whose name part occurs in the input's name wins, so the order of Answers
    /// matters: "AccountName" would get the name, not the account number. The last entry is empty
    /// and matches anything, an unnamed input included, so First finds an answer.
    /// </summary>
    private string AnswerTo(TextBox input) => input.Classes.Contains("code")
        ? app.Link.LastCode
        : Answers.First(answer => $"{input.Name}".Contains(answer.Name, StringComparison.OrdinalIgnoreCase)).Text;

    /// <summary>
    /// Spoils the next few answers to a request. What a table is pushed stays sound: no answer would put it right.
    /// </summary>
    private void SpoilReplies()
    {
        // The former rule is removed first, so two faults do not overlap or share the counter.
        Rest();
        _mishapsLeft = _random.Next(1, 4);
        (var name, _mishap) = _random.Next(7) switch
        {
            0 => ("delayed", app.Link.Delay(IsNextReply, _random.Next(1, 6))),
            1 => ("lost", app.Link.Drop(message => message.HubMethod is null && IsNextReply(message))),
            2 => ("garbled", app.Link.Corrupt(message => message.HubMethod is null && IsNextReply(message))),
            3 => ("refused", app.Link.Rewrite(
                IsNextReply, reply => (reply["Status"], reply["Data"], reply["Message"]) = (false, null, "No."))),
            4 => ("replaced", app.Link.Rewrite(
                IsNextReply, reply => reply["Data"] = JsonNode.Parse(Pick(["null", "{}", "[]", "\"x\"", "7"])))),
            5 => ("cut off", app.Link.Drop(message => IsNextReply(message) && CutHubSoon())),
            _ => ("hollowed", app.Link.Rewrite(IsNextReply, reply => Hollow(reply["Data"]))),
        };
        _deeds.Add($"replies {name}");
    }

    /// <summary>
    /// Returns true so that it can end a filter and have the message dropped as well. The cut is
    /// posted to the game loop instead of being made while the link is still filtering the message.
    /// </summary>
    private bool CutHubSoon()
    {
        GameLoop.Post(app.Link.CutHub);
        return true;
    }

    /// <summary>
    /// Asking has a side effect: each match uses up one mishap, so callers test cheaper conditions
    /// first. With 2 left, two replies match and the third does not. Names made of digits only are
    /// taken as events, not replies, and an empty name counts as such.
    /// </summary>
    private bool IsNextReply(WireMessage message)
    {
        var isReply = message.IsFromServer
            && message.HubMethod is null or NetworkConstent.EventResponse
            && !message.Name.All(char.IsAsciiDigit);
        if (!isReply || _mishapsLeft-- <= 0)
            return false;
        _deeds.Add($"({message.Name})");
        return true;
    }

    /// <summary>Takes away or nulls a third of the fields, at every depth.</summary>
    private void Hollow(JsonNode? node)
    {
        if (node is JsonArray list)
            list.ToList().ForEach(Hollow);
        if (node is not JsonObject record)
            return;

        // A copy is walked, because the record itself is changed in the loop.
        foreach (var (name, value) in record.ToList())
        {
            // Two fields in three are kept and searched deeper. Of the rest, strings and arrays
            // become null, while numbers, booleans, objects and fields already null are removed.
            if (_random.Next(3) > 0)
                Hollow(value);
            else if (value?.GetValueKind() is System.Text.Json.JsonValueKind.String or System.Text.Json.JsonValueKind.Array)
                record[name] = null;
            else
                record.Remove(name);
        }
    }

    private void Spell(string name, Action begin, Action end)
    {
        Do(name, begin);
        // While the window is minimised there is nothing to tap. The test compares the label, so
        // it must stay the same as the one used in Act.
        if (name != "minimised")
            TapAButton();
        Pass(_random.Next(1, 20));
        Do("back", end);
    }

    private void Pass(int seconds) => Do($"{seconds} s", () => app.Advance(seconds));

    private void Do(string name, Action deed)
    {
        // Logged before it runs, so a deed that throws is the last one in the trail.
        _deeds.Add(name);
        deed();
    }

    /// <summary>
    /// The list must not be empty, or the index fails; callers check that beforehand.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> items) => items[_random.Next(items.Count)];
}
