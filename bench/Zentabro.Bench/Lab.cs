/*
 * Prepares what probes need and runs them one process at a time per call. Open starts the server,
 * writes the client settings into a temporary folder, and signs the device in there; Run then
 * starts this same assembly with a probe's name and that folder. The probe answers through its
 * standard output, which Run parses into readings until the stream closes. The server lives in
 * this process, so the Lab must stay undisposed while a probe uses it.
 */
using System.Diagnostics;
using System.Globalization;
using Zentabro.Desktop;
using Zentabro.Engine.Platform;
using Zentabro.StandIn;

namespace Zentabro.Bench;

/// <summary>
/// A stand-in in this process, and a data folder whose device is signed in to it, for probes in other processes.
/// </summary>
internal sealed class Lab : IAsyncDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zentabro-bench-");
    private readonly LocalServer _server;

    private Lab() => _server = new LocalServer(_folder.FullName, port: 0) { Log = _ => { } };

    public static ClientSettings SettingsIn(string folder) => ClientSettings.Load(Path.Combine(folder, "client-settings.json"));

    public static string DataIn(string folder) => Path.Combine(folder, "app");

    public static async Task<Lab> Open()
    {
        var lab = new Lab();
        var server = await lab._server.StartAsync();
        // Port 0 lets the system pick a free port, so the settings are written only after the
        // server has started.
        lab._server.WriteClientSettings();
        using var platform = SettingsIn(lab._folder.FullName).CreateDesktopPlatform(DataIn(lab._folder.FullName));
        Device.Install(platform);
        SignIn(server);
        return lab;
    }

    public Task<Readings> Run(string probe) => Run(probe, _folder.FullName);

    /// <summary>Runs a probe on a data folder and tells <paramref name="heard"/> each reading as it comes.</summary>
    public async Task<Readings> Run(string probe, string folder, Action<Reading, double>? heard = null)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Lab).Assembly.Location, probe, folder])
        {
            RedirectStandardOutput = true,
        };
        // Started before the process, so the first-frame time includes the launch of the runtime.
        var sinceStart = Stopwatch.StartNew();
        using var process = Process.Start(start) ?? throw new IOException($"The probe {probe} did not start.");
        var readings = new Readings();
        // Reads to the end before waiting for the exit, since a probe blocked on a full pipe would
        // never exit.
        while (await process.StandardOutput.ReadLineAsync() is { } line)
        {
            // Only a line of exactly two words whose first names a Reading counts, such as
            // "LastHeap 41.5"; other output is skipped.
            if (line.Split(' ') is [var name, var value] && Enum.TryParse<Reading>(name, out var reading))
            {
                // The first frame is timed here, and the number that the probe printed for it is
                // ignored.
                readings[reading] = reading == Reading.FirstFrame
                    ? sinceStart.Elapsed.TotalMilliseconds
                    : double.Parse(value, CultureInfo.InvariantCulture);
                heard?.Invoke(reading, readings[reading]);
            }
        }
        await process.WaitForExitAsync();
        // A failed probe throws even if it printed readings, though heard has already been told of
        // them.
        return process.ExitCode == 0 ? readings : throw new IOException($"The probe {probe} failed.");
    }

    public async ValueTask DisposeAsync()
    {
        // The server goes first, as it works in the folder that is deleted next.
        await _server.DisposeAsync();
        _folder.Delete(recursive: true);
    }

    /// <summary>Signs the installed device in to the stand-in, as a new user with a state.</summary>
    public static void SignIn(StandInServer server)
    {
        const string mobile = "9876543210";
        var (deviceId, code) = (Device.Facts.DeviceId, "");
        // Subscribed before the code is requested, because the next call sends it. The code is the
        // message's first word.
        server.Push.Sent += message => code = message.Body.Split(' ')[0];

        Call<OtpResModel>(API.GET_LOGIN_OTP, new { MobileNo = mobile, DeviceId = deviceId });
        var login = Call<LoginReqModel>(API.VALIDATE_LOGIN_OTP, new { MobileNo = mobile, Otp = code });
        var profile = Call<UserProfileModel>(
            API.REGISTER_USER, new { login?.LoginId, PIN = login?.Pin, login?.MobNo, DeviceId = deviceId });
        // A failed call yields null and the later calls still run, so one check here catches a
        // failure at any step.
        if (login is null || server.Accounts.Find(profile?.UserId ?? "") is not { } account)
            throw new IOException("The stand-in opened no account.");

        // A user without a state would be held at the profile sheet.
        server.Accounts.Save(account with { StateId = "1" });
        PreferenceManager.SaveLoginCred(login);

        T? Call<T>(string method, object data) where T : class
        {
            // Calls the server's handler directly, with the request sealed and the reply opened as
            // on the wire.
            var request = WireJson.Seal(new BaseDataModel { Method = method, Data = data }, server.Keys.ApiKey);
            var body = WireJson.Read<ApiDataModel>(server.HandleApi(request));
            return WireJson.TryOpen<BaseDataModel>(body?.Data, server.Keys.ApiKey, out var reply)
                ? WireJson.Convert<T>(reply.Data)
                : null;
        }
    }
}
