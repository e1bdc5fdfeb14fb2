namespace Zorvane.Engine;

/// <summary>
/// An unlit picture that lies flat in space, seen from its node's +y with its top towards +z: a table, a shadow, a label.
/// </summary>
public sealed class Decal(Picture picture, Vector2 size) : Figure
{
    /// <summary>Farther than any screen reaches.</summary>
    private const float Beyond = 1e5f;

    public Picture Picture { get; set => Changed(ref field, value); } = picture;
    public Vector2 Size { get; set => Changed(ref field, value); } = size;
    public Blend Blend { get; set => Changed(ref field, value); }

    /// <summary>
    /// A box in the view that what is drawn over the decal hides in every pixel. The decal leaves it out, so that those pixels are not
    /// painted twice, and looks as before.
    /// </summary>
    public Rect? Hidden { get; set => Changed(ref field, value); }

    /// <summary>One of the four bands around a box, which with it cover the view without a gap or an overlap.</summary>
    public static Rect Around(Rect box, int band) => band switch
    {
        0 => new(new(-Beyond, -Beyond), new(Beyond, box.Bottom)),
        1 => new(new(-Beyond, box.Top), new(Beyond, Beyond)),
        2 => new(new(-Beyond, box.Bottom), new(box.Left, box.Top)),
        _ => new(new(box.Right, box.Bottom), new(Beyond, box.Top)),
    };

    internal override void Draw(Painter painter, View3D view, in Matrix4x4 pose)
    {
        if (Hidden is not { } hidden)
        {
            painter.Decal(view.Camera, Picture, Size, pose, Color, Blend);
            return;
        }
        for (var band = 0; band < 4; band++)
        {
            using (painter.Clip(Around(hidden, band)))
                painter.Decal(view.Camera, Picture, Size, pose, Color, Blend);
        }
    }
}
