/*
 * Chooses and plays a level's audio. For turns a ThiefLevel into three lists of AudioListing, one
 * for the start and one for each outcome; OnStart plays the first, and the win and lose methods
 * play the others. A listing holds its own play settings and hands them to ThiefGameAudio when
 * played.
 */
namespace Zorvane.Games.Paths.Thief;

internal sealed record AudioListing(PlayType currentPlayType, Sound audioClip, bool isLoop = false, float startDelayTime = 0,
    float repeatTime = 0)
{
    /// <summary>
    /// With no ThiefGameAudio in place the call does nothing, so a listing can be played in a scene
    /// without one.
    /// </summary>
    public void Play() => ThiefGameAudio.instance?.PlayListed(currentPlayType, audioClip, isLoop, startDelayTime, repeatTime);
}

/// <summary>What a level sounds like before, and after, its outcome.</summary>
internal sealed class ThiefAudioCaller : Component
{
    public AudioListing[] beforeAudioListings { get; init; } = [];
    public AudioListing[] afterWinAudioListings { get; init; } = [];
    public AudioListing[] afterLoseAudioListings { get; init; } = [];

    /// <summary>The place's music and ambience, and the cheer or the alarm that follows the outcome.</summary>
    public static ThiefAudioCaller For(ThiefLevel level)
    {
        var setting = Setting.Of(level.Place);
        // A dog or a dog window anywhere in the level changes the losing sound from a slap to a
        // bark.
        var hasDog = Array.Exists(level.Props, prop => prop.Kind is PropKind.Dog or PropKind.DogWindow);
        return new ThiefAudioCaller
        {
            beforeAudioListings =
            [
                new(PlayType.PlayMusicClip, setting.Music, isLoop: true),
                new(PlayType.PlaySoundOneShotRepeat, setting.Ambience, startDelayTime: 1.5f, repeatTime: 8),
            ],
            afterWinAudioListings = [new(PlayType.PlaySoundOneShot, Sfx.Success), new(PlayType.QueuePlay, ThiefSounds.Snigger)],
            afterLoseAudioListings =
            [
                new(PlayType.PlaySoundOneShot, hasDog ? ThiefSounds.Bark : ThiefSounds.Slap),
                new(PlayType.QueuePlay, ThiefSounds.Siren),
            ],
        };
    }

    public void PlayBeforeAudioList() => Array.ForEach(beforeAudioListings, listing => listing.Play());

    public void PlayAfterWinAudioList() => PlayAfter(afterWinAudioListings);

    public void PlayAfterLoseAudioList() => PlayAfter(afterLoseAudioListings);

    protected override void OnStart() => PlayBeforeAudioList();

    private static void PlayAfter(AudioListing[] listings)
    {
        if (StaticsForEvents.isSoundOnOff)
            return;
        // The stop comes first, since stopping after the loop would cut off the sounds just
        // started.
        ThiefGameAudio.instance?.StopAllSoundSources();
        Array.ForEach(listings, listing => listing.Play());
    }
}
