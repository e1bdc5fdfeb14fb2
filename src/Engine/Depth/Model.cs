namespace Zorvane.Engine;

/// <summary>Shows a lit mesh. It costs little while neither it nor the camera changes.</summary>
public sealed class Model(Mesh mesh) : Figure
{
    private readonly MeshProjection projection = new();

    public Mesh Mesh { get; set => Changed(ref field, value); } = mesh;
    public Finish Finish { get; set => Changed(ref field, value); } = Finish.Satin;

    /// <summary>A second form with the same vertices in other places, which it blends into by <see cref="MorphWeight"/>, from 0 to 1.</summary>
    public Mesh? Morph { get; set => Changed(ref field, value); }

    public float MorphWeight { get; set => Changed(ref field, value); }

    /// <summary>What rays hit. Without one they pass through.</summary>
    public Mesh? Collider { get; set; }

    internal override Vector3 Centre => Mesh.Centre;

    internal override void Draw(Painter painter, View3D view, in Matrix4x4 pose) =>
        view.Triangles(painter, projection.Project(new(Mesh, Morph, MorphWeight, pose, Color, Finish, view.Camera, view.Light, painter.PixelSize)));
}
