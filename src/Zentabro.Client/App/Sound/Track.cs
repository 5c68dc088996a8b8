namespace Zentabro.Client.App;

/// <summary>A stretch of sound that notes and noises are added to. Times are in seconds, pitches are MIDI note numbers.</summary>
internal sealed class Track(double seconds)
{
    private const double Rate = SoundClip.SampleRate;

    // Every sound is faded out over this long, since one that stops dead clicks.
    private const double Release = 0.015;

    private readonly float[] _samples = new float[(int)(seconds * Rate)];
    private readonly Random _noise = new(Seed: 1);

    public Track Note(Timbre timbre, double at, double pitch, double length, double level = 1) =>
        Glide(timbre, at, pitch, pitch, length, level);

    /// <summary>Notes one after another, <paramref name="gap"/> apart.</summary>
    public Track Run(Timbre timbre, double at, double gap, double length, params ReadOnlySpan<int> pitches)
    {
        for (var i = 0; i < pitches.Length; i++)
            Note(timbre, at + (i * gap), pitches[i], length);
        return this;
    }

    public Track Chord(Timbre timbre, double at, double length, double level, params ReadOnlySpan<int> pitches)
    {
        foreach (var pitch in pitches)
            Note(timbre, at, pitch, length, level);
        return this;
    }

    /// <summary>A note that slides from one pitch to another.</summary>
    public Track Glide(Timbre timbre, double at, double from, double to, double length, double level = 1)
    {
        var phase = 0.0;
        return Add(at, length, timbre.Attack, timbre.Decay, progress =>
        {
            phase += Math.Tau * Hertz(double.Lerp(from, to, progress)) / Rate;
            return level * timbre.Wave(phase, progress);
        });
    }

    /// <summary>A rustle or a hiss: noise in a band around a pitch.</summary>
    public Track Noise(double at, double pitch, double length, double attack = 0.002, double level = 1)
    {
        var pull = 1 - Math.Exp(-Math.Tau * Hertz(pitch) / Rate);
        double once = 0, twice = 0;
        return Add(at, length, attack, decay: 3, _ =>
        {
            once += pull * ((_noise.NextDouble() * 2) - 1 - once);
            twice += pull * (once - twice);
            return level * 4 * (once - twice);
        });
    }

    /// <summary>
    /// The samples, scaled so that the loudest reaches <paramref name="volume"/>. They are scaled where they lie, since a
    /// long track is megabytes, so this ends the track.
    /// </summary>
    public float[] Render(double volume)
    {
        var gain = (float)(volume / _samples.Max(Math.Abs));
        foreach (ref var sample in _samples.AsSpan())
            sample *= gain;
        return _samples;
    }

    private static double Hertz(double pitch) => 440 * Math.Pow(2, (pitch - 69) / 12);

    // What rings on past the end comes round to the start, so that a loop has no seam.
    private Track Add(double at, double length, double attack, double decay, Func<double, double> wave)
    {
        var start = (int)(at * Rate);
        for (var i = 0; i < length * Rate; i++)
        {
            var time = i / Rate;
            var envelope = Math.Min(1, time / attack) * Math.Exp(-decay * time / length) * Math.Min(1, (length - time) / Release);
            _samples[(start + i) % _samples.Length] += (float)(envelope * wave(time / length));
        }
        return this;
    }
}
