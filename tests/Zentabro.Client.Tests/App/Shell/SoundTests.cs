/*
 * Checks the sound clips as plain sample data, and then which of them AudioManager lets through to
 * the platform's fake sound device. The playback tests set the preferences, call the manager, and
 * read Played and Looping from the fake.
 */
namespace Zentabro.Client.Tests.App.Shell;

public sealed class SoundTests
{
    [Fact]
    public void Every_sound_is_audible_soft_and_unlike_the_others()
    {
        var clips = Enum.GetValues<AUDIO>()
            .Select(id => id == AUDIO.BACKGROUND_MUSIC ? BackgroundMusic.Clip : SoundEffects.Clips[id])
            .ToList();

        Assert.All(clips, clip =>
        {
            Assert.InRange(clip.Samples.Max(Math.Abs), 0.1, 0.5);
            // A looping clip must end close to where it starts, because the two meet at each
            // repeat. Any other clip must fade to nearly zero.
            Assert.True(Math.Abs(clip.Samples[^1] - (clip.Loops ? clip.Samples[0] : 0)) < 0.01, $"{clip.Name} ends in a click.");
        });
        // Compares one total per clip, so two ids that share the same samples are caught.
        Assert.Distinct(clips.Select(clip => clip.Samples.Sum(Math.Abs)));
    }

    [AvaloniaFact]
    public void Switching_sound_off_silences_new_sounds_but_old_ones_can_be_stopped()
    {
        using var app = Journey.Blank();
        PreferenceManager.SetAudioStatus(EnableStatus.ENABLE);
        AudioManager.instance.Play(AUDIO.WARNING);
        AudioManager.instance.Play(AUDIO.BACKGROUND_MUSIC);

        PreferenceManager.SetAudioStatus(EnableStatus.DISABLE);
        AudioManager.instance.Play(AUDIO.BUTTON_CLICK);
        // Stopping has to work while sound is off, or a sound begun earlier could not be ended.
        AudioManager.instance.Stop(AUDIO.WARNING);

        Assert.Equal(["WARNING"], app.Platform.Sound.Played);
        Assert.Empty(app.Platform.Sound.Looping);
    }

    [AvaloniaTheory]
    [InlineData(Constant.SCENE_LOGIN, EnableStatus.ENABLE, false)]
    [InlineData(Constant.SCENE_LOBBY, EnableStatus.DISABLE, false)]
    [InlineData(Constant.SCENE_LOBBY, EnableStatus.ENABLE, true)]
    public void Music_plays_only_after_sign_in_and_when_wanted(string scene, EnableStatus setting, bool plays)
    {
        using var app = Journey.Blank(scene);
        PreferenceManager.SetBackgroundAudioStatus(setting);

        AudioManager.instance.PlayBackgroundSound();

        Assert.Equal(plays, app.Platform.Sound.Looping.Contains("BACKGROUND_MUSIC"));
    }
}
