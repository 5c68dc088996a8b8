/*
 * Builds a table from AUDIO values to clips, which AudioManager searches to play or stop an
 * effect. An entry gives a length in seconds, a peak volume and a score, a function that adds
 * notes and noises to a Track. Once and Loop wrap these in a SoundClip, whose delegate makes the
 * track, runs the score and renders the samples. The longer scores, Rattle and Fanfare, are
 * methods of their own.
 */
using static Zentabro.Client.App.Timbre;

namespace Zentabro.Client.App;

/// <summary>The score of every effect. The tuneful ones keep to C major, so they agree with each other and the music.</summary>
internal static class SoundEffects
{
    /// <summary>
    /// These are peaks, not gains: Track.Render scales the loudest sample to this value. Levels
    /// inside a score therefore only weigh its notes against each other, and doubling all of them
    /// changes nothing.
    /// </summary>
    private const double Faint = 0.16;
    private const double Soft = 0.26;
    private const double Full = 0.38;

    /// <summary>
    /// Two entries with one id would make ToDictionary throw while the class initializes, and no
    /// effect could then be played. An id without an entry is silently skipped by AudioManager. The
    /// seconds of an effect that plays once must cover its last note, since Track wraps any overrun
    /// to the start: TURN's second note begins at 0.1 and lasts 0.55, ending at 0.65 of 0.7.
    /// </summary>
    public static IReadOnlyDictionary<AUDIO, SoundClip> Clips { get; } = new[]
    {
        Once(AUDIO.BUTTON_CLICK, 0.07, Faint, t => t.Glide(Marimba, 0, 76, 83, 0.06)),
        Once(AUDIO.DIALOG_OPEN, 0.2, Faint, t => t.Noise(0, 92, 0.18, attack: 0.08, level: 0.5)
            .Glide(Whistle, 0.03, 67, 79, 0.14)),
        Once(AUDIO.BEEP, 0.14, Soft, t => t.Note(Whistle, 0, 81, 0.13)),
        Once(AUDIO.CHAT_MESSAGE, 0.22, Soft, t => t.Glide(Marimba, 0, 70, 84, 0.07).Glide(Marimba, 0.09, 77, 91, 0.12)),
        Once(AUDIO.COLLECT_REWARD, 0.9, Full, t => t.Run(Bell, 0, 0.06, 0.5, 84, 88, 91, 96, 91, 100)),
        Once(AUDIO.COLLECT_BET, 0.6, Soft, t => t.Run(Bell, 0, 0.07, 0.16, 95, 100, 93, 98, 96, 103)),
        Once(AUDIO.PLAYER_JOINED, 0.55, Soft, t => t.Run(Marimba, 0, 0.11, 0.4, 72, 79)),
        Once(AUDIO.TURN, 0.7, Soft, t => t.Run(Bell, 0, 0.1, 0.55, 79, 84)),
        Once(AUDIO.CLOCK_TICK, 0.6, Faint, t => t.Run(Wood, 0, 0.5, 0.05, 86, 79)),
        Once(AUDIO.GAME_START_BEEP, 0.3, Soft, t => t.Note(Horn, 0, 72, 0.28)),
        Once(AUDIO.GAME_START, 0.95, Full, t => t.Run(Pluck, 0, 0.1, 0.2, 60, 64, 67).Chord(Horn, 0.3, 0.6, 0.5, 64, 67, 72)),

        Loop(AUDIO.WARNING, 1, Soft, t => t.Run(Whistle, 0, 0.16, 0.11, 83, 79)),
        Loop(AUDIO.SEARCHING_PLAYER, 1.44, Faint, t => t.Run(Marimba, 0, 0.18, 0.3, 72, 76, 79, 76, 74, 77, 81, 77)),

        Once(AUDIO.DICE_ROLL, 0.55, Full, Rattle),
        Once(AUDIO.MOVE_PAWN, 0.11, Soft, t => t.Glide(Wood, 0, 69, 74, 0.1)),
        Once(AUDIO.OPEN_PAWN, 0.42, Soft, t => t.Glide(Whistle, 0, 60, 79, 0.14).Note(Marimba, 0.13, 84, 0.28)),
        Once(AUDIO.SAFE_PLACE, 0.7, Soft, t => t.Run(Bell, 0, 0.045, 0.55, 88, 91, 95)),
        Once(AUDIO.BITE_PAWN, 0.55, Full, t => t.Noise(0, 76, 0.09).Glide(Wood, 0, 55, 38, 0.2)
            .Glide(Whistle, 0.08, 86, 55, 0.45, 0.5)),
        Once(AUDIO.PAWN_AT_WIN_BOX, 1, Full, t => t.Run(Marimba, 0, 0.08, 0.3, 72, 76, 79).Chord(Bell, 0.24, 0.75, 0.6, 84, 88)),
        Once(AUDIO.EXTRA_ROLL, 0.5, Soft, t => t.Run(Pluck, 0, 0.075, 0.25, 79, 84, 79, 88)),
        Once(AUDIO.LADDER, 0.9, Soft, t => t.Run(Marimba, 0, 0.075, 0.3, 60, 64, 67, 69, 72, 76, 79, 84)),
        Once(AUDIO.SNAKE_BITE, 1, Soft, t => t.Noise(0, 116, 0.55, attack: 0.1).Glide(Whistle, 0.25, 81, 50, 0.7, 0.6)),

        Once(AUDIO.CARD_PLAY, 0.13, Soft, t => t.Noise(0, 98, 0.08, attack: 0.015).Note(Wood, 0.035, 50, 0.08, 0.6)),
        Once(AUDIO.DEALT_CARD, 0.08, Faint, t => t.Noise(0, 106, 0.07, attack: 0.012)),
        Once(AUDIO.DEALT_DEALER_CARD, 0.26, Soft, t => t.Noise(0, 100, 0.16, attack: 0.07).Noise(0.16, 108, 0.08)),
        Once(AUDIO.BID_PLACED, 0.22, Soft, t => t.Run(Wood, 0, 0.08, 0.12, 76, 81)),
        Once(AUDIO.SHOW_SCORE_BOARD, 0.8, Soft, t => t.Run(Pluck, 0, 0.04, 0.6, 60, 67, 72, 74, 79)),

        Once(AUDIO.WIN_PLAYER, 1.5, Full, t => t.Run(Horn, 0, 0.13, 0.13, 67, 72, 76, 79)
            .Chord(Horn, 0.55, 0.9, 0.5, 72, 76, 84)),
        Once(AUDIO.CALLBREAK_WINNER, 1.6, Full, t => t.Run(Pluck, 0, 0.11, 0.3, 72, 74, 76, 79, 81)
            .Chord(Bell, 0.58, 1, 0.6, 76, 79, 84)),
        Once(AUDIO.TOURNY_WIN, 2.3, Full, Fanfare),
        Once(AUDIO.LOSE_PLAYER, 1.3, Soft, t => t.Run(Horn, 0, 0.22, 0.21, 64, 63, 62).Glide(Horn, 0.66, 61, 59, 0.6)),
        Once(AUDIO.GAME_LOOSE, 1.4, Soft, t => t.Run(Pluck, 0, 0.2, 0.4, 76, 72, 71).Chord(Pluck, 0.6, 0.75, 0.6, 57, 60, 69)),
    }.ToDictionary();

