namespace Zentabro.Engine.Platform;

/// <summary>Adds up the sounds that are playing. Safe to fill from an audio thread.</summary>
public sealed class Mixer : ISoundOutput
{
    private readonly List<Voice> _voices = [];
    private readonly Lock _gate = new();
    private bool _wasSounding;

    public void Play(SoundClip clip)
    {
        var voice = new Voice(clip, clip.Samples);
        lock (_gate)
        {
            Stop(clip);
            _voices.Add(voice);
        }
    }

    public void Stop(SoundClip clip)
    {
        lock (_gate)
            _voices.RemoveAll(voice => voice.Clip == clip);
    }

    /// <summary>
    /// Writes the next samples. Once nothing has played for a whole buffer, it says so with false, and the output may rest:
    /// that buffer of silence has carried the end of the last sound through whatever the output does to it.
    /// </summary>
    public bool Fill(Span<float> buffer)
    {
        buffer.Clear();
        lock (_gate)
        {
            var wasSounding = _wasSounding;
            _wasSounding = _voices.Count > 0;
            if (!_wasSounding)
                return wasSounding;

            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].AddTo(buffer))
                    _voices.RemoveAt(i);
            }
        }

        foreach (ref var sample in buffer)
            sample = Math.Clamp(sample, -1, 1);
        return true;
    }

    private sealed class Voice(SoundClip clip, float[] samples)
    {
        private int _position;

        public SoundClip Clip => clip;

        /// <summary>False once the sound has ended.</summary>
        public bool AddTo(Span<float> buffer)
        {
            foreach (ref var sample in buffer)
            {
                if (_position == samples.Length)
                    return false;

                sample += samples[_position++];
                if (clip.Loops)
                    _position %= samples.Length;
            }
            return true;
        }
    }
}
