namespace Zorvane.Games.Arcade.KnifeThrow;

/// <summary>Hands things over to gravity. Until then they have no body, and only the code moves them.</summary>
internal static class FlyOff
{
    private const float PieceSeconds = 2;

    /// <summary>Takes the node off whatever carries it and lets it fall through everything.</summary>
    public static Body Loosen(this Node node)
    {
        node.Get<Collider>()?.Enabled = false;
        node.SetParent(Scenes.Active.World);
        return node.Add(new Body { MayTunnel = true });
    }

    /// <summary>Knocks the node away with a push at a point, and clears it up later.</summary>
    public static void Fling(this Node node, Vector2 impulse, Vector2 at, float spin)
    {
        var body = node.Loosen();
        body.AddImpulse(impulse, at);
        body.AddSpinImpulse(spin);
        node.DestroyAfter(PieceSeconds);
    }

    public static void FlingFrom(this Node node, Vector2 centre, float force, float spin) =>
        node.Fling((node.Position - centre).Normalized() * force, centre, spin);
}
