namespace Zentabro.Engine.Platform;

/// <summary>A mono sound whose samples are computed when they are first needed.</summary>
public sealed class SoundClip(string name, Func<float[]> render, bool loops = false)
{
    public const int SampleRate = 44_100;

    private readonly Lazy<float[]> _samples = new(render);

    public string Name => name;

    public bool Loops => loops;

    /// <summary>Between -1 and 1.</summary>
    public float[] Samples => _samples.Value;
}
