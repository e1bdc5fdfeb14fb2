namespace Zorvane.Games.Arcade.Ludo;

/// <summary>An ivory cube of side 1, seen so steeply that the top face is plainly the one that counts.</summary>
internal static class DieArt
{
    private const float PipRadius = 0.085f;

    public static readonly Camera3D Camera = Camera3D.Orbit(default, 7, 66, 16, 122);
    public static readonly Finish Finish = new(0.3f, 22, 0.25f);
    public static readonly Vector3 ShadowAt = new(0.1f, -0.5f, -0.08f);
    public static readonly Color PipColor = Palette.Ink;

    /// <summary>Each face is made on top and turned back from its pose at rest, so that pose and pips cannot disagree.</summary>
    public static readonly Mesh Mesh = Mesh.Stack(
        Meshes.RoundedBox(Vector3.One, 0.13f).Colored(Palette.Paper),
        Mesh.Merge(LudoDice.rotsValWise.Select((pose, i) => Face(i + 1)
        .Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(pose))))));

    public static readonly Picture Shadow = Picture.Painted(new(2), painter =>
        painter.Box(Rect.Sized(new(1.1f)), 0.2f, Brush.Soft(Palette.Ink.WithAlpha(0.55f), 0.12f)));

    /// <summary>Stood on a corner, it shows no value yet.</summary>
    public static readonly Picture Waiting = Picture.Painted(new(230), painter =>
    {
        painter.Circle(new(8, -14), 72, Brush.Soft(Palette.Ink.WithAlpha(0.45f), 10));
        painter.Mesh(Camera3D.Orbit(default, 7, 36, 45, 108), Mesh.Turned(Vector3.UnitZ, 180), finish: Finish);
    });

    private static Mesh Face(int value)
    {
        const float spread = 0.235f;
        Vector2[] pairs = [new(spread, spread), new(-spread, spread), new(spread, 0)];
        var places = pairs.Take(value / 2).SelectMany(pip => new[] { pip, -pip }).Concat(Enumerable.Repeat(Vector2.Zero, value % 2));
        var pip = Meshes.Cap(Geometry.Arc(default, value == 1 ? 1.5f * PipRadius : PipRadius, 0, 360, 18)[..^1]).Colored(PipColor);
        return Mesh.Merge(places.Select(place => pip.Moved(place.X, 0.5f, place.Y)));
    }
}
