namespace Zentabro.Engine.Platform;

/// <summary>The device's vibration motor.</summary>
public interface IVibrator
{
    void Vibrate(TimeSpan duration);
}
