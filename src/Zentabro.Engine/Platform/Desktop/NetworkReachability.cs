using System.Net.NetworkInformation;
using Avalonia.Threading;

namespace Zentabro.Engine.Platform;

/// <summary>Online while the server is on this machine, or the machine has a network.</summary>
internal sealed class NetworkReachability : IReachability, IDisposable
{
    private readonly bool _isWatching;

    public NetworkReachability(Uri server)
    {
        _isWatching = !server.IsLoopback;
        IsOnline = server.IsLoopback || NetworkInterface.GetIsNetworkAvailable();
        if (_isWatching)
            NetworkChange.NetworkAvailabilityChanged += OnAvailabilityChanged;
    }

    public event Action<bool>? Changed;

    public bool IsOnline { get; private set; }

    public void Dispose()
    {
        if (_isWatching)
            NetworkChange.NetworkAvailabilityChanged -= OnAvailabilityChanged;
    }

    private void OnAvailabilityChanged(object? sender, NetworkAvailabilityEventArgs e) => Dispatcher.UIThread.Post(() =>
    {
        if (IsOnline == e.IsAvailable)
            return;

        IsOnline = e.IsAvailable;
        Changed?.Invoke(IsOnline);
    });
}
