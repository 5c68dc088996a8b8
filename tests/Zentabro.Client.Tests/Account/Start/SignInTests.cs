/*
 * Drives the login and code pages as a user would, by typing and tapping in a Journey, and checks
 * both what is visible and which messages app.Link recorded. StartAtLogin, RequestCode and
 * SubmitCode are chained in that order, since each works on the page that the one before it leaves
 * open. Lost replies are produced with Link.Drop, which lasts until it is disposed, and waiting is
 * done by advancing the Journey's time. Facts about the device, such as accounts and SIM cards,
 * are set before the start that should see them.
 */
using Zentabro.Client.Account.Start;

namespace Zentabro.Client.Tests.Account.Start;

public sealed class SignInTests
{
    private const string Mismatch = "Whoops! The OTP doesn't seem to match.";

    [AvaloniaFact]
    public void Continue_needs_ten_digits_the_terms_and_the_internet()
    {
        using var app = new Journey().StartAtLogin();
        var (next, google) = (app.Find<Button>("BtnContinue"), app.Find<Button>("BtnGoogle"));
        app.Type("inputMobileNumber", "987654321");
        Assert.False(next.IsEnabled);

        // The tenth digit completes the number, so from here on only the unticked terms can hold
        // the buttons back.
        app.Type("0");
        app.Tap("toggleCheck");
        Assert.False(next.IsEnabled || google.IsEnabled);

        app.Tap("toggleCheck");
        app.Platform.Reachability.IsOnline = false;
        app.Tap(next);
        app.AssertSees("Please check your internet connection!");

        app.Advance(1);
        app.Platform.Reachability.IsOnline = true;
        app.Tap("Privacy Policy");
        Assert.Equal([PreferenceManager.GetContactUsData().PrivacyPolicyUrl ?? ""], app.Platform.Links.Opened);
        app.RequestCode();
    }

    [AvaloniaFact]
    public void Only_a_code_that_the_server_refused_is_not_sent_again_and_only_until_the_next_code()
    {
        using var app = new Journey().StartAtLogin().RequestCode();
        // Picks a code that is certain to differ from the one sent, even when that happens to be
        // 000000.
        var wrong = app.Link.LastCode == "000000" ? "111111" : "000000";
        app.SubmitCode(wrong);
        // The second try with a refused code shows the message without asking the server, hence
        // the single request below.
        app.SubmitCode(wrong);
        app.AssertSees(Mismatch);
        Assert.Single(app.Link.Sent("validateloginotp"));

        app.UntilText("Resend OTP", within: 31);
        app.Tap("Resend OTP");
        app.UntilText("Retry In");
        // A new code has been issued, so the earlier refusal no longer counts and the same digits
        // are sent, making two requests.
        app.SubmitCode(wrong);
        Assert.Equal(2, app.Link.Sent("validateloginotp").Count);

        // A request that gets lost is no refusal, so the same code may be sent again once the drop
        // has ended.
        using (app.Link.Drop(message => message.Name == "validateloginotp"))
            app.SubmitCode(app.Link.LastCode);
        app.SubmitCode(app.Link.LastCode);
        app.UntilScene(Constant.SCENE_LOBBY);
    }

    [AvaloniaFact]
    public void The_resend_wait_follows_the_clock_through_the_background()
    {
        using var app = new Journey().StartAtLogin().RequestCode();
        app.AssertSees("OTP Sent On +91 9876543210");
        app.Minimise();
        // Only the clock moves while the app is minimised, so a countdown that relied on running
        // frames would come back showing too much. With the 8.1 seconds below, the advances total
        // 29.6.
        app.Time.Advance(TimeSpan.FromSeconds(21.5));
        app.Restore();
        app.AssertSees("Retry In 08");
        Assert.False(app.Find<Button>("BtnResend").IsEnabled);

        app.Advance(8.1);
        app.AssertSees("Resend OTP");
        app.Tap("BtnBack");
        Assert.True(app.CanTap(app.Find<Button>("BtnContinue")));
    }

    [AvaloniaFact]
    public void A_failed_registration_clears_the_code()
    {
        using var app = new Journey().StartAtLogin().RequestCode();
        // Only the registration is lost, so the failure comes after the code itself was submitted.
        using var cut = app.Link.Drop(message => message.Name == "register_user");
        app.SubmitCode(app.Link.LastCode);

        Assert.Equal("", app.Find<TextBox>("inputOTP").Text);
        Assert.False(app.Find<Button>("BtnSubmit").IsEnabled);
        Assert.True(app.Find<Button>("BtnBack").IsEnabled);
    }

    [AvaloniaFact]
    public void A_Google_account_registers_unless_there_is_none_or_the_chooser_is_closed()
    {
        using var app = new Journey().StartAtLogin();
        app.Tap("BtnGoogle");
        app.AssertSees("There is no Google account");

        app.Platform.Facts = app.Platform.Facts with { GoogleAccounts = [new("Asha", "asha@example.com", "google-7")] };
        app.StartAtLogin().Tap("BtnGoogle");
        app.Esc();
        app.Settle();
        Assert.Empty(app.Link.Sent("register_user"));

        app.Tap("BtnGoogle");
        app.Tap("asha@example.com");
        app.UntilScene(Constant.SCENE_LOBBY);
        // The Google id serves as both login and PIN, and the mobile number stays empty.
        Assert.True(app.Link.Sent("register_user")[0].Data<RegisterReqModel>()
            is { LoginId: "google-7", PIN: "google-7", UName: "Asha", MobNo: "" });
        app.Start().UntilScene(Constant.SCENE_LOBBY);
    }

    [AvaloniaFact]
    public void The_first_two_SIM_numbers_are_offered_while_they_match_what_is_typed()
    {
        using var app = new Journey();
        // The blank card does not use up one of the two offers, separators and the leading 91 are
        // removed, and the last card is not offered.
        app.Platform.Facts =
            app.Platform.Facts with { SimCards = [new(""), new("+91 98765-43210"), new("919123456789"), new("7")] };
        app.StartAtLogin();
        Assert.Equal(["+91 9876543210", "+91 9123456789"], Offers());

        app.Type("inputMobileNumber", "8");
        Assert.Empty(Offers());

        // Typed digits are compared with the number after the country code: "91" keeps 9123456789
        // but not 9876543210, although both are shown with +91.
        app.Type("inputMobileNumber", "91");
        Assert.Equal(["+91 9123456789"], Offers());
        app.Tap("+91 9123456789");
        Assert.Equal("9123456789", app.Find<TextBox>("inputMobileNumber").Text);
        Assert.Empty(Offers());

        app.Platform.Facts = app.Platform.Facts with { HasPhonePermission = false };
        app.StartAtLogin();
        Assert.Empty(Offers());

        string[] Offers() => [.. app.VisibleTexts.Where(text => text.StartsWith("+91 ", StringComparison.Ordinal)).Distinct()];
    }

    /// <summary>
    /// Twelve digits starting with 91 lose the prefix, while a ten-digit number that merely begins
    /// with 91 keeps it. A short number comes back unchanged, plus sign included, and null becomes
    /// an empty string.
    /// </summary>
    [Theory]
    [InlineData("(+91) 98765 43210", "9876543210")]
    [InlineData("9198765432", "9198765432")]
    [InlineData("+9112345", "+9112345")]
    [InlineData(null, "")]
    public void A_country_code_is_dropped_only_from_a_long_number(string? number, string cleaned) =>
        Assert.Equal(cleaned, SIMSelector.CleanPhoneNumber(number));
}
