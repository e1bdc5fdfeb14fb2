namespace Zorvane.Engine;

/// <summary>A value over time, given by keys in rising order and held beyond the first and the last.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] keys;
    private readonly Ease ease;

    private Curve(Ease ease, (float, float)[] keys) => (this.ease, this.keys) = (ease, keys);

    public static Curve Linear(params (float Time, float Value)[] keys) => new(Ease.Linear, keys);

    /// <summary>Comes to rest at every key.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(Ease.InOutSine, keys);

    public float Evaluate(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, ease.At(Maths.InverseLerp(from.Time, to.Time, time)));
        }
        return keys[^1].Value;
    }
}
