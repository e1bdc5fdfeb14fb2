namespace Zorvane.Games.Logic.WaterSort;

/// <summary>The measures that all bottles share, in world units around the bottle's middle, and the curves of a pour.</summary>
internal static class Bottle
{
    public const float Width = 0.56f;
    public const float Height = 1.7f;

    /// <summary>The level of the liquid for 0 to 4 layers.</summary>
    public static IReadOnlyList<float> fillAmounts { get; } = [-0.75f, -0.435f, -0.12f, 0.195f, 0.51f];

    /// <summary>The tilts at which three, two, one and no layers stay in the bottle.</summary>
    public static IReadOnlyList<float> rotationValues { get; } = [70, 78, 85, 98];

    /// <summary>The level that stays in the bottle at a tilt.</summary>
    public static readonly Curve FillAmountCurve = Mirrored(
        (0, 0.85f), (54, fillAmounts[4]), (rotationValues[0], fillAmounts[3]), (rotationValues[1], fillAmounts[2]),
        (rotationValues[2], fillAmounts[1]), (rotationValues[3], fillAmounts[0]));

    /// <summary>A hand tips a bottle quickly until it pours, and then with care.</summary>
    public static readonly Curve RotaationSpeedMultiplaier = Mirrored((0, 1.5f), (45, 1.1f), (62, 0.24f), (98, 0.2f));

    /// <summary>How the heights within a bottle are foreshortened at a tilt.</summary>
    public static readonly Curve ScaleAndRotationMutiplaierCurve = Mirrored((0, 1), (30, 0.87f), (60, 0.5f), (98, 0.3f));

    /// <summary>The inside of the glass: a convex outline with a round bottom.</summary>
    public static IReadOnlyList<Vector2> Inside { get; } =
        [new(0.245f, Height / 2), new(-0.245f, Height / 2), .. Geometry.Arc(new(0, -0.575f), 0.245f, 180, 360, 12)];

    public static Vector2 Lip(float side) => new(side * 0.245f, Height / 2);

    private static Curve Mirrored(params (float Angle, float Value)[] keys) =>
        Curve.Linear([.. keys.Skip(1).Reverse().Select(key => (-key.Angle, key.Value)), .. keys]);
}
