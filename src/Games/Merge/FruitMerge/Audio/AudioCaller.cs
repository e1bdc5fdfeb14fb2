namespace Zorvane.Games.Merge.FruitMerge;

/// <summary>The game's sounds. The hub's switches decide whether a clip starts, the stored ones whether it is heard.</summary>
internal sealed class AudioCaller : AudioManager
{
    /// <summary>Each larger pair sounds a semitone deeper.</summary>
    private const float PitchStep = 0.944f;

    public static AudioCaller? instance => Singleton.Of<AudioCaller>();

    public void PlayBGM() => PlayMusicClip(StaticsForEvents.isMusicOnOff ? null : Pick(FruitSounds.bgms), loop: true, isInterrupt: true);

    public void PlayMerge(FruitType type) =>
        PlayOnFreeSource(Audible(Pick(FruitSounds.mergeSfx)), loop: false, isInterrupt: true,
            MathF.Pow(PitchStep, type - FruitType.Orange));

    public void PlayPop() => PlayOnce(Pick(FruitSounds.popSfx));
    public void PlayLose() => PlayOnce(Sfx.Lose);
    public void PlayWin() => PlayOnce(Sfx.Win);
    public void PlayFirework() => PlayOnce(Sfx.PartyPopper);
    public void PlayWatermelon() => PlayOnce(FruitSounds.sfx_watermelon);
    public void PlayLanding() => PlayOnce(FruitSounds.Landing);
    public void PlayCut() => PlayOnce(FruitSounds.Cut);
    public void PlayShuffle() => PlayOnce(Sfx.Whoosh);
    public void PlayTick() => PlayOnce(Sfx.Tick);
    public void PlayRefuse() => PlayOnce(Sfx.Refuse);

    /// <summary>Not on the scene's source: a button that changes the scene would cut its own click off.</summary>
    public void PlayClick() => Audible(Preferences.SoundState == 0 ? null : Sfx.Click)?.Play();

    /// <summary>Puts the clicks of all these buttons under the game's own sound switch.</summary>
    public void TakeOverClicks(Node canvas) => canvas.ReplaceClicks(PlayClick);

    protected override void OnCreate() => Singleton.Claim(this);

    private static Sound Pick(IReadOnlyList<Sound> clips) => Rng.Pick(clips);

    private static Sound? Audible(Sound? clip) => StaticsForEvents.isSoundOnOff ? null : clip;

    private void PlayOnce(Sound clip) => PlayOneShotSoundClip(Audible(clip));
}
