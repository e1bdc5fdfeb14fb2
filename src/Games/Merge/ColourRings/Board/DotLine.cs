namespace Zorvane.Games.Merge.ColourRings;

/// <param name="Angle">How far an upright beam is turned to lie along the three dots.</param>
internal readonly record struct DotLine(int First, int Middle, int Last, float Angle)
{
    public int[] Dots => [First, Middle, Last];
}
