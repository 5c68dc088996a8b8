/*
 * Tests the profile pages, their edit sheets, the nickname filter and the state picker. The tests
 * act through the screens and then compare the current user, the requests sent or the texts shown.
 * Two generations of page and sheet are covered, and they differ in how they ask for a state:
 * SaveWithState suits the sheet whose Save opens the picker, while the second sheet has its own
 * button for it. Both routes end in Pick.
 */
using Zentabro.Client.Account.Profile;

namespace Zentabro.Client.Tests.Account;

public sealed class ProfileJourneys
{
    [AvaloniaFact]
    public void A_newcomer_can_always_try_again_but_never_leave_without_saving()
    {
        // A StateId of 0 stands for a user who has not chosen a state, which is what makes the
        // sheet compulsory here.
        using var app = Journey.SignedIn().ChangeUser(user => user with { StateId = "0" });
        var sheet = Open(app);
        app.Esc();
        app.TapAt(new Point(10, 10));
        Assert.True(sheet.IsActive);

        // Save opens the state picker and is disabled meanwhile. Closing the picker without a
        // choice must send nothing and make Save usable again, as the next attempt relies on it.
        app.Tap("Save");
        Assert.False(sheet.BtnSave.IsEnabled);
        app.Tap(app.Find<StateDialogController>().MainPanel.BtnClose);
        Assert.Empty(app.Link.Sent(RPC.EDIT_PROFILE));

        app.Type("InputFieldReferredBy", "NOBODY");
        // The server refuses the referral code, so the sheet stays open and no state is stored.
        // That is why the next save has to pass through the picker again.
        SaveWithState(app, "Goa");
        app.AssertSees("That referral code is not valid.");

        app.Type("InputFieldReferredBy", "");
        SaveWithState(app, "Assam");
        Assert.False(sheet.IsActive);
        Assert.Equal(("4", "365", true), (User.StateId, User.CountryId, User.IsProfileLock));
    }

    [AvaloniaFact]
    public void An_edit_reaches_the_page_and_no_edit_sends_nothing()
    {
        using var app = Journey.SignedIn().ChangeUser(user => user with { IsProfileLock = true });
        app.Dialog<ProfileDialogController>().InitDialog();
        app.Tap("Edit profile");
        app.Tap("Save");
        // Saving an unchanged sheet closes it without a request, so the page's edit button can be
        // tapped again straight away.
        Assert.Empty(app.Link.Sent(RPC.EDIT_PROFILE));

        app.Tap("Edit profile");
        app.Type("InputNickname", " chorus ");
        app.Type("InputEmail", "asha@mail");
        app.Tap("Save");
        app.AssertSees("valid email address");
        app.Type("InputEmail", "asha@mail.example");
        app.Tap("Avatar 7");
        app.Tap("Save");

        // The nickname is stored trimmed and censored: " chorus " becomes c123us. The picture is
        // the number of the avatar tapped.
        Assert.Equal(("c123us", "7"), (User.UName, User.PPic));
        app.AssertSees("Email: asha@mail.example");
        Assert.Contains("0%", app.VisibleTexts);

        // A tap outside takes the sheet off the back stack too, so one Esc closes the page.
        app.Tap("Edit profile");
        app.TapAt(new Point(10, 10));
        app.Esc();
        Assert.False(app.IsActive<ProfileDialogController>());
    }

    [AvaloniaFact]
    public void A_referral_code_alone_counts_as_a_change()
    {
        using var app = Journey.SignedIn();
        var code = app.OtherUser().Profile.RefferCode ?? "";
        Open(app);

        app.Type("InputFieldReferredBy", code);
        // Enter must do the same as a tap on Save.
        app.Press(Avalonia.Input.PhysicalKey.Enter);

        Assert.Equal(code, User.ReferredBy);
    }

    /// <summary>
    /// Of six or more digits the last four are starred, even when letters stand between them:
    /// xy1234567 keeps 123, and 1a2b3c4d5e6f keeps 1 and 2. Five digits stay as typed, and a name
    /// made up of digits alone is replaced by Player and three digits.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("Fake fake", "^Fake f123$")]
    [InlineData("9876543210", @"^Player\d{3}$")]
    [InlineData("xy1234567", @"^xy123\*{4}$")]
    [InlineData("1a2b3c4d5e6f", @"^1a2b\*c\*d\*e\*f$")]
    [InlineData("xy12345", "^xy12345$")]
    public void Changed_nicknames_are_censored(string typed, string pattern) => Assert.Matches(pattern, Nickname.Censor(typed));

