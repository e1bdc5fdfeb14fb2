namespace Zorvane.Drive;

/// <summary>Misses each point by a little and each wait by a few frames, as a person does.</summary>
internal sealed class UnsteadyHand(int seed)
{
    private const float MostOffset = 8;
    private const int MostFrames = 3;

    /// <summary>
    /// A hand drifts; it does not tremble from one pixel to the next. This is how far it travels from one miss to another.
    /// </summary>
    private const float DriftLength = 90;

    private readonly Random random = new(seed);
    private Vector2 from, to;
    private float travelled;

    public int ExtraFrames() => random.Next(-MostFrames, MostFrames + 1);

    public Vector2 Land()
    {
        (from, to, travelled) = (Miss(), Miss(), 0);
        return from;
    }

    public Vector2 Drift(float distance)
    {
        for (travelled += distance; travelled >= DriftLength; travelled -= DriftLength)
            (from, to) = (to, Miss());
        return Vector2.Lerp(from, to, Maths.SmoothStep(travelled / DriftLength));
    }

    private Vector2 Miss() => Maths.Direction(random.Range(0, 360)) * (MostOffset * MathF.Sqrt(random.NextSingle()));
}
