namespace Zentabro.Client.Account.Start;

/// <summary>What the app asks of a Google sign-in.</summary>
internal sealed record GoogleSignInConfiguration(
    string WebClientId, bool UseGameSignIn = false, bool RequestProfile = true, bool RequestEmail = true,
    bool RequestIdToken = true);

/// <summary>The desktop's Google sign-in: it offers the accounts that the settings name and asks no server.</summary>
internal sealed class GoogleSignIn(GoogleSignInConfiguration configuration)
{
    private GoogleAccount? _signedIn;
    private GoogleAccount? _authorized;

    public GoogleSignInConfiguration Configuration { get; set; } = configuration;

    /// <summary>Shows the account chooser, unless an account is signed in. Closing the chooser cancels the task.</summary>
    /// <exception cref="NotSupportedException">The device has no account.</exception>
    public Task<GoogleAccount> SignIn()
    {
        if (_signedIn is not null)
            return Task.FromResult(_signedIn);
        if (Device.Facts.GoogleAccounts.Count == 0)
            throw new NotSupportedException(Texts.Get("GOOGLE_NO_ACCOUNT"));

        var choice = new TaskCompletionSource<GoogleAccount>();
        SceneManager.ActiveScene.Dialogs.Get<GoogleAccountChooser>().InitDialog(Device.Facts.GoogleAccounts, account =>
        {
            if (account is null)
                choice.SetCanceled();
            else
                choice.SetResult(_signedIn = _authorized = account);
        });
        return choice.Task;
    }

    /// <summary>Signs in the account that was last chosen; without one the task fails.</summary>
    public Task<GoogleAccount> SignInSilently() => _authorized is null
        ? Task.FromException<GoogleAccount>(new InvalidOperationException("No account has been chosen."))
        : Task.FromResult(_signedIn = _authorized);

    public void SignOut() => _signedIn = null;

    public void Disconnect() => _signedIn = _authorized = null;
}
