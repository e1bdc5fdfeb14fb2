namespace Zorvane.Games.Toys.SoapCutting;

/// <summary>The knife lies across the soap with its edge on the x axis, towards the viewer, and its back raised.</summary>
internal static class KnifeArt
{
    private const float Rake = -16;
    private const float Heel = 0.66f;
    private const float Back = 0.27f;
    private const int Stations = 14;

    private static readonly Color Steel = Color.Hex(0xC3CEEA);

    /// <summary>A bright bevel along the edge, and behind it the flat, with bands of reflected light.</summary>
    public static readonly Mesh Blade = Mesh.Stack(
        Strip(0.24f, 1, (along, across) => Steel.Shade(0.28f * across).Lighter(0.55f * MathF.Pow(MathF.Sin(5.5f * along + across), 4))),
        Strip(0, 0.24f, (_, across) => Steel.Lighter(1 - 2 * across))).Turned(Vector3.UnitX, Rake).Moved(0, -0.03f, 0);

    public static readonly Mesh Handle = Mesh.Stack(
        Meshes.RoundedBox(new(0.06f, 0.1f, 0.3f), 0.028f).Moved(Heel, 0.01f, 0.14f).Colored(Palette.Sun),
        Meshes.Lathe(
            [new(0.06f, 0), new(0.082f, 0.05f), new(0.074f, 0.16f), new(0.092f, 0.36f), new(0.09f, 0.48f), new(0.06f, 0.55f),
                new(0, 0.57f)], 16)
            .Turned(Vector3.UnitZ, -90).Moved(Heel + 0.025f, 0.02f, 0.18f).Colored(Palette.Violet),
        Rivet(0.15f),
        Rivet(0.36f)).Turned(Vector3.UnitX, Rake).Moved(0, -0.03f, 0);

    /// <summary>Lines of speed, which trail the knife as it is pushed away.</summary>
    public static readonly Picture Streaks = Picture.Painted(new(1.3f, 0.4f), painter =>
    {
        for (var i = -3; i <= 3; i++)
        {
            var (from, to) = (new Vector2(i * 0.19f, 0.17f), new Vector2(i * 0.19f, i % 2 == 0 ? -0.18f : -0.04f));
            painter.Line(from, to, Brush.Linear(from, to, Color.White.WithAlpha(0.85f), Color.Clear), 0.022f);
        }
    });

    private static Mesh Rivet(float along) =>
        Meshes.Sphere(0.022f, 10).Scaled(1, 0.5f, 1).Moved(Heel + along, 0.105f, 0.17f).Colored(Palette.Cream);

    /// <summary>A strip along the blade, between two fractions of its width; the back curves down to meet the edge at the tip.</summary>
    private static Mesh Strip(float from, float to, Func<float, float, Color> color) => Meshes.Grid(2, Stations + 1, (row, column) =>
    {
        var (along, across) = (MathF.Pow(column / (float)Stations, 1.6f), row == 0 ? from : to);
        var width = Ease.OutCubic.At(Maths.Clamp01(along * 2.6f));
        return new(new(float.Lerp(-0.8f, Heel, along), 0, float.Lerp(0.07f * (1 - width), float.Lerp(0.07f, Back, width), across)),
            Vector3.UnitY, color(along, across));
    });
}
