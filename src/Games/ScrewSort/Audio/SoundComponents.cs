/*
 * Components that each play one given sound at a set moment: when they start, when they are
 * enabled, or when their node's button is clicked.
 */
namespace Zorvane.Games.ScrewSort;

internal sealed class PlayMusic(Sound musicClip) : Component
{
    protected override void OnStart() => GameController.Audio?.PlayMusic(musicClip);
}

internal sealed class PlayOnAwake(Sound audioClip) : Component
{
    protected override void OnEnable() => GameController.PlayEffect(audioClip);
}

/// <summary>Sounds its node's button. Switches are buttons too.</summary>
internal sealed class PlaySoundOnClick(Sound sound) : Component
{
    public void PlaySound() => GameController.PlayEffect(sound);

    /// <summary>
    /// On a node without a button nothing is subscribed.
    /// </summary>
    protected override void OnCreate() => Node.Get<Button>()?.Clicked += PlaySound;
}
