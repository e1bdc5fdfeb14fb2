namespace Zorvane.Games.ScrewSort;

internal sealed class PlayMusic(Sound musicClip) : Component
{
    protected override void OnStart() => GameController.Audio?.PlayMusic(musicClip);
}

internal sealed class PlayOnAwake(Sound audioClip) : Component
{
    protected override void OnEnable() => GameController.Audio?.PlayOneShot(audioClip, MusicManagerGameBase.SourceAudio.Effect);
}

/// <summary>Sounds its node's button. Switches are buttons too.</summary>
internal sealed class PlaySoundOnClick(Sound sound) : Component
{
    public void PlaySound() => GameController.Audio?.PlayOneShot(sound, MusicManagerGameBase.SourceAudio.Effect);

    protected override void OnCreate() => Node.Get<Button>()?.Clicked += PlaySound;
}
