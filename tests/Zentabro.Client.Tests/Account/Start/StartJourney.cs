/*
 * Chains the steps of signing in as extensions of Journey: StartAtLogin loads the splash and waits
 * for the login scene, RequestCode needs that scene and ends on the code page, and SubmitCode
 * needs that page but leaves the outcome to the caller.
 */
using Zentabro.Client.Account.Start;

namespace Zentabro.Client.Tests.Account.Start;

internal static class StartJourney
{
    /// <summary>Starts the app as the desktop does, or starts it again on the same data.</summary>
    public static Journey Start(this Journey app) => app.Launch().Load(Constant.SCENE_SPLASH);

    public static Journey StartAtLogin(this Journey app)
    {
        app.Start().UntilScene(Constant.SCENE_LOGIN);
        app.Settle();
        return app;
    }

    public static Journey RequestCode(this Journey app)
    {
        app.Type("inputMobileNumber", Journey.MobileNumber);
        app.Tap("Continue");
        app.UntilActive<OTPPanelController>();
        return app;
    }

    public static void SubmitCode(this Journey app, string code)
    {
        app.Type("inputOTP", code);
        app.Tap("Submit");
        app.Settle();
    }
}
