namespace Zorvane.Games.Toys.VegetableCutting;

/// <summary>
/// The measures of the long board, on which each vegetable has a stretch of its own, and the order in which things are drawn.
/// </summary>
internal static class Kitchen
{
    /// <summary>Where the camera, and with it the blade, stands at the beginning and at the end.</summary>
    public const float FirstCutZ = 3.094f;

    public const float StretchLength = 5.2f;

    /// <summary>How large the vegetables look while they wait in the box.</summary>
    public const float BoxedScale = 0.5f;

    public const int PropOrder = 1;
    public const int ShadowOrder = 2;
    public const int BoxOrder = 3;
    public const int VegetableOrder = 10;
    public const int KnifeOrder = 12;

    /// <summary>While the knife travels, it passes over the slices that otherwise lie in front of it.</summary>
    public const int TravellingKnifeOrder = 100;

    /// <summary>Where the box stands while a vegetable is cut: just beyond it.</summary>
    public static Vector3 BoxPlace(int vegetable) => new(-0.3f, 0, FirstCutZ + vegetable * StretchLength + 5.7f);

    /// <summary>
    /// Over how many frames the box's next picture is painted ahead, a strip in each, so that none carries more than a millisecond
    /// or so of it; it is done long before the box shows it, even under frantic tapping.
    /// </summary>
    public const int BoxStrips = 8;

    /// <summary>How many canvas units one unit of space covers at the camera's target.</summary>
    public const float Zoom = 236;

    public static Camera3D Camera(float z) => Camera3D.Orbit(new(-0.12f, 0.3f, z + 1.2f), 18, 47, -13, Zoom);
}
