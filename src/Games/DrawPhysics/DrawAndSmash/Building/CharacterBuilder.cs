/*
 * Assembles the two kinds of character from the same parts: a solid circle inside a larger
 * trigger, a swaying look with a face on it, and five hidden pieces for when it breaks. No moving
 * body is added here; PieceBuilder does that on the outer node afterwards. LevelBuilder later
 * finds the characters through SmashSelector and KrenwickGood.
 */
namespace Zorvane.Games.DrawPhysics.DrawAndSmash;

/// <summary>Builds the fruit that must go and the chicks that must stay.</summary>
internal static class CharacterBuilder
{
    public const float Radius = 0.65f;
    public const int PieceCount = 5;

    /// <summary>The trigger reaches beyond the solid body, so that what breaks it flies on through.</summary>
    private const float Reach = 0.1f;

    private const float PieceMass = 1.4f;

    /// <summary>A slot holds one target for each skin; its selector leaves one of them active.</summary>
    public static void BuildTargetSlot(Node slot, bool cracked)
    {
        slot.Order = 2;
        foreach (var skin in FruitSkin.All)
        {
            var node = slot.Child(skin.Name);
            var look = AddBody(node, CharacterArt.Fruit(skin));
            if (cracked)
                look.Sprite(CharacterArt.Crack);
            // The face is a sprite on the look, so it sways with the fruit. Both permissions
            // follow cracked, so an uncracked fruit has neither.
            node.Add(new KrenwickWatermelon
            {
                Look = look,
                expression = look.Sprite(CharacterArt.Scowl),
                pieces = BuildPieces(node, CharacterArt.Slice(skin)),
                color = skin.Flesh,
                allowDestroyWithBad = cracked,
                allowDestroyWithGood = cracked,
            });
        }
        // Added last, when the targets it chooses among are already children of the slot.
        slot.Add(new SmashSelector());
    }

    public static void BuildFriend(Node node)
    {
        node.Order = 2;
        var look = AddBody(node, CharacterArt.Chick);
        var popup = node.Sprite(CharacterArt.Plea, new(0.62f, 0.95f)).Node;
        popup.Pulse(0.1f);
        node.Add(new KrenwickGood
        {
            Look = look,
            expression = look.Sprite(CharacterArt.Worry),
            winExpression = CharacterArt.Joy,
            pieces = BuildPieces(node, CharacterArt.Feather),
            popup = popup,
        });
    }

    private static Node AddBody(Node node, Picture picture)
    {
        node.Add(new CircleCollider(Radius) { Friction = 0.6f });
        node.Add(new CircleCollider(Radius + Reach) { IsTrigger = true });
        var look = node.Sprite(picture, name: "Look").Node;
        // The fraction of X varies the rhythm, so neighbours need not sway in step: 2.25 gives
        // 3.75, and -2.25 gives 3.25 because the remainder keeps its sign.
        look.Add(new TrignometricScale { ScaleLimit = new(0.02f, -0.025f), ScaleFrequency = new(3.5f + node.Position.X % 1) });
        return look;
    }

    private static Body[] BuildPieces(Node node, Picture picture) => [.. Enumerable.Range(0, PieceCount).Select(i =>
    {
        // Five pieces stand 72 degrees apart, starting at the top: 90, 162, 234, 306 and 378. Each
        // sits half a radius out and is turned to its own angle.
        var degrees = 90 + 360f * i / PieceCount;
        var piece = node.Child("Piece", Maths.Direction(degrees) * Radius / 2, active: false);
        (piece.Layer, piece.LocalRotation) = (Layers.Debris, degrees);
        piece.Sprite(picture);
        piece.Add(new BoxCollider(new(0.4f)) { Bounce = 0.3f });
        // Even pieces spin one way and odd ones the other, at different speeds, so they do not
        // tumble alike.
        return piece.Add(new Body { Mass = PieceMass, Drag = 0.8f, Spin = i % 2 == 0 ? 400 : -300 });
    })];
}
