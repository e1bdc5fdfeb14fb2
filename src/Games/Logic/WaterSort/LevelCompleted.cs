/*
 * Plays the given sound when the component starts, unless isSoundOnOff is true, which here means
 * muted.
 */
namespace Zorvane.Games.Logic.WaterSort;

/// <summary>The sound of the level-complete panel.</summary>
internal sealed class LevelCompleted : Component
{
    public required Sound winngSound { get; init; }

    public void PlaySound()
    {
        if (!StaticsForEvents.isSoundOnOff)
            winngSound.Play();
    }

    protected override void OnStart() => PlaySound();
}
