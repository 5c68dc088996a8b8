using Avalonia.Interactivity;

namespace Zentabro.Client.Account.Start;

/// <summary>What the two steps of signing in share: one field of digits, and the way on to the lobby.</summary>
public class SignInForm : Dialog
{
    protected static bool HasLength(TextBox input, int length) => !input.IsNullOrEmpty() && input.Text?.Length == length;

    /// <summary>Whether the device is online; if not, the user is told.</summary>
    protected static bool CheckInternet()
    {
        var isOnline = ApplicationManager.GetInternetStatus();
        if (!isOnline)
            Toasts.Say(Texts.Get("SIGN_IN_NO_INTERNET"));
        return isOnline;
    }

    /// <summary>Keeps the credential for the next start and opens the lobby.</summary>
    protected static void OnResponseLoginUser(UserProfileModel user)
    {
        SignIn.ShowLoader();
        PreferenceManager.SaveLoginCred(new() { MobNo = user.MobNo, LoginId = user.LoginId, Pin = user.Pin, Email = user.Email });
        SceneManager.LoadScene(Constant.SCENE_LOBBY);
    }

    /// <summary>Gives a field the keyboard, lets only digits be typed, and makes Enter press its button.</summary>
    protected void BindForm(TextBox input, Button submit, Action onSubmit)
    {
        Bind(submit, onSubmit);
        BindEnter(submit, input);
        Lifetime.Own(input.AddDisposableHandler(
            TextInputEvent, (_, e) => e.Text = string.Concat((e.Text ?? "").Where(char.IsAsciiDigit)), RoutingStrategies.Tunnel));
        GiveKeyboardTo(input);
    }
}
