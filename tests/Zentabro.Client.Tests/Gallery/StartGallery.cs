/*
 * Follows a first start from the splash scene through sign-in to the one-time code, and pictures
 * the update dialogs separately. The sign-in test is one continuous path: device facts first, then
 * launch, then the steps a user would take.
 */
using Zentabro.Client.Account.Start;

namespace Zentabro.Client.Tests.Gallery;

public sealed class StartGallery
{
    [AvaloniaFact]
    public void Splash_and_sign_in()
    {
        using var app = new Journey();
        // The facts are replaced before Launch because services receive the Facts object that is
        // current when they are created. The two SIM numbers are written differently on purpose of
        // coverage: the first has a space inside it, yet is tapped below as "+91 9876543210".
        app.Platform.Facts = app.Platform.Facts with
        {
            SimCards = [new("+91 98765 43210"), new("919812345678")],
            GoogleAccounts = [new("Asha Verma", "asha@example.com", "1"), new("Kabir Shah", "kabir@example.com", "2")],
        };
        app.Launch().Load(Constant.SCENE_SPLASH).Advance(2);
        app.Picture<SplashController>();

        // The delay is scoped to this block, so the connecting state can be pictured and the wait
        // for the login scene runs without it.
        using (app.Link.Delay(message => message.Name == API.MAINTENANCE_UPDATE, 0.5))
        {
            app.Advance(1);
            app.Picture<SplashController>("connecting");
        }

        app.UntilScene(Constant.SCENE_LOGIN);
        app.Advance(0.5);
        app.Picture<SIMSelector>();

        app.Tap("+91 9876543210");
        app.Picture<LoginSignUpControllerNew>();

        app.Tap("BtnGoogle");
        app.Picture<GoogleAccountChooser>();

        app.Esc();
        app.Tap("Continue");
        app.UntilActive<OTPPanelController>();
        app.Advance(1);
        app.Picture<OTPPanelController>("code-arrives");

        app.Advance(6);
        // The code is read from the link at this point, so the test types whichever code was last
        // sent.
        app.Type("inputOTP", app.Link.LastCode);
        app.Picture<OTPPanelController>();
    }

    [AvaloniaFact]
    public void Updates()
    {
        using var app = Journey.Blank();
        ApplicationDialogManager.Instance.ShowUpdateDialog(new UpdateModel(), null);
        app.Picture<ApplicationUpdateDialogController>();

        app.Tap("Not now");
        app.Dialog<DialogAutoUpdateController>().InitDialog(new UpdateModel());
        app.Picture<DialogAutoUpdateController>("failed");
    }
}
