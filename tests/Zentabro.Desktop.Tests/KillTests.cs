/*
 * Kills real processes while they write and checks that nothing already confirmed or stored is
 * lost. One test signs users up against a server that is killed and restarted on the same folder,
 * then opens its books in this process and compares them with the replies the client received. The
 * other kills the app soon after it writes its preferences and reads the file after each run. Both
 * carry what must survive from one run to the next, and disposing a ChildProcess is the kill.
 */
using System.Text.Json;
using Zentabro.Protocol;
using Zentabro.StandIn;
using Zentabro.StandIn.Hosting;

namespace Zentabro.Desktop.Tests;

/// <summary>The process is killed at random moments. ZENTABRO_KILLS sets how many times.</summary>
public sealed class KillTests : IDisposable
{
    /// <summary>
    /// An unset variable or one that is not a whole number gives 3.
    /// </summary>
    private static readonly int Kills = int.TryParse(Environment.GetEnvironmentVariable("ZENTABRO_KILLS"), out var kills)
        ? kills
        : 3;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zentabro-");
    /// <summary>
    /// The fixed seed repeats the same delays on each run, though the point a process has reached
    /// by then still varies.
    /// </summary>
    private readonly Random _random = new(1);
    private readonly HttpClient _http = new();
    /// <summary>
    /// Each sign-up takes the next number, across restarts too, so no user is registered twice. The
    /// value is too large for an int.
    /// </summary>
    private long _nextMobile = 9_000_000_000;

    private static CancellationToken Cancel => TestContext.Current.CancellationToken;

    public void Dispose()
    {
        _http.Dispose();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public async Task The_stand_in_keeps_every_credit_that_it_has_confirmed()
    {
        List<UserProfileModel> confirmed = [];
        for (var kill = 0; kill < Kills; kill++)
        {
            // Declared outside the using block because it is awaited after the kill, which is what
            // ends its loop.
            Task signUps;
            using (var server = await ChildProcess.StartServerAsync(_folder.FullName))
            {
                var before = confirmed.Count;
                signUps = SignUpUntilCutOffAsync(server, confirmed);
                // Each run must add at least one user before the kill, which is why the count can
                // be held to at least Kills below. If the sign-ups end early, the wait stops too
                // and awaiting them brings out their exception.
                await server.UntilAsync(() => confirmed.Count > before || signUps.IsCompleted);
                await Task.Delay(_random.Next(300), Cancel);
            }
            await signUps;
        }

        using var folder = new StandInFolder(_folder.FullName);
        using var books = new StandInServer(new StandInOptions { Keys = folder.Keys, DatabaseFile = folder.DatabaseFile });
        Assert.Empty(books.Ledger.Audit());
        Assert.InRange(confirmed.Count, Kills, int.MaxValue);
        // Only users whose registration was answered are in the list. One cut off before the reply
        // may or may not be in the books, so nothing is claimed about it.
        Assert.All(confirmed, user => Assert.Equal(500, books.Ledger.BalanceOf(user.UserId).Deposit.Rupees));
    }

    [Fact]
    public async Task The_app_keeps_every_preference_that_it_has_stored()
    {
        using var screen = await VirtualScreen.OpenAsync();
        var file = Path.Combine(_folder.FullName, "preferences.json");
        HashSet<string> stored = [];
        for (var kill = 0; kill < Kills; kill++)
        {
            // The start road writes in bursts, so the kill follows hard on the first write of the run.
            var lastWrite = File.GetLastWriteTimeUtc(file);
            using (var app = ChildProcess.Zentabro(["--data", _folder.FullName], screen.Display))
            {
                // A missing file gives a fixed early time instead of an exception, so the first
                // run works like the later ones.
                await app.UntilAsync(() => File.GetLastWriteTimeUtc(file) != lastWrite);
                await Task.Delay(_random.Next(50), Cancel);
            }

            // A file cut off halfway through a write would fail to parse here.
            using var preferences = JsonDocument.Parse(await File.ReadAllTextAsync(file, Cancel));
            HashSet<string> keys = [.. preferences.RootElement.EnumerateObject().Select(entry => entry.Name)];
            // The first argument is the expected subset: keys may be added from run to run, but
            // none may disappear.
            Assert.Superset(stored, keys);
            stored = keys;

            // Every start stores English, so this gives the next one something to write.
            await File.WriteAllTextAsync(file, preferences.RootElement.GetRawText().Replace("English", "Hindi"), Cancel);
        }
    }

    private async Task SignUpUntilCutOffAsync(ChildProcess server, List<UserProfileModel> confirmed)
    {
        // Read anew for each server, since port 0 lets the system choose a different port each
        // time.
        using var settings =
            JsonDocument.Parse(await File.ReadAllTextAsync(Path.Combine(_folder.FullName, "client-settings.json"), Cancel));
        var (address, key) =
            ($"{settings.RootElement.GetProperty("BootstrapUrl")}", $"{settings.RootElement.GetProperty("APIKey")}");
        // A broken connection is expected only after Dispose, which sets IsDisposed before it
        // kills the process. Any earlier failure passes through to the test.
        try
        {
            while (true)
            {
                // The number of codes is taken before the request, so that a higher count
                // afterwards means the new code has arrived.
                var (mobile, texts) = ($"{_nextMobile++}", server.Codes.Length);
                await CallAsync<object>(API.GET_LOGIN_OTP, new { MobileNo = mobile, DeviceId = mobile });
                while (server.Codes.Length == texts)
                {
                    // A killed server prints no more codes, so without this check the loop would
                    // wait for one until the test is cancelled.
                    if (server.IsDisposed)
                        return;
                    await Task.Delay(1, Cancel);
                }

                // Sign-ups run one after another, so the last code belongs to this number.
                var login =
                    await CallAsync<LoginReqModel>(API.VALIDATE_LOGIN_OTP, new { MobileNo = mobile, Otp = server.Codes[^1] });
                var user = await CallAsync<UserProfileModel>(
                    API.REGISTER_USER, new { login?.LoginId, PIN = login?.Pin, login?.MobNo, DeviceId = mobile });
                // A reply that could not be opened is null and fails here, so it never counts as
                // confirmed.
                confirmed.Add(Assert.IsType<UserProfileModel>(user));
            }
        }
        catch (HttpRequestException) when (server.IsDisposed)
        {
        }

        // Seals the request into the form field "Data" and opens the reply with the same key. It
        // returns null when the reply cannot be opened.
        async Task<T?> CallAsync<T>(string method, object data) where T : class
        {
            using var form =
                new FormUrlEncodedContent([new("Data", WireJson.Seal(new BaseDataModel { Method = method, Data = data }, key))]);
            using var response = await _http.PostAsync(address, form, Cancel);
            var body = WireJson.Read<ApiDataModel>(await response.Content.ReadAsStringAsync(Cancel));
            return WireJson.TryOpen<BaseDataModel>(body?.Data, key, out var reply) ? WireJson.Convert<T>(reply.Data) : null;
        }
    }
}
