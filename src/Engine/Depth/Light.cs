namespace Zorvane.Engine;

/// <summary>One distant lamp.</summary>
/// <param name="Towards">The unit vector that points at the lamp.</param>
/// <param name="Shadow">What the colours are multiplied by on the side that is turned away.</param>
public readonly record struct Light(Vector3 Towards, Color Shadow)
{
    /// <summary>How far the light reaches round a thing, which stands in for what the room throws back.</summary>
    private const float Wrap = 0.25f;

    /// <summary>A level surface, which the lamp strikes at a slant, still shows its full colour.</summary>
    private const float Strength = 1.22f;

    /// <summary>From above, left and beyond, with violet shadows: on the screen that is the top left, as in all the flat art.</summary>
    public static Light Studio { get; } = new(Vector3.Normalize(new(-0.5f, 0.78f, 0.36f)), new(0.52f, 0.48f, 0.66f));

    public Color Shade(Color color, Vector3 normal, Vector3 toEye, in Finish finish)
    {
        var lit = Math.Max(finish.Glow, Strength * Math.Max(0, Vector3.Dot(normal, Towards) + Wrap) / (1 + Wrap));
        var shaded = new Vector3(color.R, color.G, color.B) * Vector3.Lerp(new(Shadow.R, Shadow.G, Shadow.B), Vector3.One, lit);
        var facing = Vector3.Dot(normal, Vector3.Normalize(Towards + toEye));
        var highlight = facing > 0 ? finish.Gloss * MathF.Pow(facing, finish.Tightness) : 0;
        var seen = Vector3.Min(Vector3.Lerp(shaded, Vector3.One, highlight), Vector3.One);
        return new(seen.X, seen.Y, seen.Z, color.A);
    }
}
