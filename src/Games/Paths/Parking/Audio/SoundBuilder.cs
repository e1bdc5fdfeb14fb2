/*
 * Collects the options of one play and, at the end of the chain, borrows an emitter from the
 * SoundSystem and starts it. Nothing is borrowed before PlayWithId, so an abandoned request costs
 * no emitter.
 */
namespace Zorvane.Games.Paths.Parking;

/// <summary>One request for a sound.</summary>
internal sealed class SoundBuilder(SoundSystem soundSystem)
{
    /// <summary>The id of a refused play. No emitter has it.</summary>
    public const int Refused = 0;

    /// <summary>
    /// Added to the sound's own pitch, so a pitch of 1 ends up between 0.95 and 1.05.
    /// </summary>
    private const float PitchSpread = 0.05f;

    private SoundData? soundData;
    private Vector2 position;
    private bool randomPitch;

    public SoundBuilder WithSoundData(SoundData data)
    {
        soundData = data;
        return this;
    }

    public SoundBuilder WithPosition(Vector2 at)
    {
        position = at;
        return this;
    }

    public SoundBuilder WithRandomPitch()
    {
        randomPitch = true;
        return this;
    }

    public void Play() => PlayWithId();

    public int PlayWithId()
    {
        if (soundData is null || !soundSystem.CanPlaySound(soundData))
            return Refused;
        var emitter = soundSystem.Get();
        emitter.Initialize(soundData);
        // Written even when no position was asked for, since a reused emitter still stands where
        // its last sound was. The pitch shift must follow Initialize, which resets the pitch.
        emitter.Node.Position = position;
        if (randomPitch)
            emitter.WithRandomPitch(-PitchSpread, PitchSpread);
        emitter.Play();
        return emitter.Id;
    }
}
