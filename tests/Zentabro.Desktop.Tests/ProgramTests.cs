namespace Zentabro.Desktop.Tests;

/// <summary>The program as a user starts it: a real process, real sockets and a real window.</summary>
public sealed class ProgramTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zentabro-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData("--colour", "--colour")]
    [InlineData("--data", "needs a value")]
    [InlineData("server --port 70000", "70000")]
    [InlineData("--settings DIR/missing.json", "missing.json")]
    [InlineData("--settings DIR/scenario.json", "BootstrapUrl")]
    [InlineData("server --data DIR", "FunMood")]
    public async Task A_bad_argument_or_setting_ends_with_one_clear_line(string commandLine, string culprit)
    {
        // This one file serves two rows: it lacks BootstrapUrl when given as settings, and its
        // FunMood entry is rejected when the server finds it in its data folder.
        await File.WriteAllTextAsync(PathOf("scenario.json"), """{ "FunMood": true }""", TestContext.Current.CancellationToken);
        // DIR is replaced after the split, so a folder path with spaces stays one argument.
        using var program =
            ChildProcess.Zentabro([.. commandLine.Split(' ').Select(word => word.Replace("DIR", _folder.FullName))]);

        Assert.NotEqual(0, await program.ExitCodeAsync());
        // Lines holds standard output and errors together, so a stack trace or a second message
        // fails the test.
        Assert.Contains(culprit, Assert.Single(program.Lines));
    }

    [Fact]
    public async Task A_second_server_is_kept_off_the_books_of_the_first()
    {
        // Returns once the first server has printed a line, so the second one starts after it.
        // Port 0 rules out a clash of ports and leaves the folder as the only thing they share.
        using var first = await StartServerAsync();
        using var second = ChildProcess.Zentabro(["server", "--data", PathOf("server"), "--port", "0"]);

        Assert.NotEqual(0, await second.ExitCodeAsync());
        Assert.Contains("in use", Assert.Single(second.Lines));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_newcomer_signs_in_at_the_keyboard_with_the_code_from_the_console(bool isEmbedded)
    {
        using var screen = await VirtualScreen.OpenAsync();
        var display = screen.Display;

        using var server = isEmbedded ? null : await StartServerAsync();
        string[] settings = isEmbedded ? [] : ["--settings", PathOf("server/client-settings.json")];
        using var app = ChildProcess.Zentabro(["--data", PathOf("app"), .. settings], display);

        // Nothing outside the window tells when an input is ready, so the typing is repeated until it has its effect.
        await app.UntilAsync(() => LastCode() is not null, () => EnterAsync("9876543210"));
        // The code is looked up again at each attempt, because repeated typing of the number may
        // have brought a newer one.
        await app.UntilAsync(HasStoredCredential, () => EnterAsync($"{LastCode()}"));

        string? LastCode() => (server ?? app).Codes.LastOrDefault();

        async Task EnterAsync(string digits)
        {
            // Selecting everything first makes a repeated attempt replace earlier digits instead
            // of adding to them.
            string[] keys = ["ctrl+a", .. digits.Select(char.ToString), "Return"];
            using var focusing = new ChildProcess("xdotool", ["search", "--name", "Zentabro", "windowfocus"], display);
            // Focus must be set before the keys are sent. The exit code is ignored because the
            // window may not be there yet, and the caller tries again.
            await focusing.ExitCodeAsync();
            using var typing = new ChildProcess("xdotool", ["key", "--delay", "40", .. keys], display);
            await typing.ExitCodeAsync();
        }
    }

    // The app stores it only once the hub has accepted the user.
    private bool HasStoredCredential() =>
        File.Exists(PathOf("app/preferences.json")) && File.ReadAllText(PathOf("app/preferences.json")).Contains("pk_user_cred");

    private string PathOf(string name) => Path.Combine(_folder.FullName, name);

    private Task<ChildProcess> StartServerAsync() => ChildProcess.StartServerAsync(PathOf("server"));
}
