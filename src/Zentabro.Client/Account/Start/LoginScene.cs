namespace Zentabro.Client.Account.Start;

/// <summary>The "Login" scene: the sign-in screen and the panel for the one-time password, one at a time.</summary>
public sealed class LoginScene : Component
{
    public LoginScene()
    {
        var otpPanel = new OTPPanelController();
        var sky = new Image { Source = Sprites.Get("Start/sky"), Stretch = Stretch.UniformToFill };
        Content = new Panel
        {
            Classes = { "backdrop" },
            Children = { sky, new LoginSignUpControllerNew { otpPanel = otpPanel }, otpPanel },
        };
    }

    // The connection shows its loader whenever it is lost, and leaves hiding it to the scene.
    protected override void OnEnable()
    {
        Listen(SignalRConnection.ReconnectedToServer, ApplicationDialogManager.Instance.HideLoader);
        Listen(SignalRConnection.InternetStateChange, state =>
        {
            if (state == InternetState.Connect)
                ApplicationDialogManager.Instance.HideLoader();
        });
    }
}
