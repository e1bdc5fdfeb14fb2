namespace Zorvane.Games.Merge.ColourRings;

/// <summary>The names are also the stored keys of the boosters' counts.</summary>
internal enum RingType
{
    BIG_RING,
    NORMAL_RING,
    SMALL_RING,
    MULTI_COLOR,
    BOMB_RING,
    COLOR_5X,
    COLOR_10X,
}
