namespace Zorvane.Games.Toys.SoapCutting;

/// <summary>The measures of the table with its two boards, and the order in which what lies on it is drawn.</summary>
internal static class Table
{
    public const float Height = -0.05f;
    public const float BoardHeight = 0.05f;

    /// <summary>How far from the table's middle each board lies.</summary>
    public const float BoardX = 1.6f;

    /// <summary>The z of the middle of the boards and of the soaps.</summary>
    public const float MiddleZ = 1.17f;

    public const int PropOrder = 1;
    public const int BoardOrder = 2;
    public const int SoapOrder = 10;

    /// <summary>The floor, the props and the boards never move, and are kept as one picture while the camera rests.</summary>
    public const int StillBelow = BoardOrder + 2;

    /// <summary>After a swing the picture of them is painted over so many frames, so that no frame draws them twice.</summary>
    public const int StillStrips = 4;

    public static readonly Vector2 BoardSize = new(1.66f, 2.5f);

    /// <summary>Between two layers there is room for the knife, which lies on one and under the next.</summary>
    public static int OrderOf(int layer) => SoapOrder + 5 * layer;

    public static float GroundAt(Vector3 point) =>
        Rect.Around(new(BoardX, MiddleZ), BoardSize).Contains(new(MathF.Abs(point.X), point.Z)) ? BoardHeight : Height;

    /// <summary>
    /// The camera at a point of its swing, from -1 over the first board to 1 over the second. It looks a little towards the knife's handle.
    /// </summary>
    public static Camera3D Camera(float side) =>
        Camera3D.Orbit(new(BoardX * side + 0.12f, 0.15f, MiddleZ + 0.06f), 7, 50 + 7 * side * side, 2.5f - 2.5f * side, 520);
}
