namespace Zorvane.Engine;

// The transform. Y points up and angles are degrees, counter-clockwise, in the world and on the canvas alike.
public sealed partial class Node
{
    private Matrix3x2 local = Matrix3x2.Identity;
    private Matrix3x2 world = Matrix3x2.Identity;
    private bool stale = true;

    public Vector2 LocalPosition { get; set => Change(ref field, value); }
    public float LocalRotation { get; set => Change(ref field, value); }
    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>Rotation about the x and y axes. In 2D it foreshortens, as when a card is flipped.</summary>
    public Vector2 Tilt { get; set => Change(ref field, value); }

    /// <summary>Local depth. Within one draw order, a larger z lies further back.</summary>
    public float Z { get; set; }

    public float ScaleZ { get; set; } = 1;

    /// <summary>The extent of what the node shows and of where it can be pressed, in its own units.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Where the node's position lies within its rectangle, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public Rect Rect => new(-Size * Pivot, Size * (Vector2.One - Pivot));

    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation + Parent.Handedness * LocalRotation;
        set => LocalRotation = Parent is null ? value : (value - Parent.Rotation) * Parent.Handedness;
    }

    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);
    public Vector2 Right => Maths.Direction(Rotation);
    public Vector2 Up => Right.Perpendicular();

    /// <summary>Where the node is seen in this frame. A moving body is drawn between its last two physics steps.</summary>
    public Vector2 DrawnPosition => DrawnMatrix.Translation;

    public Matrix3x2 WorldMatrix
    {
        get
        {
            Recompute();
            return world;
        }
    }

    /// <summary>The transform with depth and the full rotation: about z, then x, then y.</summary>
    public Matrix4x4 WorldMatrix3D => LocalMatrix3D * (Parent?.WorldMatrix3D ?? Matrix4x4.Identity);

    public Vector3 LocalPosition3D { get => new(LocalPosition, Z); set => (LocalPosition, Z) = (new(value.X, value.Y), value.Z); }
    public Vector3 Scale3D { get => new(Scale, ScaleZ); set => (Scale, ScaleZ) = (new(value.X, value.Y), value.Z); }
    public Vector3 Position3D => WorldMatrix3D.Translation;

    /// <summary><see cref="Tilt"/> and <see cref="LocalRotation"/> as one, for things that tumble.</summary>
    public Quaternion Orientation
    {
        get => Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(Tilt.Y), float.DegreesToRadians(Tilt.X),
            float.DegreesToRadians(LocalRotation));
        set
        {
            // Pitched straight up or down, yaw and roll turn about the same axis, and yaw takes all of it.
            var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(value));
            var level = float.Hypot(m.M31, m.M33);
            var (yaw, roll) = level < 1e-3f ? (MathF.Atan2(-m.M13, m.M11), 0) : (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
            (Tilt, LocalRotation) = (Vector2.RadiansToDegrees(new(MathF.Atan2(-m.M32, level), yaw)), float.RadiansToDegrees(roll));
        }
    }

    internal Matrix4x4 LocalMatrix3D => Matrix4x4.CreateScale(Scale3D) * Rotation3D * Matrix4x4.CreateTranslation(LocalPosition3D);

    /// <summary>Counts up whenever the world transform may have changed.</summary>
    internal int TransformVersion { get; private set; }

    /// <summary>The body that moves this node, if any.</summary>
    internal Body? Mover { get; set; }

    private Matrix3x2 DrawnMatrix => DrawnWithin(Parent?.DrawnMatrix ?? Matrix3x2.Identity);
    private float Handedness => WorldScale is var scale && scale.X * scale.Y < 0 ? -1 : 1;

    private Matrix4x4 Rotation3D =>
        Tilt == default && LocalRotation == 0 ? Matrix4x4.Identity : Matrix4x4.CreateFromQuaternion(Orientation);

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>A node that is scaled to nothing has no inside; every point then maps to its origin.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : default;

    public void RotateAround(Vector2 worldPoint, float degrees)
    {
        Position = worldPoint + (Position - worldPoint).Rotated(degrees);
        Rotation += degrees;
    }

    internal Matrix3x2 DrawnWithin(in Matrix3x2 parentDrawn)
    {
        Recompute();
        return Mover is { IsInterpolated: true } body ? world * body.Lag() : local * parentDrawn;
    }

    private void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        Invalidate();
    }

    private void Invalidate()
    {
        if (stale)
            return;
        stale = true;
        TransformVersion++;
        foreach (var child in children)
            child.Invalidate();
    }

    private void Recompute()
    {
        if (!stale)
            return;
        stale = false;
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(LocalRotation));
        if (Tilt != default && Rotation3D is var full)
            turn = new(full.M11, full.M12, full.M21, full.M22, 0, 0);
        local = Matrix3x2.CreateScale(Scale) * turn;
        local.Translation = LocalPosition;
        world = Parent is null ? local : local * Parent.WorldMatrix;
    }

    private void AdoptSpaceOf(Node parent)
    {
        var (position, rotation, scale, parentScale) = (Position, Rotation, WorldScale, parent.WorldScale);
        LocalPosition = parent.ToLocal(position);
        LocalRotation = (rotation - parent.Rotation) * parent.Handedness;
        if (parentScale.X * parentScale.Y != 0)
            Scale = scale / parentScale;
    }
}