    [AvaloniaFact]
    public void The_state_search_matches_beginnings_and_clearing_it_forgets_the_choice()
    {
        using var app = Journey.SignedIn().ChangeUser(user => user with { StateId = "0" });
        var picker = app.Dialog<StateDialogController>();
        picker.InitDialog(_ => { });
        app.UntilText("Assam");

        // The search ignores case and looks at the start of the name, so Assam, which merely
        // contains an a and an m, drops out.
        app.Type("InputFieldSearch", "mA");
        Assert.Equal(
            ["Madhya Pradesh", "Maharashtra", "Manipur"], app.Showing<ItemState>().Select(row => row.State?.Name).Order());
        Assert.False(picker.BtnConfirm.IsEnabled);
        app.Tap("Manipur");
        Assert.True(picker.BtnConfirm.IsEnabled);

        // Clearing the search brings the full list back and drops the choice, so Confirm is
        // disabled until a state is picked again.
        app.Tap("BtnCancelSearch");
        Assert.False(picker.BtnConfirm.IsEnabled);
        app.AssertSees("Assam");
    }

    [AvaloniaFact]
    public void The_second_sheet_asks_for_state_nickname_and_name_in_that_order()
    {
        using var app = Journey.SignedIn().ChangeUser(user => user with { StateId = "0" });
        app.Dialog<ProfileDialogControllerNew>().InitDialog();
        app.Settle();
        app.Tap("Edit profile");
        // Everything is wrong at once, so each Save shows which complaint comes first. A state
        // that is typed but not picked from the list, such as Atlantis, counts as missing.
        app.Type("InputFieldUsername", "9chorus");
        app.Type("InputFieldState", "Atlantis");
        app.Tap("Save");
        app.AssertSees("Please select your state!");

        app.Tap("BtnEditState");
        Pick(app, "Goa");
        app.Tap("Save");
        app.AssertSees("The Nickname should start");
        app.Type("InputFieldUsername", "chorus12");
        app.Tap("Save");
        app.AssertSees("Please enter full name!");
        app.Type("InputFieldDisplayName", "Asha Rao");
        app.Tap("Save");

        // This sheet censors the nickname too, but with another result than the first one:
        // chorus12 becomes us12.
        Assert.Equal(("us12", "Asha Rao", "10"), (User.UName, User.Name, User.StateId));
        Assert.False(app.IsActive<ProfileModificationDialogController>());
    }

    [AvaloniaFact]
    public void The_second_page_asks_for_each_kind_of_win_once_and_shares_the_referral_code()
    {
        using var app = Journey.SignedIn();
        app.Dialog<ProfileDialogControllerNew>().InitDialog();
        app.Settle();
        app.Tap("2 Player Wins");
        app.Tap("Private Wins");
        app.Tap("BtnShare");

        // Comparing the whole list proves that each tap sent one request, in the order of the
        // taps, and that opening the page sent none.
        Assert.Equal(
            ["TWO_PLAYER", "PRIVATE"],
            app.Link.Sent(RPC.GET_GAME_WIN_DETAILS).Select(sent => sent.Data<Dictionary<string, string>>()["WinType"]));
        Assert.Contains(
            $"My code is {User.RefferCode}.\n\nDownload Link: http", Assert.Single(app.Platform.ShareSheet.Shared).Text);
    }

    [AvaloniaFact]
    public void The_TDS_report_is_opened_for_this_user()
    {
        using var app = Journey.SignedIn();
        app.Dialog<ProfileDialogController>().InitDialog();

        app.Tap("TDS report");

        Assert.EndsWith($"/user/gettdsreport?Guid={User.Guid}&UserId={User.UserId}", Assert.Single(app.Platform.Links.Opened));
    }

    /// <summary>
    /// Works only while Save leads to the picker, as it does for a user without a stored state.
    /// </summary>
    internal static void SaveWithState(Journey app, string state)
    {
        app.Tap("Save");
        Pick(app, state);
    }

    /// <summary>
    /// Looks the user up at each use, so an assertion after a save sees the new profile and not an
    /// earlier copy.
    /// </summary>
    private static UserProfileModel User => PreferenceManager.CurrentUser;

    private static void Pick(Journey app, string state)
    {
        // The rows may not be there at once, so this waits for the first. Two letters then narrow
        // the list, Go for Goa, before the row is tapped by its full name.
        app.Until(() => app.Showing<ItemState>().Any());
        app.Type("InputFieldSearch", state[..2]);
        app.Tap(state);
        app.Tap("Confirm");
    }

    private static ProfileEditDialogControllerNew Open(Journey app)
    {
        app.Dialog<ProfileEditDialogControllerNew>().InitDialog();
        app.Settle();
        return app.Find<ProfileEditDialogControllerNew>();
    }
}
