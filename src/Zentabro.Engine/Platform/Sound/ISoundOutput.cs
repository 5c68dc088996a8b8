namespace Zentabro.Engine.Platform;

/// <summary>Plays sounds; each has one voice.</summary>
public interface ISoundOutput
{
    /// <summary>Plays the sound from its start, also when it is playing already.</summary>
    void Play(SoundClip clip);

    void Stop(SoundClip clip);
}
