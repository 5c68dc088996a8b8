namespace Zentabro.Engine.Platform;

/// <summary>Whether the server can be reached at all. No request is made to find out.</summary>
public interface IReachability
{
    /// <summary>Raised on the UI thread, with the new value of <see cref="IsOnline"/>.</summary>
    event Action<bool>? Changed;

    bool IsOnline { get; }
}
