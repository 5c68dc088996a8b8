namespace Zentabro.Engine.Platform;

/// <summary>Reports the place that the settings name; with none, location services count as switched off.</summary>
public sealed class FixedLocation(LocationInfo? place) : ILocationService
{
    public bool IsEnabledByUser => place is not null;

    public LocationStatus Status { get; private set; }

    public LocationInfo LastData => place ?? new LocationInfo();

    public bool IsCompassEnabled { get; set; }

    public void Start(float accuracyInMetres, float updateDistanceInMetres) => Status = LocationStatus.Running;

    public void Stop() => Status = LocationStatus.Stopped;
}
