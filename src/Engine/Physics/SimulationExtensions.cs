/*
 * Converts vectors between the engine's and the simulation's types, and moves a body outright
 * while waking what it touches before and after.
 */
using Simulated = nkast.Aether.Physics2D.Dynamics.Body;
using SimulatedVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Zorvane.Engine;

internal static class SimulationExtensions
{
    public static SimulatedVector ToSimulation(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToEngine(this SimulatedVector vector) => new(vector.X, vector.Y);

    public static void Teleport(this Simulated body, Vector2 position, float degrees)
    {
        // Wakes what the body touches where it stands; the call after the move wakes whatever its
        // contact list holds by then.
        body.WakeNeighbours();
        body.SetTransform(position.ToSimulation(), float.DegreesToRadians(degrees));
        body.WakeNeighbours();
    }

    /// <summary>A sleeping body would go on resting on something that has gone.</summary>
    public static void WakeNeighbours(this Simulated body)
    {
        for (var edge = body.ContactList; edge is not null; edge = edge.Next)
            edge.Other.Awake = true;
    }
}
