using System.Globalization;

namespace Zentabro.Client.Tests.Soak;

internal static class SoakSteps
{
    /// <summary>ZENTABRO_SOAK=first-last sets the seeds to run; a short pass is the default.</summary>
    public static IEnumerable<int> Seeds
    {
        get
        {
            var range = (Environment.GetEnvironmentVariable("ZENTABRO_SOAK") ?? "1").Split('-')
                .Select(seed => int.Parse(seed, CultureInfo.InvariantCulture)).ToList();
            return Enumerable.Range(range[0], range[^1] - range[0] + 1);
        }
    }

    extension(Journey app)
    {
        /// <summary>Whether a loader holds the user up. A question over it is their way on.</summary>
        public bool IsBlocked =>
            (app.IsActive<LoaderDialogController>() || app.IsActive<DataLoaderDialogController>())
            && !app.IsActive<InfoDialogController>();

        public void SetOnline(bool isOnline) =>
            app.Platform.Reachability.IsOnline = app.Link.IsApiUp = app.Link.IsHubUp = isOnline;

        /// <summary>Aiming a tap draws a frame, and a small one is quick to draw.</summary>
        public void Shrink() => (app.Window.Width, app.Window.Height) = app.Window.ClientSize / 2;

        public void Restart()
        {
            app.Launch().Load(Constant.SCENE_SPLASH);
            app.Shrink();
        }
    }
}
