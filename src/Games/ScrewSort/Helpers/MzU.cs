namespace Zorvane.Games.ScrewSort;

/// <summary>
/// Timers that the caller holds and steps, and odds and ends. A timer's step gives -1 while idle, 0 while running and 1 as it ends.
/// </summary>
internal static class MzU
{
    /// <summary>The value of an idle timer.</summary>
    public const float IniValue = float.NegativeInfinity;

    public static int ManualInvoke(ref float value, float time) =>
        time < 0 ? 1 : value == IniValue ? -1 : EndIf((value += Time.Delta) >= time, ref value);

    public static int ManualCoutdown(ref float value) => value == IniValue ? -1 : EndIf((value -= Time.Delta) <= 0, ref value);

    public static Vector2 VectorToInt(Vector2 input) => new(MathF.Floor(input.X), MathF.Floor(input.Y));

    public static Rect GetBounds(Node rect) =>
        rect.Get<BoxCollider>()?.Bounds ?? Rect.Around(rect.Position, rect.Size * Vector2.Abs(rect.WorldScale));

    public static bool isUIOverLaps(Node rect1, Node rect2) => GetBounds(rect1).Overlaps(GetBounds(rect2));

    public static T RandomEnumValue<T>() where T : struct, Enum => Rng.Pick(Enum.GetValues<T>());

    public static void Shuffle<T>(IList<T> list) => Rng.Shuffle(list);

    public static void Swap<T>(IList<T> list, int i, int j) => (list[i], list[j]) = (list[j], list[i]);

    private static int EndIf(bool isOver, ref float value)
    {
        value = isOver ? IniValue : value;
        return isOver ? 1 : 0;
    }

    /// <summary>A value, or a range to draw one from.</summary>
    internal sealed record ValueObject(float min, float max)
    {
        public ValueObject(float min) : this(min, min)
        {
        }

        public float GetValue() => Rng.Range(min, max);
    }
}
