namespace Zorvane.Engine;

/// <summary>
/// A solid or sensing shape in its node's units. It belongs to the nearest <see cref="Engine.Body"/> on or above its node;
/// with none it stands still, wherever its node is put.
/// </summary>
public abstract class Collider : Component
{
    private readonly List<(Vector2[] Local, Vector2[] World, float Radius)> pieces = [];
    private bool reshaped = true;
    private int placedVersion = -1;
    private float radiusScale;
    private Rect bounds;

    /// <summary>A trigger reports what overlaps it and stops nothing.</summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    public float Friction { get; set => Reshape(ref field, value); } = 0.4f;
    public float Bounce { get; set => Reshape(ref field, value); }
    public Vector2 Offset { get; set => Reshape(ref field, value); }

    public Body? Body
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Mover is { } body)
                    return body;
            }
            return null;
        }
    }

    public string Tag => Node.Tag;

    /// <summary>The upright box around it, in the world.</summary>
    public Rect Bounds
    {
        get
        {
            Place();
            return bounds;
        }
    }

    internal int Id { get; set; }

    /// <summary>Whether a component hears this collider's collisions, as last found by the contacts of its world, and when.</summary>
    internal bool IsHeard { get; set; }

    internal int HearingChecked { get; set; } = -1;
    internal int ShapeVersion { get; private set; }
    internal Fixtures Fixtures { get; } = new();

    internal int PieceCount
    {
        get
        {
            Place();
            return pieces.Count;
        }
    }

    public bool Contains(Vector2 worldPoint) => Bounds.Contains(worldPoint) && GapTo(new Convex([worldPoint], 0), out _) <= 0;

    /// <summary>The nearest point of the collider; the point itself if it lies inside.</summary>
    public Vector2 ClosestPoint(Vector2 worldPoint) => GapTo(new Convex([worldPoint], 0), out var point) <= 0 ? worldPoint : point;

    /// <summary>Whether the two overlap now, or lie within the margin of each other.</summary>
    public bool Overlaps(Collider other, float margin = 0)
    {
        var reach = Bounds.Grown(margin);
        if (!reach.Overlaps(other.Bounds))
            return false;
        for (var i = 0; i < other.PieceCount; i++)
        {
            var piece = other.Piece(i);
            if (reach.Overlaps(Rect.Enclosing(piece.Corners).Grown(piece.Radius)) && GapTo(piece, out _) <= margin)
                return true;
        }
        return false;
    }

    internal Convex Piece(int index) => new(pieces[index].World, pieces[index].Radius * radiusScale);

    /// <summary>Names the convex pieces of the shape: one corner for a circle, two for a capsule, more for a polygon.</summary>
    private protected abstract IEnumerable<(Vector2[] Corners, float Radius)> Pieces();

    private protected void Reshape<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        (setting, reshaped) = (value, true);
        ShapeVersion++;
    }

    protected internal sealed override void OnEnable() => Scenes.Active.Physics.Add(this);

    protected internal sealed override void OnDisable() => Scenes.Active.Physics.Remove(this);

    private float GapTo(Convex other, out Vector2 point)
    {
        var nearest = float.MaxValue;
        point = default;
        for (var i = 0; i < PieceCount && nearest > 0; i++)
        {
            if (Convex.Gap(other, default, Piece(i), out var candidate, out _) is var gap && gap < nearest)
                (nearest, point) = (gap, candidate);
        }
        return nearest;
    }

    private void Place()
    {
        if (!reshaped && placedVersion == Node.TransformVersion)
            return;
        if (reshaped)
        {
            pieces.Clear();
            pieces.AddRange(Pieces().Select(piece => (piece.Corners, new Vector2[piece.Corners.Length], piece.Radius)));
        }

        var matrix = Matrix3x2.CreateTranslation(Offset) * Node.WorldMatrix;
        (reshaped, placedVersion) = (false, Node.TransformVersion);
        radiusScale = Math.Max(float.Hypot(matrix.M11, matrix.M12), float.Hypot(matrix.M21, matrix.M22));
        bounds = Rect.Enclosing([]);
        foreach (var (local, world, radius) in pieces)
        {
            for (var i = 0; i < local.Length; i++)
                world[i] = Vector2.Transform(local[i], matrix);
            bounds = bounds.Union(Rect.Enclosing(world).Grown(radius * radiusScale));
        }
    }
}
