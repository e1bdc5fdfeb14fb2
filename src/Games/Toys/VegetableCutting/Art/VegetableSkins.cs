/*
 * Colours the skins by formula, point by point, as Vegetable builds its meshes. Each function
 * depends on its arguments alone, so the slices and the whole vegetable in the box match. The
 * colour must be the same at 0 and 1 turns, or a seam would show: hence the whole numbers before
 * around in Wave, and the remainder in Mottle.
 */
namespace Zorvane.Games.Toys.VegetableCutting;

/// <summary>The colour of each skin, at a share of its length and so many turns around it.</summary>
internal static class VegetableSkins
{
    public static Color Carrot(float along, float around)
    {
        // The sixth power narrows ten soft waves to thin rings, and the second wave fades each
        // ring out twice on its way around.
        var crease = MathF.Pow(Wave(along * 10), 6) * Wave(2 * around + along * 7.3f);
        return Color.Hex(0xFF8420).Lighter(0.1f * Mottle(along, around)).Mix(Color.Hex(0xC24E12), 0.7f * crease);
    }

    public static Color Cucumber(float along, float around) => Color.Hex(0x1B7A38)
        .Mix(Color.Hex(0xA5D95C), MathF.Pow(Wave(6 * around), 2) * (0.75f - 0.6f * along) + (Mottle(along, around) > 0.9f ? 0.4f : 0));

    /// <summary>
    /// The green begins between 0.78 and 0.9 of the length, in six points, and is full 0.03 further
    /// on.
    /// </summary>
    public static Color Aubergine(float along, float around) => Color.Hex(0x51217F)
        .Mix(Color.Hex(0x9447C2), along * along).Mix(Stalks.Green, Maths.InverseLerp(0, 0.03f, along - 0.9f + 0.12f * Wave(6 * around)));

    /// <summary>
    /// The eight pale stripes lie on the crests of the eight ribs in Vegetable.PointAt, so the two
    /// counts must change together.
    /// </summary>
    public static Color Courgette(float along, float around) => Color.Hex(0xFFC41F)
        .Lighter(0.3f * Wave(8 * around)).Mix(Stalks.Green, Maths.InverseLerp(0.8f, 1, along) + Maths.InverseLerp(0.04f, 0, along));

    public static Color Radish(float along, float around) =>
        Palette.Paper.Mix(Color.Hex(0xEA2A62), Maths.SmoothStep((along - 0.08f - 0.07f * Mottle(along, around)) * 4));

    public static Color Leek(float along, float around) => Palette.Paper
        .Mix(Color.Hex(0xBFE36A), Maths.InverseLerp(0.25f, 0.65f, along)).Mix(Stalks.Green, Maths.InverseLerp(0.6f, 1, along))
        .Mix(Palette.Forest, 0.13f * Wave(12 * around));

    /// <summary>
    /// Gives 1 at whole turns, 0.5 at quarters and 0 at halves.
    /// </summary>
    private static float Wave(float turns) => 0.5f + 0.5f * MathF.Cos(MathF.Tau * turns);

    /// <summary>From 0 to 1, without any pattern that the eye can follow.</summary>
    private static float Mottle(float along, float around) => Maths.Repeat(MathF.Sin(along * 91.7f + around % 1 * 57.3f) * 43.7f, 1);
}
