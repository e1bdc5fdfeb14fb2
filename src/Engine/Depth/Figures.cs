using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>Short ways to build a scene in space, and to paint its meshes into a picture.</summary>
public static class Figures
{
    /// <summary>A view with an empty space. By default it lies over the backdrop, in canvas units, behind everything else.</summary>
    public static View3D View3D(this Scene scene, Camera3D camera, Node? parent = null, Vector2 at = default) =>
        (parent ?? scene.Background).Child("View", at).Add(new View3D(scene.World.Child("Space"), camera));

    public static Node Child3D(this Node parent, string name, Vector3 at = default, int order = 0)
    {
        var node = parent.Child(name);
        (node.LocalPosition3D, node.Order) = (at, order);
        return node;
    }

    public static Model Model(this Node parent, Mesh mesh, Vector3 at = default, Color? color = null, int order = 0,
        string name = "Model") =>
        parent.Child3D(name, at, order).Add(new Model(mesh) { Color = color ?? Color.White });

    /// <summary>Without a width, the picture has its natural size.</summary>
    public static Decal Decal(this Node parent, Picture picture, Vector3 at = default, float? width = null, int order = 0,
        string name = "Decal") =>
        parent.Child3D(name, at, order).Add(new Decal(picture, picture.SizeFor(width ?? picture.Size.X)));

    /// <summary>Moves the node to a place within its parent.</summary>
    public static Tween Move3DTo(this Node node, Vector3 local, float seconds) => new(node, seconds, () =>
    {
        var from = node.LocalPosition3D;
        return progress => node.LocalPosition3D = Vector3.Lerp(from, local, progress);
    });

    /// <summary>
    /// Paints a mesh once, for an icon or a card. It allocates: what is drawn in every frame is a <see cref="Engine.Model"/>.
    /// </summary>
    public static void Mesh(this Painter painter, in Camera3D camera, Mesh mesh, Vector3 at = default, Color? color = null,
        Finish? finish = null) =>
        new MeshProjection().Draw(painter, new(
            mesh, null, 0, Matrix4x4.CreateTranslation(at), color ?? Color.White, finish ?? Finish.Satin, camera, Light.Studio,
            painter.PixelSize));

    /// <summary>
    /// Meshes painted once into one picture as they are seen from a point, the nearer over the farther, and shown there as a decal
    /// upright to the line of sight at their place and size: from that point it covers what models of them would, for the cost of one
    /// textured quad. It suits solids that only slide a little on the screen; seen from elsewhere, it still shows the sides turned to
    /// the point. The picture is painted when first drawn, or when the renderer is asked to make it ready, at the size seen then
    /// where it stands.
    /// </summary>
    /// <param name="eye">Where they are seen from, in the parent's units, as their poses are.</param>
    /// <param name="key">Portraits with equal keys share their pixels, as pictures do.</param>
    public static Decal Portrait(this Node parent, Vector3 eye, Light light,
        IReadOnlyList<(Mesh Mesh, Matrix4x4 Pose, Finish Finish)> parts,
        int order = 0, string name = "Portrait", object? key = null)
    {
        // Aimed first at the middle of the meshes, then at the middle of what that shows, so that the picture wastes no margin.
        var first = new Camera3D(eye, Middle(parts), PortraitZoom);
        var camera = new Camera3D(eye, first.Unproject(Outline(first, parts).Centre, first.DepthOf(Middle(parts))), PortraitZoom);
        var outline = Outline(camera, parts);
        var half = Vector2.Max(-outline.Min, outline.Max);
        var area = Rect.Around(default, 2 * (half + new Vector2(PortraitMargin * Math.Max(half.X, half.Y))));
        return parent.Portrait(camera, camera.Target, area, light, parts, order, name, key);
    }

    /// <summary>
    /// A portrait for a view that only slides, seen from a place of the view's own camera: the picture lies parallel to the screen,
    /// which shows it at one scale all over, without the slant of a picture turned to the point. It is laid out in the view's units,
    /// its edges on even ones, which are whole pixels in a frame 540 pixels wide and in any frame a whole multiple of that: seen from
    /// that place there, its pixels are the screen's, copied without resampling, as crisp as the models and where they would be.
    /// </summary>
    /// <param name="view">The view's camera at the place, in the parent's units, as the meshes' poses are.</param>
    public static Decal Portrait(this Node parent, Camera3D view, Light light,
        IReadOnlyList<(Mesh Mesh, Matrix4x4 Pose, Finish Finish)> parts,
        int order = 0, string name = "Portrait", object? key = null)
    {
        var outline = Outline(view, parts).Grown(PixelGrid);
        static float Down(float units) => MathF.Floor(units / PixelGrid) * PixelGrid;
        static float Up(float units) => MathF.Ceiling(units / PixelGrid) * PixelGrid;
        var area = new Rect(new(Down(outline.Min.X), Down(outline.Min.Y)), new(Up(outline.Max.X), Up(outline.Max.Y)));
        return parent.Portrait(view, view.Unproject(area.Centre, view.DepthOf(Middle(parts))), area, light, parts, order, name, key);
    }

