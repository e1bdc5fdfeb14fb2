namespace Zorvane.Engine;

/// <summary>An unlit picture that lies flat in space, seen from its node's +y with its top towards +z: a table, a shadow, a label.</summary>
public sealed class Decal(Picture picture, Vector2 size) : Figure
{
    public Picture Picture { get; set => Changed(ref field, value); } = picture;
    public Vector2 Size { get; set => Changed(ref field, value); } = size;
    public Blend Blend { get; set => Changed(ref field, value); }

    internal override void Draw(Painter painter, View3D view, in Matrix4x4 pose) => painter.Decal(view.Camera, Picture, Size, pose, Color, Blend);
}
