/*
 * Drives the identity checks through the client's own screens: the PAN and Aadhaar panels, the
 * mobile number dialog and the older application form. Each test works on a Journey, whose Link
 * records the requests sent and holds the last texted code. The panel tests start from Opened and
 * fill a document in with Enter; Verify adds the code step that Aadhaar needs. NewcomerJourney
 * uses Verify, Enter and the two sample numbers as well, so a change to them reaches its test too.
 */
using Zentabro.Client.Account.Kyc;
using Zentabro.Client.Account.Profile;

namespace Zentabro.Client.Tests.Account;

public sealed class KycJourneys
{
    /// <summary>
    /// The malformed sample below differs from this number only in its fourth letter, X for P, so
    /// that one letter decides whether the client accepts it.
    /// </summary>
    internal const string Pan = "ABCPE1234F";
    internal const string Aadhaar = "999900001234";

    /// <summary>
    /// The second column lists the buttons in the order they must appear, the third the documents
    /// to verify, in the order the test takes them. ALL runs both ways round to show that the order
    /// is free; ALL_OR runs once with each document, because either one must be enough.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(KycRequared.ALL, "BtnAadcharCard BtnPanCard", "BtnPanCard BtnAadcharCard")]
    [InlineData(KycRequared.ALL_OR, "BtnAadcharCard BtnPanCard", "BtnPanCard")]
    [InlineData(KycRequared.ALL_OR, "BtnAadcharCard BtnPanCard", "BtnAadcharCard")]
    [InlineData(KycRequared.PAN, "BtnPanCard", "BtnPanCard")]
    [InlineData(KycRequared.AADHAR, "BtnAadcharCard", "BtnAadcharCard")]
    public void Each_mode_asks_for_its_own_documents(KycRequared mode, string offered, string needed)
    {
        using var app = Journey.Blank();
        app.Link.Scenario.KycMode = mode;
        app.SignIn().Dialog<ProfileDialogController>().InitDialog();
        app.Tap("BtnKyc");
        Assert.Equal(offered.Split(' '), app.Showing<KycButtonItem>().Select(button => button.Name));
        Assert.Equal(mode == KycRequared.ALL_OR, app.VisibleTexts.Contains("OR"));

        // The check comes before each document, so with ALL it also runs between the two and
        // proves that one document alone does not verify the user.
        foreach (var document in needed.Split(' '))
        {
            Assert.False(app.Sees("KYC verified"));
            Verify(app, document);
        }

        // Both sides are sorted because the test may verify in another order than the screen
        // shows. With ALL_OR the list holds just the document used, so the alternative must have
        // disappeared.
        Assert.Equal(needed.Split(' ').Order(), app.Showing<KycButtonItem>().Select(button => button.Name));
        Assert.All(app.Showing<KycButtonItem>(), button => Assert.False(button.IsEnabled));
        app.Esc();
        app.AssertSees("KYC verified");
    }

    /// <summary>
    /// Each case breaks one rule and keeps the name or number otherwise valid: a blank number, a
    /// name of three letters, a wrong fourth PAN letter, and an Aadhaar number of 11 digits instead
    /// of 12.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("BtnPanCard", "Asha Rao", " ", "Please fill the details!")]
    [InlineData("BtnPanCard", "Ash", Pan, "Please enter a valid full name!")]
    [InlineData("BtnPanCard", "Asha Rao", "ABCXE1234F", "Please enter a valid PAN Number!")]
    [InlineData("BtnAadcharCard", "Asha Rao", "99990000123", "Please enter a valid Aadhar number!")]
    public void Malformed_details_are_not_sent(string document, string name, string number, string complaint)
    {
        using var app = Opened();

        Enter(app, document, name, number);

        app.AssertSees(complaint);
        // A PAN goes out as SUBMIT_KYC_DATA and an Aadhaar number as AADHAR_OTP_REQUEST. Joining
        // the two lists lets one assertion serve both kinds of document.
        Assert.Empty(app.Link.Sent(API.SUBMIT_KYC_DATA).Concat(app.Link.Sent(API.AADHAR_OTP_REQUEST)));
    }

