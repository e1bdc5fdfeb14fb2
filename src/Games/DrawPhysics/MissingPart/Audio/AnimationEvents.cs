namespace Zorvane.Games.DrawPhysics.MissingPart;

/// <summary>What the animation on its node can call.</summary>
internal sealed class AnimationEvents : Component
{
    public required Sound clip1 { get; init; }

    public void AnimatorOff() => Node.Require<Animator>().Enabled = false;

    public void PlayAudioClip1() => VrlGameAudio.instance?.PlayOneShotSoundClip(clip1);
}
