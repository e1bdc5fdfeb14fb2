namespace Zorvane.Games.Toys.Typing;

/// <summary>
/// The keys at rest are part of the model's flat picture; only a key that moves is drawn in space. Under it, a piece of
/// the picture without keys covers the key that the picture shows at rest, and every key that the piece overlaps is
/// drawn in space as well, over the piece. So a frame draws a handful of keys, not all of them.
/// <para>
/// A view's <see cref="View3D.StillBelow"/> would not do here: it keeps its picture only while nothing under it moves, and while
/// someone types, a key is always moving or a backlight fading, so every key would be drawn in space on nearly every frame.
/// </para>
/// </summary>
internal sealed class RestingKeys : Component
{
    /// <summary>In the units of the view, beyond what a key covers.</summary>
    private const float Margin = 3;

    /// <summary>Deeper than any cap, so that a footprint holds every kind.</summary>
    private const float DeepestCap = 0.5f;

    private readonly KeyPress[] keys;
    private readonly Node[] pieces;
    private readonly int[][] neighbours;
    private readonly bool[] alwaysShown;
    private readonly bool[] shown;

    /// <param name="pieces">For each key, what covers its place while it moves.</param>
    /// <param name="lamp">Where the caps lamp is seen. It is drawn in space, so the keys that it touches are too.</param>
    public RestingKeys(IReadOnlyList<KeyPress> keys, IReadOnlyList<Node> pieces, Rect lamp)
    {
        this.keys = [.. keys];
        this.pieces = [.. pieces];
        var footprints = this.keys.Select(key => Footprint(key.Key)).ToArray();
        neighbours =
            [.. this.keys.Select((_, i) => Enumerable.Range(0, footprints.Length)
                .Where(other => footprints[other].Overlaps(PieceArea(this.keys[i].Key))).ToArray())];
        alwaysShown = [.. footprints.Select(footprint => footprint.Overlaps(lamp))];
        shown = new bool[this.keys.Length];
    }

    /// <summary>What a key covers in the view, at rest and all the way down, with the cap's foot and its lean.</summary>
    public static Rect Footprint(Key key)
    {
        var (low, high) = (KeyLayout.TopHeight - DeepestCap - KeyPress.Travel, KeyLayout.TopHeight);
        Span<Vector2> corners = stackalloc Vector2[8];
        for (var i = 0; i < corners.Length; i++)
        {
            var (x, z) = ((i & 1) == 0 ? key.Cell.Left : key.Cell.Right, (i & 2) == 0 ? key.Cell.Bottom : key.Cell.Top);
            corners[i] = KeyboardArt.Camera.Project(new(x, (i & 4) == 0 ? low : high, z));
        }
        return Rect.Enclosing(corners);
    }

    /// <summary>The piece that covers a key while it moves, with its edges on whole pixels.</summary>
    public static Rect PieceArea(Key key)
    {
        const float grid = 4;
        var area = Footprint(key).Grown(Margin);
        return new(new Vector2(MathF.Floor(area.Min.X / grid), MathF.Floor(area.Min.Y / grid)) * grid,
            new Vector2(MathF.Ceiling(area.Max.X / grid), MathF.Ceiling(area.Max.Y / grid)) * grid);
    }

    protected override void OnLateUpdate()
    {
        Array.Copy(alwaysShown, shown, shown.Length);
        for (var i = 0; i < keys.Length; i++)
        {
            var isMoving = keys[i].IsMoving;
            pieces[i].Active = isMoving;
            if (!isMoving)
                continue;
            foreach (var other in neighbours[i])
                shown[other] = true;
        }
        for (var i = 0; i < keys.Length; i++)
            keys[i].IsShown = shown[i];
    }
}
