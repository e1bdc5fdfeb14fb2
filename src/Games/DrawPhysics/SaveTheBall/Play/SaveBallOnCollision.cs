/*
 * Lands whatever Droppable touches the ground and marks pieces as landed; enemies carry no
 * Droppable, so they pass without a sound here.
 */
namespace Zorvane.Games.DrawPhysics.SaveTheBall;

/// <summary>The ground, which sounds whatever lands on it.</summary>
internal sealed class SaveBallOnCollision : Component
{
    protected override void OnCollisionEnter(Contact contact)
    {
        var body = contact.Other.Node.Get<Droppable>();
        (body as SaveBallGamePlayObjects)?.isLanded = true;
        body?.Land(contact, body is SaveBallPlayer ? Effect.Bump : Effect.Landing);
    }
}
