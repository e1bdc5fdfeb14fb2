/*
 * Plays one list of sounds when the level starts, and replaces it with the other when
 * PlayAfterAudioList is called.
 */
namespace Zorvane.Games.DrawPhysics.MissingPart;

/// <summary>A level's sounds: those of the sketch, and those of the finished drawing.</summary>
internal sealed class VrlAudioCaller : Component
{
    public required AudioListing[] beforeAudioListings { get; init; }
    public required AudioListing[] afterAudioListings { get; init; }

    public void PlayBeforeAudioList() => Array.ForEach(beforeAudioListings, listing => listing.Play());

    public void PlayAfterAudioList()
    {
        if (StaticsForEvents.isSoundOnOff)
            return;
        // Must come before the new list: it ends sounds still looping from the sketch, and
        // afterwards would cut off the new ones.
        VrlGameAudio.instance?.StopAllSoundSources();
        Array.ForEach(afterAudioListings, listing => listing.Play());
    }

    protected override void OnStart() => PlayBeforeAudioList();
}
