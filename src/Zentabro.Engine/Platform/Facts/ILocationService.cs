namespace Zentabro.Engine.Platform;

/// <summary>Where the device is.</summary>
public interface ILocationService
{
    bool IsEnabledByUser { get; }

    LocationStatus Status { get; }

    /// <summary>The last fix; all zero before the first.</summary>
    LocationInfo LastData { get; }

    bool IsCompassEnabled { get; set; }

    void Start(float accuracyInMetres, float updateDistanceInMetres);

    void Stop();
}

/// <summary>How far the location service has got.</summary>
public enum LocationStatus { Stopped, Initializing, Running, Failed }

/// <summary>A fix, in degrees, metres and seconds.</summary>
public sealed record LocationInfo(
    float Latitude = 0, float Longitude = 0, float Altitude = 0, float HorizontalAccuracy = 0, float VerticalAccuracy = 0,
    double Timestamp = 0);
