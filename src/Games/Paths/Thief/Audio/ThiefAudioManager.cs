namespace Zorvane.Games.Paths.Thief;

/// <summary>
/// A music source and three sound sources. The hub's switches decide whether a clip starts, the stored ones whether it is heard.
/// </summary>
internal class ThiefAudioManager : ThreeSourceAudio
{
    /// <summary>The sources that one-shots take in turn.</summary>
    private static readonly IReadOnlyList<int> Rotation = [2, 1, 0, 2];

    private int index;

    protected override bool IsMusicOn => Preferences.IsOn(Preferences.Music);
    protected override bool IsSoundOn => Preferences.IsOn(Preferences.Sound);
    protected override bool MayPlayMusic => !StaticsForEvents.isMusicOnOff;

    /// <summary>Repeats every <paramref name="repeatTime"/> seconds, or plays once when that is not positive.</summary>
    public void PlaySoundOneShotRepeat(Sound sound, float startTime, float repeatTime) =>
        Repeat(sound, startTime, repeatTime > 0, repeatTime);

    protected override void RepeatListed(Sound sound, float startDelayTime, float repeatTime) =>
        PlaySoundOneShotRepeat(sound, startDelayTime, repeatTime);

    protected override Sound? Allowed(Sound? sound) => StaticsForEvents.isSoundOnOff ? null : sound;

    protected override AudioSource NextOneShotSource()
    {
        var source = soundSources[Rotation[index]];
        index = (index + 1) % Rotation.Count;
        return source;
    }
}
