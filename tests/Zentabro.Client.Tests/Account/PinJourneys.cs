/*
 * Covers the dialogs around PINs and texted codes: changing a PIN, signing in or up with a code,
 * and having a forgotten PIN sent. Each test starts signed in and opens its dialog directly
 * instead of walking there through the app. Success shows in the stored login, the current user or
 * the scene reached.
 */
using Zentabro.Client.Account.Pin;

namespace Zentabro.Client.Tests.Account;

public sealed class PinJourneys
{
    /// <summary>
    /// A null in the last column means that the old PIN must stay stored. The final case has a
    /// trailing blank in the repeated PIN: it is dropped, so the two match and 123456 is stored.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("", "", "All fields are mandatory!", null)]
    [InlineData("12345", "12345", "Pin must be of 6 characters.!", null)]
    [InlineData("123456", "123465", "Password didn't match!", null)]
    [InlineData("123456", "123456 ", "Password changes successfully!", "123456")]
    public void A_PIN_is_changed_only_to_six_matching_characters(string pin, string again, string toast, string? stored)
    {
        using var app = Journey.SignedIn();
        var old = PreferenceManager.CurrentUser.Pin ?? "";
        app.Dialog<ChangePasswordDialogController>().InitDialog(isMandatory: true);

        app.Type("InputFieldCurrentPin", old);
        app.Type("InputFieldNewPin", pin);
        app.Type("InputFieldReenterNewPin", again);
        app.Tap("BtnOk");

        app.AssertSees(toast);
        Assert.Equal(stored ?? old, PreferenceManager.GetLoginCred()?.Pin);
    }

    [AvaloniaFact]
    public void A_texted_code_signs_in_over_the_hub()
    {
        using var app = Journey.SignedIn();
        app.Dialog<OtpLoginVerificationDialogController>().InitDialog(Journey.MobileNumber, isRememberMe: false, "123");
        app.UntilText("Resend 59s");
        app.Tap("Log in");
        app.AssertSees("Invalid OTP");

        app.Type("InputFieldOtp", app.Link.LastCode);
        app.Tap("Log in");

        app.UntilScene(Constant.SCENE_LOBBY);
        // With isRememberMe false the sign-in must also leave no stored login behind.
        Assert.Null(PreferenceManager.GetLoginCred());
    }

    [AvaloniaFact]
    public void A_resent_code_signs_up_over_the_hub()
    {
        using var app = Journey.SignedIn();
        var code = "";
        // The text starts with the code, so its first word is enough: "482913 is your ..." gives
        // 482913.
        app.Link.Server.Push.Sent += text => code = text.Body?.Split(' ')[0] ?? "";
        app.Dialog<OtpVerificationDialogController>().InitDialog(
            new() { MobNo = "9811111111", UName = "Kabir", PIN = "246810", DeviceId = app.Platform.Facts.DeviceId }, "0000");
        // No code has been issued for this number yet, and the server answers that in the same
        // words as for an expired one.
        app.Tap("Sign up");
        app.AssertSees("This OTP has expired.");

        // Outlasts the wait before the resend button can be used.
        app.Advance(61);
        app.Tap("BtnResendOtp");
        app.Type("InputFieldOtp", code);
        app.Tap("Sign up");

        app.UntilScene(Constant.SCENE_LOBBY);
        Assert.Equal(("Kabir", "9811111111"), (PreferenceManager.CurrentUser.UName, PreferenceManager.CurrentUser.MobNo));
    }

    [AvaloniaFact]
    public void A_forgotten_PIN_is_texted()
    {
        using var app = Journey.SignedIn();
        app.Dialog<ForgotPasswordDialogController>().InitDialog();

        app.Type("Input", Journey.MobileNumber);
        app.Tap("Send");

        // The text carries the PIN itself rather than a one-time code, so the last code seen must
        // equal the user's PIN.
        Assert.Equal(PreferenceManager.CurrentUser.Pin, app.Link.LastCode);
        Assert.False(app.IsActive<ForgotPasswordDialogController>());
    }
}
