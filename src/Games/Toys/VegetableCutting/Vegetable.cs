namespace Zorvane.Games.Toys.VegetableCutting;

/// <summary>A kind of vegetable. It lies along z with its tip towards the viewer; "along" runs from 0 there to 1 at the stalk.</summary>
/// <param name="LastSlices">So many fall together at the last cut.</param>
/// <param name="Girth">Its largest radius.</param>
internal sealed record Vegetable(string Name, int Slices, int LastSlices, float Length, float Girth, Color Flesh)
{
    private const int Columns = 24;

    /// <summary>The longest of the stalks, leaves and all.</summary>
    private const float StalkLength = 2;

    public static IReadOnlyList<Vegetable> All { get; } =
    [
        new("Carrot", 15, 2, 3.1f, 0.44f, Color.Hex(0xFF9A2E))
        {
            Profile = Curve.Linear((0, 0.36f), (0.3f, 0.68f), (0.85f, 1), (1, 1)),
            Skin = VegetableSkins.Carrot, Face = CutFaces.Carrot, Stalk = Stalks.Fronds, Finish = Finish.Matte,
                Chop = KitchenSounds.Chop(1, 0),
        },
        new("Cucumber", 20, 3, 3.5f, 0.42f, Color.Hex(0xD9F2B0))
        {
            Profile = Curve.Smooth((0, 0.85f), (0.25f, 1), (0.7f, 1), (1, 0.72f)),
            Skin = VegetableSkins.Cucumber, Face = CutFaces.Cucumber, Stalk = Stalks.Tendril,
                Chop = KitchenSounds.Chop(0.7f, 1), BoxedBands = 2,
        },
        new("Aubergine", 14, 2, 3.2f, 0.64f, Color.Hex(0xF8EDC4))
        {
            Profile = Curve.Smooth((0, 1), (0.3f, 1), (0.85f, 0.58f), (1, 0.55f)),
            Skin = VegetableSkins.Aubergine, Face = CutFaces.Aubergine, Stalk = Stalks.Calyx, Finish = Finish.Glossy,
                Chop = KitchenSounds.Chop(0.1f, 0.3f),
        },
        new("Courgette", 16, 3, 3.3f, 0.5f, Color.Hex(0xFAF3C0))
        {
            Profile = Curve.Smooth((0, 0.92f), (0.2f, 1), (0.75f, 0.76f), (1, 0.72f)), Ribs = 0.04f,
            Skin = VegetableSkins.Courgette, Face = CutFaces.Courgette, Stalk = Stalks.Stub, Chop = KitchenSounds.Chop(0.35f, 0.5f),
        },
        new("Radish", 12, 2, 2.2f, 0.66f, Color.Hex(0xFFF1F4))
        {
            Profile = Curve.Smooth((0, 0.16f), (0.6f, 1), (1, 0.9f)),
            Skin = VegetableSkins.Radish, Face = CutFaces.Radish, Stalk = Stalks.Leaves, Chop = KitchenSounds.Chop(0.9f, 0.6f),
        },
        new("Leek", 18, 3, 2.9f, 0.36f, Color.Hex(0xEFF8D2))
        {
            Profile = Curve.Smooth((0, 1), (0.1f, 1), (0.28f, 0.86f), (1, 0.95f)),
            Skin = VegetableSkins.Leek, Face = CutFaces.Leek, Stalk = Stalks.Blades, Chop = KitchenSounds.Chop(0.55f, 0.1f),
        },
    ];

    /// <summary>Its radius along its length, as a share of the girth, before the ends are rounded.</summary>
    public required Curve Profile { get; init; }

    /// <summary>The colour at a place along it, and so many turns around it.</summary>
    public required Func<float, float, Color> Skin { get; init; }

    public required Picture Face { get; init; }

    /// <summary>Makes what grows from its far end.</summary>
    public required Func<Mesh> Stalk { get; init; }

    public required Sound Chop { get; init; }
    public Finish Finish { get; init; } = Finish.Satin;

    /// <summary>
    /// So many bands of its skin go to a slice's length while it lies in the box, at half its size on the board, where a slice
    /// has two: so its detail is as fine on the screen in the box as on the board. A skin of fine speckles keeps more.
    /// </summary>
    public int BoxedBands { get; init; } = 1;

    /// <summary>How deep its eight ribs are, as a share of the radius.</summary>
    public float Ribs { get; init; }

    public float Thickness => Length / Slices;

    /// <summary>The skin of each slice, around that slice's middle.</summary>
    public IReadOnlyList<Mesh> Skins => field ??= [.. Enumerable.Range(0, Slices).Select(SkinOf)];

    /// <summary>
    /// All of it in one, from its tip at z = 0, for the box, where it is uncut. Its rings crowd towards the rounded ends, as the slices'
    /// do.
    /// </summary>
    public Mesh Whole => field ??= Mesh.Merge(
        Meshes.Patch(BoxedBands * Slices + 1, Columns + 1, (along, around) => PointAt(Slices * Crowded(along), around),
            (along, around) => Skin(Crowded(along), around)),
        Stalk().Moved(0, 0, Length));

    /// <summary>How far a slice reaches from its middle, with the stalk on the last one.</summary>
    public float Reach(int slice) => slice == Slices - 1 ? Girth + StalkLength : Girth;

    /// <summary>Its radius so many slices from the tip.</summary>
    public float RadiusAt(float slices)
    {
        var along = slices / Slices;
        var radius = Girth * Profile.Evaluate(along);
        var intoEnd = 1 - Maths.Clamp01(Math.Min(along, 1 - along) * Length / radius);
        return radius * Math.Max(0.02f, MathF.Sqrt(1 - intoEnd * intoEnd));
    }

    /// <summary>Spreads evenly placed rings so that they are twice as close at the ends as on average.</summary>
    private static float Crowded(float along) => along - MathF.Sin(MathF.Tau * along) / (2 * MathF.Tau);

    /// <summary>A point of the skin so many slices from the tip, and so many turns around, with z from the tip.</summary>
    private Vector3 PointAt(float slices, float around)
    {
        var radius = RadiusAt(slices) * (1 + Ribs * (MathF.Cos(8 * MathF.Tau * around) - 0.5f));
        return new(Maths.Direction(360 * around) * radius, slices * Thickness);
    }

    private Mesh SkinOf(int slice)
    {
        Vector3 PointAt(float through, float around) =>
            this.PointAt(slice + through, around) - new Vector3(0, 0, (slice + 0.5f) * Thickness);

        var isLast = slice == Slices - 1;
        var skin = Meshes.Patch(slice == 0 || isLast ? 6 : 3, Columns + 1, PointAt,
            (through, around) => Skin((slice + through) / Slices, around));
        return isLast ? Mesh.Merge(skin, Stalk().Moved(0, 0, Thickness / 2)) : skin;
    }
}
