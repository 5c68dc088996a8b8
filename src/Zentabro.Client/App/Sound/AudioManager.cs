namespace Zentabro.Client.App;

/// <summary>Plays the sound effects and the music, as far as the user's two settings allow.</summary>
public sealed class AudioManager : Service
{
    public static AudioManager instance => Services.Get<AudioManager>();

    /// <summary>Plays an effect from its start. The warning and the search go on until they are stopped.</summary>
    public void Play(AUDIO audioType)
    {
        if (PreferenceManager.GetAudioStatus() && SoundEffects.Clips.TryGetValue(audioType, out var clip))
            Device.Sound.Play(clip);
    }

    public void Stop(AUDIO audioType)
    {
        if (SoundEffects.Clips.TryGetValue(audioType, out var clip))
            Device.Sound.Stop(clip);
    }

    public void PlayBackgroundSound()
    {
        var isSignedIn = SceneManager.ActiveSceneName is not (Constant.SCENE_SPLASH or Constant.SCENE_LOGIN);
        if (isSignedIn && PreferenceManager.GetBackgroundAudioStatus())
            Device.Sound.Play(BackgroundMusic.Clip);
    }

    public void StopBackgroundSound() => Device.Sound.Stop(BackgroundMusic.Clip);

    protected override void OnEnable() => Listen(Component.ButtonClicked, () => Play(AUDIO.BUTTON_CLICK));
}
