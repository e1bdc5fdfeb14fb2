namespace Zorvane.Games.DrawPhysics.DrawAndSmash;

/// <summary>A gear, which seizes the first line that touches it and turns it.</summary>
internal sealed class CollisionTrigger : Component
{
    public bool isRotationGear { get; init; }
    public bool isTriggered { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Layer != Layers.Line || !isRotationGear || isTriggered)
            return;
        var hinge = Node.Require<HingeJoint>();
        (isTriggered, hinge.Connected, hinge.Enabled) = (true, other.Body, true);
        other.Node.SetParent(Node);
        KrenwickAudio.instance?.PlayMetal();
    }
}
