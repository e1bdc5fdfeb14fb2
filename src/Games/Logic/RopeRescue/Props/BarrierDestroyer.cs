/*
 * Swaps a whole object for its debris: Shatter shows the particles and hides one or two bodies,
 * and a repeated call changes nothing more.
 */
namespace Zorvane.Games.Logic.RopeRescue;

/// <summary>Something that a damage point can break.</summary>
internal sealed class BarrierDestroyer : Component
{
    public required Node DestructionParticles { get; init; }
    public required Node BodyObject { get; init; }
    public Node? BodyObject2 { get; init; }

    public void Shatter()
    {
        (DestructionParticles.Active, BodyObject.Active) = (true, false);
        BodyObject2?.Active = false;
    }
}
