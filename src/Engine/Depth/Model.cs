using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>Shows a lit mesh. It costs little while neither it nor the camera changes.</summary>
public sealed class Model(Mesh mesh) : Figure
{
    private readonly MeshProjection projection = new();

    public Mesh Mesh { get; set => Changed(ref field, value); } = mesh;
    public Finish Finish { get; set => Changed(ref field, value); } = Finish.Satin;

    /// <summary>
    /// A second form with the same vertices in other places, which it blends into by <see cref="MorphWeight"/>, from 0 to 1.
    /// </summary>
    public Mesh? Morph { get; set => Changed(ref field, value); }

    public float MorphWeight { get; set => Changed(ref field, value); }

    /// <summary>
    /// Whether a triangle is drawn only if it faces the camera by the normals at its corners as well as by the way its corners run
    /// on the screen. It suits a smooth surface made of triangles that are not flat together, such as a twisted stripe: where it is
    /// seen edge-on, the corners' order flips from one thin triangle to the next, and each one left facing beyond the surface's
    /// own outline is drawn with a softened strip along every side, in a ragged fringe. By its normals too, that fringe is left out.
    /// </summary>
    public bool FacesBySurface { get; set => Changed(ref field, value); }

    /// <summary>What rays hit. Without one they pass through.</summary>
    public Mesh? Collider { get; set; }

    internal override Vector3 Centre => Mesh.Centre;

    internal override void Draw(Painter painter, View3D view, in Matrix4x4 pose)
    {
        if (!IsInSight(painter, view.Camera, pose))
            return;
        view.Triangles(painter,
            projection.Project(new(Mesh, Morph, MorphWeight, pose, Color, Finish, view.Camera, view.Light, painter.PixelSize,
                FacesBySurface)));
    }

    /// <summary>
    /// Whether the box around the mesh, and around its second form, reaches into what the painter's clip lets through. What lies
    /// wholly beyond it, such as a piece that has flown off the screen or a board that the camera swings away from, is neither
    /// worked out nor sent: the rasteriser would only have thrown its triangles away, one by one.
    /// </summary>
    private bool IsInSight(Painter painter, in Camera3D camera, in Matrix4x4 pose)
    {
        var (min, max) = (Mesh.Centre - Mesh.Size / 2, Mesh.Centre + Mesh.Size / 2);
        if (Morph is { } morph)
            (min, max) = (Vector3.Min(min, morph.Centre - morph.Size / 2), Vector3.Max(max, morph.Centre + morph.Size / 2));
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var at = Vector3.Transform(
                new((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z), pose);
            if (camera.DepthOf(at) <= Camera3D.Near)
                return true;
            var seen = camera.Project(at);
            (low, high) = (Vector2.Min(low, seen), Vector2.Max(high, seen));
        }

        // The softened outline reaches a pixel beyond the edges.
        var margin = 2 * painter.PixelSize;
        return !painter.Canvas.QuickReject(new SKRect(low.X - margin, low.Y - margin, high.X + margin, high.Y + margin));
    }
}