    [AvaloniaFact]
    public void The_Aadhaar_panel_resumes_its_wait_and_afterwards_asks_again()
    {
        using var app = Opened();
        Enter(app, "BtnAadcharCard", "Asha Rao", Aadhaar);
        // Closing the panel must not restart the wait. Ten of its 30 seconds are gone, so 20 are
        // left, or 19 if the countdown has ticked once more.
        app.Advance(10);
        app.Tap("BtnClose");
        app.Tap("BtnAadcharCard");
        Assert.Matches(@"^Resend In \((19|20)s\)$", app.Find<Button>("btnOtpResend").Content as string);

        app.Type("inputOTP", "x");
        app.Tap("btnVerifyOTP");
        app.AssertSees("That OTP is not correct.");
        Assert.True(app.CanTap(app.Find<Button>("btnVerifyOTP")));

        app.Tap("BtnClose");
        // These 21 seconds outlast the 20 that remained. The panel then offers btnVerify again,
        // and the second request must carry the same number although nobody typed it a second
        // time.
        app.Advance(21);
        app.Tap("BtnAadcharCard");
        app.Tap("btnVerify");
        Assert.Equal(
            [Aadhaar, Aadhaar], app.Link.Sent(API.AADHAR_OTP_REQUEST).Select(sent => sent.Data<KycRequestDataModel>().Number));
        // The details survive closing the panel, yet neither the number nor the name may appear in
        // readable form in the files the app writes.
        Assert.DoesNotMatch($"{Aadhaar}|Asha Rao", app.Platform.ReadAllFiles());
    }

    [AvaloniaTheory]
    [InlineData("BtnPanCard", Pan, API.SUBMIT_KYC_DATA)]
    [InlineData("BtnAadcharCard", Aadhaar, API.AADHAR_OTP_REQUEST)]
    public void A_document_entered_offline_can_be_sent_once_the_internet_is_back(string document, string number, string method)
    {
        using var app = Opened();
        app.Tap(document);
        app.Advance(0.1);
        // No field is named here, so the text goes to whichever has the focus. The last assertion
        // on FullName therefore also proves that the panel puts the focus into the name field by
        // itself.
        app.Type("Asha Rao");
        app.Type("inputNumber", number);

        app.Platform.Reachability.IsOnline = false;
        app.Find<Button>("btnVerify").RaiseEvent(new(Button.ClickEvent));
        app.Platform.Reachability.IsOnline = true;
        app.Advance(6);
        app.Tap("btnVerify");

        // Single fails on two requests as well as on none, so the attempt made offline must not be
        // sent later in addition to the second one.
        Assert.Equal("Asha Rao", Assert.Single(app.Link.Sent(method)).Data<KycRequestDataModel>().FullName);
    }

    /// <summary>
    /// The reply is held back for a second, during which the number changes. The three seconds that
    /// follow let it arrive, and it belongs to the first number, so the button must stay usable for
    /// the second.
    /// </summary>
    [AvaloniaFact]
    public void A_number_corrected_before_the_reply_is_not_locked_by_it()
    {
        using var app = Journey.SignedIn();
        using var slow = app.Link.Delay(message => message.Name == API.MOBILE_VERIFICATION, seconds: 1);
        var dialog = app.Dialog<MobileVerificationDialogController>();
        dialog.InitDialog();
        app.Type("InputFieldMobileNo", "9811111111");
        app.Tap("BtnGetOtp");
        app.Type("InputFieldMobileNo", "9822222222");
        app.Advance(3);

        Assert.True(app.CanTap(dialog.BtnGetOtp));
    }

