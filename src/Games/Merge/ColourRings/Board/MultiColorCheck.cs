namespace Zorvane.Games.Merge.ColourRings;

/// <summary>The slot that a multi-colour ring reports on its dot.</summary>
internal sealed class MultiColorCheck(RingType slot) : Component
{
    public RingType ringType => slot;
}
