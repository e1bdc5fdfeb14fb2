namespace Zorvane.Engine;

/// <summary>The launch's seeded random numbers. Painters and sounds must not draw from here: they bring their own generator.</summary>
public static class Rng
{
    /// <summary>From 0 up to, but without, 1.</summary>
    public static float Value => Launch.Current.Random.NextSingle();

    /// <summary>From min up to, but without, max; min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : Launch.Current.Random.Next(min, max);

    public static float Range(float min, float max) => Launch.Current.Random.Range(min, max);

    public static bool Chance(float probability) => Value < probability;

    public static Vector2 InsideCircle(float radius) => Maths.Direction(Range(0f, 360f)) * (radius * MathF.Sqrt(Value));

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static void Shuffle<T>(IList<T> items)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var other = Range(i, items.Count);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    public static float Range(this Random random, float min, float max) => min + (max - min) * random.NextSingle();

    public static Vector2 Inside(this Random random, Rect area) => area.At(random.NextSingle(), random.NextSingle());
}
