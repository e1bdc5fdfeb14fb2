namespace Zorvane.Games.Toys.CandyBreak;

/// <summary>The fallen pieces. They outlast their candy, shove each other aside like balls, and stay on the tray.</summary>
internal sealed class Heap(Node space, Node floor)
{
    private const float Spacing = 2.1f * Candy.Radius;
    private const float ShoveSpeed = 9;

    /// <summary>Quick enough to fetch a piece that broke off while its candy was still sliding.</summary>
    private const float ReturnSpeed = 60;

    private readonly List<CandyDestruction> pieces = [];

    public Node Floor => floor;

    public void Take(CandyDestruction piece)
    {
        var place = piece.Node.Position3D;
        piece.Node.SetParent(space, keepWorldPose: false);
        piece.Node.LocalPosition3D = place;
        ContactShadow.Add(space, piece.Node, Counter.FloorY, 3.4f * Candy.Radius, Counter.ShadowOrder);
        pieces.Add(piece);
    }

    public void Forget(CandyDestruction piece) => pieces.Remove(piece);

    public void Jostle(CandyDestruction piece)
    {
        var place = piece.Node.LocalPosition3D;
        var spot = new Vector2(place.X, place.Z);
        foreach (var other in pieces)
        {
            var apart = place - other.Node.LocalPosition3D;
            var overlap = Spacing * (piece.Node.ScaleZ + other.Node.ScaleZ) / 2 - apart.Length();
            if (other == piece || overlap <= 0)
                continue;
            spot += new Vector2(apart.X, apart.Z).Normalized() * Math.Min(overlap / 2, ShoveSpeed * Time.Delta);
            piece.Hit(other.Node, Vector3.Distance(piece.rb!.Velocity, other.rb!.Velocity));
        }
        spot = Maths.MoveTowards(spot, Counter.Tray.Clamp(spot), ReturnSpeed * Time.Delta);
        piece.Node.LocalPosition3D = new(spot.X, place.Y, spot.Y);
    }
}
