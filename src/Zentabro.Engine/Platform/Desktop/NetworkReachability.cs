using System.Net.NetworkInformation;
using System.Runtime.CompilerServices;
using Avalonia.Threading;

namespace Zentabro.Engine.Platform;

/// <summary>Online while the server is on this machine, or the machine has a network.</summary>
internal sealed class NetworkReachability : IReachability, IDisposable
{
    private readonly bool _isWatching;

    public NetworkReachability(Uri server)
    {
        _isWatching = !server.IsLoopback;
        IsOnline = !_isWatching || Watch();
    }

    public event Action<bool>? Changed;

    public bool IsOnline { get; private set; }

    public void Dispose()
    {
        if (_isWatching)
            StopWatching();
    }

    // Apart, so that the network library is loaded only for a server on another machine.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private bool Watch()
    {
        NetworkChange.NetworkAvailabilityChanged += OnAvailabilityChanged;
        return NetworkInterface.GetIsNetworkAvailable();
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private void StopWatching() => NetworkChange.NetworkAvailabilityChanged -= OnAvailabilityChanged;

    private void OnAvailabilityChanged(object? sender, NetworkAvailabilityEventArgs e) => Dispatcher.UIThread.Post(() =>
    {
        if (IsOnline == e.IsAvailable)
            return;

        IsOnline = e.IsAvailable;
        Changed?.Invoke(IsOnline);
    });
}
