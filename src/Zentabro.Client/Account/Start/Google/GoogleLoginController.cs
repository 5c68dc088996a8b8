namespace Zentabro.Client.Account.Start;

/// <summary>The app's one way into the Google sign-in. A failed or cancelled sign-in is passed on to nobody.</summary>
public sealed class GoogleLoginController(string webClientId) : Service
{
    private readonly GoogleSignIn _signIn = new(new GoogleSignInConfiguration(webClientId));
    private Action<GoogleAccount>? _onGoogleSignInResponse;

    public static GoogleLoginController Instance => Services.Get<GoogleLoginController>();

    /// <summary>Lets the user choose an account, whichever was signed in before.</summary>
    public void OnSignIn(Action<GoogleAccount>? onGoogleSignInResponse)
    {
        _onGoogleSignInResponse = onGoogleSignInResponse;
        _signIn.SignOut();
        Start(_signIn.SignIn);
    }

    public void OnSignInSilently()
    {
        UseGames(false);
        Start(_signIn.SignInSilently);
    }

    public void OnGamesSignIn()
    {
        UseGames(true);
        Start(_signIn.SignIn);
    }

    public void OnSignOut() => _signIn.SignOut();

    /// <summary>Withdraws the account from the app.</summary>
    public void OnDisconnect() => _signIn.Disconnect();

    private void UseGames(bool useGames) =>
        _signIn.Configuration = _signIn.Configuration with { UseGameSignIn = useGames, RequestIdToken = !useGames };

    private void Start(Func<Task<GoogleAccount>> signIn)
    {
        try
        {
            Lifetime.Await(signIn(), OnAuthenticationFinished, error => Log.Info(error.Message));
        }
        catch (NotSupportedException error)
        {
            Log.Error(error.Message);
            Toasts.Say(error.Message);
        }
    }

    private void OnAuthenticationFinished(GoogleAccount account) => _onGoogleSignInResponse?.Invoke(account);
}
