/*
 * Watches the body it is tied to and, on the first update that finds it dynamic, throws shards,
 * plays a pop and hides its node.
 */
namespace Zorvane.Games.DrawPhysics.DrawAndSmash;

/// <summary>Shows why a body hangs in the air, and bursts when that body is set free.</summary>
internal sealed class Balloon(Body load, Color color) : Component
{
    private const float Height = 1.4f;

    public Vector2 Centre => Node.Position + new Vector2(0, Height);

    public static Balloon Tie(Node node, Body load, Color color)
    {
        var knot = node.Child("Balloon");
        knot.Order = -2;
        knot.Sprite(PropArt.Balloon(color), new(0, Height - 0.3f));
        knot.Add(new TrignometricRotation { AngleLimit = 4, RotationFrequency = 2 });
        return knot.Add(new Balloon(load, color));
    }

    protected override void OnUpdate()
    {
        if (load.Kind != BodyKind.Dynamic)
            return;
        Effects.Shards(Centre, color);
        KrenwickAudio.instance?.PlayPop();
        // While the load is dynamic the test above lets the update through, so without this the
        // burst would repeat.
        Node.Active = false;
    }
}
