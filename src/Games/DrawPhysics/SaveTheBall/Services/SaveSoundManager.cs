/*
 * Plays the game's music, effects and emoji voices through separate music and effect sources. On
 * creation it registers itself as the singleton and starts one tune picked at random; callers then
 * reach it through inst, which can be null. Effects and voices all pass through Play, which asks
 * the sound switch on each call, while the music switch is read only when PlayMusic runs.
 */
using Zorvane.Games.DrawPhysics.EmojiCommon;

namespace Zorvane.Games.DrawPhysics.SaveTheBall;

/// <summary>
/// The value is an index into sfxClip, so a member added or moved here needs the same change there:
/// Release is 2 and plays the third clip, Thunder.
/// </summary>
internal enum Effect
{
    Failed,
    Complete,
    Release,
    Splash,
    Landing,
    Bump,
    Tap,
    Patter,
    Confetti,
    Refused,
}

/// <summary>The game's sounds, under the hub's switches.</summary>
internal sealed class SaveSoundManager : Component
{
    /// <summary>In the order of <see cref="Effect"/>.</summary>
    private static readonly IReadOnlyList<Sound> sfxClip =
        [Sfx.Lose, Sfx.Win, BallSounds.Thunder, BallSounds.Splash, Sfx.Drop, Sfx.Knock, Sfx.Pop, BallSounds.Patter,
            Sfx.PartyPopper, Sfx.Refuse];

    private static readonly IReadOnlyList<Sound> musicClip = [BallSounds.Lullaby, BallSounds.Tiptoe];
    private static readonly IReadOnlyList<Sound> winEmojiClip = [Voices.Cheer, Voices.Giggle];
    private static readonly IReadOnlyList<Sound> loseEmojiClip = [Voices.Ouch, Voices.Whimper];

    public static SaveSoundManager? inst => Singleton.Of<SaveSoundManager>();

    public required AudioSource musicSource { get; init; }
    public required AudioSource sfxSource { get; init; }
    public required AudioSource sleepsource { get; init; }

    public void PlayMusic()
    {
        // A true flag means that music is off. The sound flag in Play reads the same way.
        if (StaticsForEvents.isMusicOnOff)
            return;
        musicSource.Clip = Rng.Pick(musicClip);
        musicSource.Play();
    }

    /// <summary>A whole swarm patters within a moment, so each of them gets a pitch of its own.</summary>
    public void PlaySfx(Effect number) => Play(sfxClip[(int)number], number == Effect.Patter ? Rng.Range(0.75f, 1.35f) : 1);

    public void WinEmojiPlay() => Play(Rng.Pick(winEmojiClip));

    public void LoseEmojiPlay() => Play(Rng.Pick(loseEmojiClip));

    protected override void OnCreate()
    {
        Singleton.Set(this);
        PlayMusic();
    }

    protected override void OnStart() => BigBanner.instance?.bannerBigBannerHide();

    private void Play(Sound clip, float pitch = 1)
    {
        if (!StaticsForEvents.isSoundOnOff)
            sfxSource.PlayOnce(clip, pitch: pitch);
    }
}
