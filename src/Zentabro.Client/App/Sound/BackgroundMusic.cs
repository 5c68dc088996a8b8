/*
 * Composes the lobby loop from a table of bars. Render lays each bar's chord, two bass notes and
 * tune onto one Track, and Clip wraps it as a looping sound that AudioManager plays and stops.
 */
namespace Zentabro.Client.App;

/// <summary>The lobby's music: eight quiet bars of marimba over soft chords.</summary>
internal static class BackgroundMusic
{
    private const double Eighth = 0.34;
    /// <summary>
    /// 8 × 0.34 is 2.72 seconds, so the eight bars last 21.76.
    /// </summary>
    private const double Bar = 8 * Eighth;
    private const double Volume = 0.12;
    private const int Rest = 0;
    private const int Octave = 12;

    private static readonly (int[] Chord, int[] Tune)[] Bars =
    [
        ([60, 64, 67], [76, Rest, 79, Rest, 81, 79, 76, Rest]),
        ([57, 60, 64], [72, Rest, 76, Rest, Rest, 74, 72, Rest]),
        ([53, 57, 60], [69, Rest, 72, 74, Rest, 72, 69, Rest]),
        ([55, 59, 62], [74, Rest, Rest, 67, 69, Rest, 74, Rest]),
        ([60, 64, 67], [76, Rest, 79, Rest, 84, 81, 79, Rest]),
        ([57, 60, 64], [81, Rest, 76, Rest, Rest, 79, 76, Rest]),
        ([53, 57, 60], [77, Rest, 76, 72, Rest, 69, 72, Rest]),
        ([55, 59, 62], [74, Rest, Rest, 71, Rest, Rest, Rest, Rest]),
    ];

    public static SoundClip Clip { get; } = new(nameof(AUDIO.BACKGROUND_MUSIC), Render, loops: true);

    private static float[] Render()
    {
        var track = new Track(Bars.Length * Bar);
        foreach (var (index, (chord, tune)) in Bars.Index())
        {
            var start = index * Bar;
            // The pad outlasts its bar by an eighth to overlap the next chord; the last bar's
            // overlap wraps round to the track's start. The bass takes the chord's first and third
            // notes an octave down: 60 and 67 give 48 and 55.
            track.Chord(Timbre.Pad, start, Bar + Eighth, 0.16, chord)
                .Note(Timbre.Pluck, start, chord[0] - Octave, Bar / 2, 0.5)
                .Note(Timbre.Pluck, start + (Bar / 2), chord[2] - Octave, Bar / 2, 0.35);

            // Steps are numbered before the rests are dropped, or the notes after a rest would
            // move forward to fill it.
            foreach (var (step, pitch) in tune.Index().Where(note => note.Item != Rest))
                track.Note(Timbre.Marimba, start + (step * Eighth), pitch, 3 * Eighth, 0.7);
        }
        return track.Render(Volume);
    }
}
