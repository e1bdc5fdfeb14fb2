namespace Zorvane.Games.DrawPhysics.MissingPart;

/// <summary>A music source and three sound sources, muted by the game's own switches. One-shots play on the last source.</summary>
internal class VrlAudioManager : ThreeSourceAudio
{
    protected override bool IsMusicOn => Preferences.MusicState != 0;
    protected override bool IsSoundOn => Preferences.SoundState != 0;

    /// <summary>A negative start is no start at all.</summary>
    public virtual void PlaySoundOneShotRepeat(Sound sound, float startTime, bool isRepeat, float repeatTime)
    {
        if (startTime >= 0)
            Repeat(sound, startTime, isRepeat, repeatTime);
    }

    protected override void RepeatListed(Sound sound, float startDelayTime, float repeatTime) =>
        PlaySoundOneShotRepeat(sound, startDelayTime, isRepeat: true, repeatTime);
}