    [AvaloniaFact]
    public void Only_the_right_code_verifies_a_mobile_number()
    {
        const string Number = "9811111111";
        using var app = Journey.SignedIn().ChangeUser(user => user with { MobNo = "", IsMobileVerified = false });
        var (dialog, continued) = (app.Dialog<MobileVerificationDialogController>(), 0);
        // Opens the dialog afresh on each call. The callback counts how often the dialog lets the
        // user continue, which must be once, after the right code, and not when the dialog is left
        // with Esc.
        void AskForCode(string number)
        {
            dialog.InitDialog(() => continued++);
            app.Type("InputFieldMobileNo", number);
            app.Tap("BtnGetOtp");
        }

        AskForCode("98111111xx");
        app.AssertSees("Please enter a valid mobile number.");
        AskForCode(Number);
        app.AssertSees("60 s");
        app.Advance(60.5);
        app.AssertSees("Retry");
        app.Esc();
        Assert.Equal(
            (false, "", 0), (PreferenceManager.CurrentUser.IsMobileVerified, PreferenceManager.CurrentUser.MobNo, continued));

        AskForCode(Number);
        // Four characters are too few to enable the button. The x typed next goes into the same
        // field and makes the entry long enough to be sent, but wrong.
        app.Type("InputFieldOtp", "1234");
        Assert.False(dialog.BtnVerify.IsEnabled);
        app.Type("x");
        app.Tap("BtnVerify");
        app.AssertSees("That OTP is not correct.");
        // A wrong guess does not use the code up, so the code texted before it still works.
        app.Type("InputFieldOtp", app.Link.LastCode);
        app.Tap("BtnVerify");
        Assert.Equal(
            (true, Number, 1), (PreferenceManager.CurrentUser.IsMobileVerified, PreferenceManager.CurrentUser.MobNo, continued));
        Assert.False(dialog.IsActive);
    }

    /// <summary>
    /// The last status is not a known one and looks like a file path. It must give neither a
    /// picture nor the request to upload again, so the status text cannot pick an arbitrary file.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("Rejected", true, true)]
    [InlineData("pending", false, true)]
    [InlineData("../app.key", false, false)]
    public void The_older_form_opens_again_only_after_a_rejection(string status, bool isOpen, bool hasSeal)
    {
        using var app = Journey.SignedIn();
        var dialog = app.Dialog<KycDialogController>();
        dialog.InitDialog();
        app.Settle();

        var application = new KycModel { Name = "Asha Rao", Address = "1 Lake Road", KycStatus = status };
        app.Link.Inject(
            NetworkConstent.EventResponse,
            new BaseDataModel { Type = RequestType.RPC, Method = RPC.GET_KYC_DATA, Status = true, Data = application });
        // Waiting for the address makes sure that the injected reply has filled the form before
        // the button is tapped.
        app.UntilText("1 Lake Road");
        app.Tap("BtnSubmit");

        Assert.Equal((isOpen, hasSeal), (app.Sees("Please upload document again!"), dialog.ImgKycStatus.Source is not null));
    }

    internal static void Verify(Journey app, string document)
    {
        var isPan = document == "BtnPanCard";
        // The PAN is typed in lower case with a blank in front, so each test that verifies one
        // also shows that such input is accepted.
        Enter(app, document, "Asha Rao", isPan ? " " + Pan.ToLowerInvariant() : Aadhaar);
        if (isPan)
            return;

        app.Type("inputOTP", app.Link.LastCode);
        app.Tap("btnVerifyOTP");
    }

    /// <summary>
    /// Stops after the tap on btnVerify and checks nothing, so callers can go on to a complaint, a
    /// code or a closed panel.
    /// </summary>
    internal static void Enter(Journey app, string document, string name, string number)
    {
        app.Tap(document);
        app.Type("inputFullName", name);
        app.Type("inputNumber", number);
        app.Tap("btnVerify");
    }

    private static Journey Opened()
    {
        var app = Journey.SignedIn();
        app.Dialog<KycDialogControllerNew>().InitDialog();
        app.Settle();
        return app;
    }
}
