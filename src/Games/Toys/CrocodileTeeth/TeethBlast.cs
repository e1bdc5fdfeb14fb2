namespace Zorvane.Games.Toys.CrocodileTeeth;

/// <summary>One tooth, which may be the trap.</summary>
internal sealed class TeethBlast(Jaws.Place place) : Component
{
    private const float SinkSeconds = 0.12f;

    public bool isBlast { get; set; }

    public static TeethBlast Grow(Node mouth, string name, Jaws.Place place)
    {
        var node = mouth.Sprite(CrocodileArt.Tooth, place.At, name: name).Node;
        node.LocalRotation = place.Degrees;
        node.Add(new CircleCollider(Jaws.ToothRadius));
        return node.Add(new TeethBlast(place));
    }

    /// <summary>The tooth is gone at once; what is seen to sink into the socket is only its picture.</summary>
    public void Hide()
    {
        var sinking = Node.Parent!.Sprite(CrocodileArt.Tooth, place.At).Node;
        sinking.LocalRotation = place.Degrees;
        sinking.MoveLocalTo(place.Socket, SinkSeconds);
        sinking.ScaleTo(new Vector2(0.8f, 0.1f), SinkSeconds).OnComplete(sinking.Destroy);
        Effects.Ripple(Node.Position, Palette.Paper, 210);
        Effects.Sparkles(Node.Position, 5);
        Node.Active = false;
    }
}