    /// <summary>
    /// How many of a portrait's units one unit of space covers where it stands; its pixels follow the size on the screen.
    /// </summary>
    private const float PortraitZoom = 100;

    /// <summary>Room around a portrait's outline for its softened edge, as a share of its larger half.</summary>
    private const float PortraitMargin = 0.04f;

    /// <summary>The step, in a view's units, on which a portrait for the view is laid: one pixel of a frame 540 pixels wide.</summary>
    private const float PixelGrid = 2;

    /// <summary>
    /// Paints the area of what the camera sees, and shows it as a decal upright to its line of sight through the place given.
    /// </summary>
    private static Decal Portrait(this Node parent, in Camera3D camera, Vector3 at, Rect area, Light light,
        IReadOnlyList<(Mesh Mesh, Matrix4x4 Pose, Finish Finish)> parts, int order, string name, object? key)
    {
        var lens = camera; // a parameter passed by reference cannot be kept by the painting
        var farToNear = parts.OrderByDescending(part => Vector3.DistanceSquared(Vector3.Transform(part.Mesh.Centre, part.Pose),
            lens.Position)).ToArray();
        var picture = Picture.Painted(area.Size, painter =>
        {
            painter.Canvas.Translate(-area.Centre.X, -area.Centre.Y);
            foreach (var (mesh, pose, finish) in farToNear)
                new MeshProjection().Draw(painter, new(mesh, null, 0, pose, Color.White, finish, lens, light, painter.PixelSize));
        }, key, exact: true);

        var node = parent.Child3D(name, at, order);
        var (right, up, towards) = (camera.Right, camera.Up, -camera.Forward);
        node.Orientation = Quaternion.CreateFromRotationMatrix(new(
            right.X, right.Y, right.Z, 0, towards.X, towards.Y, towards.Z, 0, up.X, up.Y, up.Z, 0, 0, 0, 0, 1));
        return node.Add(new Decal(picture, area.Size / camera.ZoomAt(at)));
    }

    private static Vector3 Middle(IReadOnlyList<(Mesh Mesh, Matrix4x4 Pose, Finish Finish)> parts) =>
        parts.Aggregate(Vector3.Zero, (sum, part) => sum + Vector3.Transform(part.Mesh.Centre, part.Pose)) / parts.Count;

    private static Rect Outline(in Camera3D camera, IReadOnlyList<(Mesh Mesh, Matrix4x4 Pose, Finish Finish)> parts)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var (mesh, pose, _) in parts)
        {
            foreach (var vertex in mesh.Vertices)
            {
                var seen = camera.Project(Vector3.Transform(vertex.Position, pose));
                (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
            }
        }
        return new(min, max);
    }

    public static void Decal(this Painter painter, in Camera3D camera, Picture picture, Vector3 at = default, Color? color = null) =>
        painter.Decal(camera, picture, picture.Size, Matrix4x4.CreateTranslation(at), color ?? Color.White, Blend.Normal);

    internal static void Decal(this Painter painter, in Camera3D camera, Picture picture, Vector2 size, in Matrix4x4 pose,
        Color color, Blend blend)
    {
        var (across, along) = (Vector3.TransformNormal(new(size.X, 0, 0), pose), Vector3.TransformNormal(new(0, 0, size.Y), pose));
        if (Vector3.Dot(Vector3.Cross(along, across), camera.Position - pose.Translation) * pose.GetDeterminant() <= 0)
            return;

        // The pixels are made for the picture's size at the target, so that it is not painted anew as it moves; an exact picture's
        // for its size where it stands, which is what the screen shows of it.
        var (x, y, origin) = (camera.Homogeneous(across), camera.Homogeneous(along),
            camera.Homogeneous(pose.Translation - camera.Position));
        var zoom = picture.IsExact ? camera.ZoomAt(pose.Translation) : camera.Zoom;
        painter.Picture(picture, new SKMatrix(x.X, y.X, origin.X, x.Y, y.Y, origin.Y, x.Z, y.Z, origin.Z),
            across.Length() * zoom, color, blend);
    }
}
