/*
 * Plays the toy's sounds through one audio source. Play is the single way out, so the volume
 * switch and the check for a missing clip hold for all of them. Shots and reloads take the voice
 * of the current gun.
 */
namespace Zorvane.Games.Toys.GunSounds;

/// <summary>The guns' sounds, which have a switch of their own.</summary>
internal sealed class SoundManager : Component
{
    public const int Click = 0;
    public const int ShellDrop = 2;

    /// <summary>
    /// The constants above are places in this list, so the empty slot has to stay to keep ShellDrop
    /// at 2.
    /// </summary>
    private readonly Sound?[] _clips = [GunClips.Click, null, GunClips.ShellDrop];

    public required AudioSource gunSource { get; init; }

    public void playOneClick(int num) => Play(_clips[num], Rng.Range(0.88f, 1.12f));

    public void playOneShot() => Play(GunPlayManager.inst?.Design.Voice.Shot, Rng.Range(0.97f, 1.03f));

    public void reload() => Play(GunPlayManager.inst?.Design.Voice.Reload);

    public void Play(Sound? clip, float pitch = 1)
    {
        if (clip is not null && Store.GetInt("Vol") == 0)
            gunSource.PlayOnce(clip, pitch: pitch);
    }
}
