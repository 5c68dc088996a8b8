using System.Runtime.CompilerServices;

namespace Zentabro.Client.Tests.Net;

/// <summary>Short ways to what the tests of the server connection keep asking.</summary>
internal static class NetJourney
{
    public static ServerManager Server => ServerManager.Instance;

    public static ApiController Api => ApiController.Instance;

    public static RpcController Rpc => RpcController.Instance;

    public static UserProfileModel User => PreferenceManager.CurrentUser;

    public static bool HasLoader(this Journey app) => app.IsActive<LoaderDialogController>();

    public static bool HasDataLoader(this Journey app) => app.IsActive<DataLoaderDialogController>();

    /// <summary>Loses every request from now on, so that the test can write the replies.</summary>
    public static void SilenceServer(this Journey app)
    {
        app.Link.Delay(message => message is { IsFromApp: true, HubMethod: null }, TimeSpan.FromDays(1).TotalSeconds);
        app.Link.Drop(message => message.IsFromApp);
    }

    /// <summary>An envelope as it is read from the wire.</summary>
    public static BaseDataModel Reply(string method, string data = "null", bool status = true, string message = "") =>
        new() { Method = method, Data = WireJson.Read<object>(data), Status = status, Message = message };

    /// <summary>Counts how often a text comes onto the screen while time passes.</summary>
    public static int CountAppearances(this Journey app, string text, int seconds) =>
        app.CountAppearances(() => app.Sees(text), seconds, $"\"{text}\"");

    /// <summary>Counts how often something comes onto the screen while time passes.</summary>
    public static int CountAppearances(
        this Journey app, Func<bool> isShowing, int seconds, [CallerArgumentExpression(nameof(isShowing))] string what = "")
    {
        var (count, wasShowing) = (0, false);
        for (var step = 0; step < seconds * 4; step++)
        {
            app.Advance(0.25);
            var isShowingNow = isShowing();
            count += isShowingNow && !wasShowing ? 1 : 0;
            wasShowing = isShowingNow;
        }
        Assert.False(wasShowing, $"{what} keeps showing.");
        return count;
    }
}
