namespace Zorvane.Games.Paths.Thief;

internal sealed record AudioListing(PlayType currentPlayType, Sound audioClip, bool isLoop = false, float startDelayTime = 0, float repeatTime = 0)
{
    public void Play() => ThiefGameAudio.instance?.PlayListed(currentPlayType, audioClip, isLoop, startDelayTime, repeatTime);
}

/// <summary>What a level sounds like before, and after, its outcome.</summary>
internal sealed class ThiefAudioCaller : Component
{
    public AudioListing[] beforeAudioListings { get; init; } = [];
    public AudioListing[] afterWinAudioListings { get; init; } = [];
    public AudioListing[] afterLoseAudioListings { get; init; } = [];

    public void PlayBeforeAudioList() => Array.ForEach(beforeAudioListings, listing => listing.Play());

    public void PlayAfterWinAudioList() => PlayAfter(afterWinAudioListings);

    public void PlayAfterLoseAudioList() => PlayAfter(afterLoseAudioListings);

    protected override void OnStart() => PlayBeforeAudioList();

    private static void PlayAfter(AudioListing[] listings)
    {
        if (StaticsForEvents.isSoundOnOff)
            return;
        ThiefGameAudio.instance?.StopAllSoundSources();
        Array.ForEach(listings, listing => listing.Play());
    }
}