    /// <summary>
    /// The track is made inside the delegate because Render scales its samples in place, which ends
    /// it; a track shared between renders would be scaled and scored over again.
    /// </summary>
    private static (AUDIO, SoundClip) Once(
        AUDIO id, double seconds, double volume, Func<Track, Track> score, bool loops = false) =>
        (id, new SoundClip(id.ToString(), () => score(new Track(seconds)).Render(volume), loops));

    /// <summary>
    /// Here the length also sets the rhythm of the repeat. SEARCHING_PLAYER has eight notes 0.18
    /// apart, which makes 1.44, so the next round falls on the beat while the last note's final
    /// 0.12 seconds ring over its start.
    /// </summary>
    private static (AUDIO, SoundClip) Loop(AUDIO id, double seconds, double volume, Func<Track, Track> score) =>
        Once(id, seconds, volume, score, loops: true);

    // A die's bounces come closer together and grow fainter.
    private static Track Rattle(Track track)
    {
        // Starts fall at 0, 0.1, 0.186 and so on, each gap 0.86 of the one before. The eighth
        // bounce comes at about 0.466 with a level of 0.32 and ends near 0.511, inside the 0.55
        // that DICE_ROLL allows.
        var (at, gap, level) = (0.0, 0.1, 1.0);
        foreach (var pitch in (int[])[81, 86, 78, 84, 80, 87, 82, 85])
        {
            // A bounce is a wooden knock with a shorter burst of noise 18 semitones above it, at
            // 0.6 of its level.
            track.Note(Wood, at, pitch, 0.045, level).Noise(at, pitch + 18, 0.025, level: level * 0.6);
            (at, gap, level) = (at + gap, gap * 0.86, level * 0.85);
        }
        return track;
    }

    /// <summary>
    /// Three quick notes 0.12 apart lead to the first chord at 0.36. Chords follow every 0.36 and
    /// last 0.34, which leaves a short breath between them; the last one holds from 1.08 to 2.18
    /// under a run of bells, within TOURNY_WIN's 2.3 seconds.
    /// </summary>
    private static Track Fanfare(Track track) => track
        .Run(Horn, 0, 0.12, 0.11, 67, 67, 67)
        .Chord(Horn, 0.36, 0.34, 0.5, 64, 67, 72)
        .Chord(Horn, 0.72, 0.34, 0.5, 65, 69, 74)
        .Chord(Horn, 1.08, 1.1, 0.45, 60, 67, 72, 76)
        .Run(Bell, 1.08, 0.09, 0.7, 84, 88, 91, 96);
}
