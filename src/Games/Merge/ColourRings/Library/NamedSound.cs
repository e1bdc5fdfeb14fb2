namespace Zorvane.Games.Merge.ColourRings;

/// <summary>A clip, and how many plays of it overlap now.</summary>
internal sealed class NamedSound(Sound sound)
{
    public Sound clip => sound;
    public int simultaneousPlayCount { get; set; }
}
