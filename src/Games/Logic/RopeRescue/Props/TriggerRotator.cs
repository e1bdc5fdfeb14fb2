namespace Zorvane.Games.Logic.RopeRescue;

/// <summary>Turns a saw that runs into it.</summary>
internal sealed class TriggerRotator : Component
{
    public float angle { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.SawKnife)
            other.Node.LocalRotation = angle;
    }
}
