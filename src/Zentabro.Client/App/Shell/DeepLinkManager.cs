/*
 * Listens for the platform's activation event from the service's awakening until its lifetime
 * ends. A link that arrives leaves one log line, without its address, and changes no state.
 */
using Avalonia.Controls.ApplicationLifetimes;

namespace Zentabro.Client.App;

/// <summary>Receives the links with which the system opens the app. None leads anywhere.</summary>
public sealed class DeepLinkManager : Service
{
    public static DeepLinkManager Instance => Services.Get<DeepLinkManager>();

    protected override void OnAwake()
    {
        // Where the platform offers no activation feature, the service stays idle.
        if (Application.Current?.TryGetFeature<IActivatableLifetime>() is not { } activation)
            return;

        activation.Activated += OnDeepLinkActivated;
        Lifetime.Defer(() => activation.Activated -= OnDeepLinkActivated);
    }

    private static void OnDeepLinkActivated(object? sender, ActivatedEventArgs e)
    {
        if (e is ProtocolActivatedEventArgs)
            Log.Info("Ignored a deep link.");
    }
}
