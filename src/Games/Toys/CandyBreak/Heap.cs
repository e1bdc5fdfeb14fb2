namespace Zorvane.Games.Toys.CandyBreak;

/// <summary>
/// The fallen pieces. Each comes to lie on its face at a spot of its own, chosen as it breaks off: on the tray, or on the pieces
/// that fell before it and lie under that spot. A piece that covers another therefore lies above it and never passes through
/// it, and one whose support has gone falls onto what is left. The pieces outlast their candy.
/// </summary>
internal sealed class Heap(Node space, Node floor)
{
    private const float GridStep = 0.25f;

    /// <summary>A piece is kept within the screen's sides and above the candy bar.</summary>
    private const float SightMargin = 12;
    private const float BarTop = -640;

    /// <summary>How far beyond the centres' room the tray's rim reaches, and how far a piece stays from the slab's foot.</summary>
    private const float RimMargin = 1.7f;

    private const float SlabClearance = 0.2f;

    /// <summary>Places whose ground is this close count as equally low; among them a random part of the choice spreads the heap.</summary>
    private const float SameHeight = 0.05f;

    private const float Spread = 1.5f;

    /// <summary>Where a piece leaves the stick, over the tray.</summary>
    private static readonly Vector2 DropPoint = new(0, Candy.PieceLength / 2);

    /// <summary>In the order they fell, which is the order in which they rest on each other.</summary>
    private readonly List<CandyDestruction> pieces = [];

    private readonly Dictionary<Candy, Vector2[]> places = [];
    private readonly Dictionary<CandyDestruction, float> grounds = [];
    private long groundsFrame = -1;

    public Node Floor => floor;

    /// <summary>The room for the middles of pieces of this reach, so that each lies within the tray's rim and clear of the slab.</summary>
    public static Rect Room(float reach)
    {
        var room = Counter.Tray.Grown(RimMargin - reach);
        return new(new(room.Min.X, Math.Max(room.Min.Y, reach + SlabClearance)), room.Max);
    }

    /// <summary>Takes the piece over from its candy, and gives it the spot where it is to lie.</summary>
    public void Take(CandyDestruction piece)
    {
        var place = piece.Node.Position3D;
        piece.Node.SetParent(space, keepWorldPose: false);
        piece.Node.LocalPosition3D = place;
        piece.Spot = Choose(piece.Kind);
        ContactShadow.Add(space, piece.Node, Counter.FloorY, 3.4f * Candy.Radius, Counter.ShadowOrder);
        pieces.Add(piece);
        groundsFrame = -1;
    }

    public void Forget(CandyDestruction piece)
    {
        pieces.Remove(piece);
        groundsFrame = -1;
    }

    /// <summary>The height on which the piece lies: the top of the highest earlier piece under it, or the tray.</summary>
    public float GroundUnder(CandyDestruction piece)
    {
        Refresh();
        return grounds.GetValueOrDefault(piece, Counter.FloorY);
    }

    /// <summary>The highest piece that the given one lies on, if any.</summary>
    public CandyDestruction? SupportOf(CandyDestruction piece)
    {
        var ground = GroundUnder(piece);
        for (var i = pieces.IndexOf(piece) - 1; i >= 0; i--)
        {
            if (Overlap(piece, pieces[i]) && MathF.Abs(TopOf(pieces[i]) - ground) < 1e-3f)
                return pieces[i];
        }
        return null;
    }

    /// <summary>A piece shrinks about its middle, so what lies on it sinks only as far as that.</summary>
    public float TopOf(CandyDestruction piece) => GroundUnder(piece) + Candy.PieceLength / 2 * (1 + piece.Node.ScaleZ);

    private static bool Overlap(Vector2 spot, float reach, CandyDestruction other) =>
        Vector2.Distance(spot, other.Spot) < reach + other.Kind.Reach;

    private static bool Overlap(CandyDestruction piece, CandyDestruction other) => Overlap(piece.Spot, piece.Kind.Reach, other);

    private void Refresh()
    {
        if (groundsFrame == Time.Frame)
            return;
        groundsFrame = Time.Frame;
        grounds.Clear();
        for (var i = 0; i < pieces.Count; i++)
            grounds[pieces[i]] = Highest(pieces[i].Spot, pieces[i].Kind.Reach, i);
    }

    private float Highest(Vector2 spot, float reach, int count)
    {
        var ground = Counter.FloorY;
        for (var i = 0; i < count; i++)
        {
            var other = pieces[i];
            if (Overlap(spot, reach, other))
                ground = Math.Max(ground, grounds[other] + Candy.PieceLength / 2 * (1 + other.Node.ScaleZ));
        }
        return ground;
    }

    /// <summary>
    /// The lowest place where the piece is in full sight, and of those a near one. Only a place that would win is looked at.
    /// </summary>
    private Vector2 Choose(Candy kind)
    {
        Refresh();
        var (reach, count) = (kind.Reach, pieces.Count);
        var (best, bestSeen) = ((Spot: Vector2.Zero, Height: float.MaxValue, Distance: float.MaxValue),
            (Spot: Vector2.Zero, Height: float.MaxValue, Distance: float.MaxValue));
        foreach (var spot in PlacesFor(kind))
        {
            var ground = Highest(spot, reach, count);
            var place = (Spot: spot, Height: MathF.Round(ground / SameHeight),
                Distance: Vector2.Distance(spot, DropPoint) + Rng.Range(0, Spread));
            if ((place.Height, place.Distance).CompareTo((best.Height, best.Distance)) < 0)
                best = place;
            if ((place.Height, place.Distance).CompareTo((bestSeen.Height, bestSeen.Distance)) < 0 && IsInSight(spot, reach, ground))
                bestSeen = place;
        }
        return bestSeen.Height < float.MaxValue ? bestSeen.Spot : best.Spot;
    }

    /// <summary>The piece's sides, at its foot and at its top, are all within the screen's sides and above the candy bar.</summary>
    private static bool IsInSight(Vector2 spot, float reach, float ground)
    {
        ReadOnlySpan<Vector2> sides = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];
        for (var layer = 0; layer < 2; layer++)
        {
            foreach (var side in sides)
            {
                var at = spot + side * reach;
                var seen = Counter.Camera.Project(new(at.X, ground + layer * Candy.PieceLength, at.Y));
                if (MathF.Abs(seen.X) >= Screen.Width / 2 - SightMargin || seen.Y <= BarTop || seen.Y >= Screen.Height / 2)
                    return false;
            }
        }
        return true;
    }

    /// <summary>Where the middle of a piece may come to lie, on a fine grid over its room.</summary>
    private Vector2[] PlacesFor(Candy kind)
    {
        if (places.TryGetValue(kind, out var found))
            return found;
        var room = Room(kind.Reach);
        var (columns, rows) = ((int)(room.Size.X / GridStep) + 1, (int)(room.Size.Y / GridStep) + 1);
        return places[kind] = [.. Cell.All(columns, rows).Select(cell => room.Min + new Vector2(cell.X, cell.Y) * GridStep)];
    }
}
