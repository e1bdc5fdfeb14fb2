/*
 * Plays the game's effects and music. Play reaches the live manager through GlobalInstances and
 * does nothing when there is none. OnCreate registers the manager and settles whether the music
 * source is enabled, before OnStart tries to play it.
 */
namespace Zorvane.Games.Logic.RopeRescue;

internal enum SoundId
{
    Kill = 2,
    Failed = 3,
    Won = 5,
    Cut = 6,
    Door = 8,
    Button = 9,
    Lava = 11,
    Celebration = 12,
    Fight = 13,
    Hurt = 14,
    Spring = 15,
    Bomb = 18,
    Cannon = 19,
    Charge = 20,
    Laser = 21,
}

/// <summary>The numbered effects and the music. Only the hub's switches govern them.</summary>
internal sealed class SoundsManager : Component
{
    public required AudioSource backgroundMusicPlayer { get; init; }
    public required AudioSource[] SFXPlayer { get; init; }

    public static void Play(SoundId id) => GlobalInstances.SMInstance?.PlaySound(id);

    /// <summary>No control is bound to this: the key does nothing here, and mutes other games.</summary>
    public static void SetMusic() => Flip("Music");

    public static void SetSounds() => Flip("Sounds");

    public void PlaySound(SoundId id)
    {
        // True means that sound is off. Effects go through the first source alone, while muteSX
        // mutes the whole array.
        if (!StaticsForEvents.isSoundOnOff)
            SFXPlayer[0].PlayOnce(RopeSounds.SFX[id]);
    }

    public void PlayBackgroundMusic()
    {
        if (!StaticsForEvents.isMusicOnOff && backgroundMusicPlayer.Enabled)
            backgroundMusicPlayer.Play();
    }

    public void muteSX(bool enable) => Array.ForEach(SFXPlayer, source => source.Mute = enable);

    protected override void OnCreate()
    {
        Singleton.Set(this);
        backgroundMusicPlayer.Enabled = !StaticsForEvents.isMusicOnOff;
    }

    protected override void OnStart() => PlayBackgroundMusic();

    /// <summary>
    /// A key never stored counts as 1, so the first flip stores 0 and the next one 1.
    /// </summary>
    private static void Flip(string key) => Store.SetInt(key, Store.GetInt(key, 1) == 1 ? 0 : 1);
}
