/*
 * Builds the stalks as meshes from two parts, Stem and Leaf, which Fan repeats side by side where
 * there are several. Vegetable moves the result to its far end. A stalk that reaches further than
 * Vegetable.StalkLength could vanish while still in view, since that length sets the ball by which
 * the last slice is watched.
 */
namespace Zorvane.Games.Toys.VegetableCutting;

/// <summary>What grows from the far end of a vegetable, starting at the origin and reaching along z.</summary>
internal static class Stalks
{
    public static readonly Color Green = Color.Hex(0x4CAF3C);

    /// <summary>
    /// The outer fronds lie flatter: the middle one is raised by 20 degrees, those at 34 degrees by
    /// only 3.
    /// </summary>
    public static Mesh Fronds() => Fan(5, 17, degrees => Mesh.Merge(
        Stem(0.8f, 0.03f),
        Leaf(0.5f, 0.1f, 0.65f),
        Leaf(0.34f, 0.07f, 0).Turned(Vector3.UnitY, 38).Moved(0, 0, 0.5f),
        Leaf(0.34f, 0.07f, 0).Turned(Vector3.UnitY, -38).Moved(0, 0, 0.5f)).Turned(Vector3.UnitX, Math.Abs(degrees) * 0.5f - 20));

    public static Mesh Tendril() => Mesh.Merge(Stem(0.3f, 0.05f), Leaf(0.5f, 0.2f, 0.2f).Turned(Vector3.UnitY, 25));

    public static Mesh Calyx() => Stem(0.5f, 0.1f).Turned(Vector3.UnitX, -22);

    public static Mesh Stub() => Stem(0.36f, 0.17f);

    public static Mesh Leaves() =>
        Fan(3, 27, degrees => Mesh.Merge(Stem(0.7f, 0.045f), Leaf(1.15f, 0.3f, 0.45f))
            .Turned(Vector3.UnitX, Math.Abs(degrees) * 0.4f - 24));

    public static Mesh Blades() => Fan(5, 11, degrees => Leaf(1.7f, 0.22f, -0.25f).Moved(0, 0.2f - Math.Abs(degrees) * 0.012f, 0));

    /// <summary>
    /// Spreads the parts evenly about z: 5 at 17 degrees stand at -34, -17, 0, 17 and 34. Each part
    /// is told its angle before it is turned, so it can tilt or shift by it.
    /// </summary>
    private static Mesh Fan(int count, float degreesApart, Func<float, Mesh> part) =>
        Mesh.Merge(Enumerable.Range(0, count).Select(i => (i - (count - 1) / 2f) * degreesApart)
            .Select(degrees => part(degrees).Turned(Vector3.UnitY, degrees)));

    private static Mesh Stem(float length, float radius) =>
        Meshes.Lathe([new(radius * 1.3f, -0.05f), new(radius, length * 0.4f), new(radius, length), new(0, length)], 6)
            .Turned(Vector3.UnitX, 90).Colored(Green.Lighter(0.2f));

    /// <summary>Folded along a pale midrib.</summary>
    private static Mesh Leaf(float length, float halfWidth, float from) => Meshes.Patch(8, 3, (along, across) =>
    {
        // Max keeps out the tiny negative sine at along = 1, whose power would be NaN.
        var x = (1 - 2 * across) * halfWidth * (0.04f + MathF.Pow(Math.Max(0, MathF.Sin(MathF.PI * along)), 0.7f));
        return new(x, 0.35f * Math.Abs(x), from + along * length);
    }, (along, across) => across == 0.5f ? Green.Lighter(0.3f) : Green.Mix(Palette.Forest, along));
}
