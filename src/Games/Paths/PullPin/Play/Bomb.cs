/*
 * Turns contacts into a blast that pushes nearby bodies, hides the bomb and plays the effects.
 * Each bomb handles its own side of a contact, so when two meet both go off. LevelManager also
 * calls OnBlast, for a bomb that falls into the jar.
 */
using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.PullPin;

/// <summary>Goes off against another bomb, a breakable piece or a ball. Only the last loses the level.</summary>
internal sealed class Bomb(Node look) : Component
{
    public const float Radius = 0.42f;

    private const float explosionForce = 20;
    private const float BlastRadius = 2;
    private const float FailDelay = 2;

    public void OnBlast()
    {
        Log.Write("Blast!!");
        foreach (var collider in Physics.OverlapAll(Node.Position, BlastRadius))
        {
            // Always upwards, so that a blast never drives anything through the pin below it.
            var away = (collider.Node.Position - Node.Position).Normalized();
            // The push is equally strong anywhere within the radius. A body straight below, with
            // away (0, -1), is thrown up by (0, 20).
            collider.Body?.AddImpulse(away.WithY(MathF.Abs(away.Y)) * explosionForce);
        }
        (Node.Require<Collider>().Enabled, Node.Require<Body>().Kind, look.Active) = (false, BodyKind.Static, false);
        GameAudioManager.Instance?.PlayBlastSFX();
        ShowBlast();
        After(1, () => Node.Active = false);
    }

    protected override void OnCollisionEnter(Contact contact)
    {
        if (contact.Other.Node.Get<Bomb>() is not null || contact.Other.Node.Get<ObjectDestroyer>() is not null)
            OnBlast();
        else
            OnCollisionStay(contact);
    }

    protected override void OnCollisionStay(Contact contact)
    {
        if (contact.Other.Tag is not (Tags.Colored or Tags.White))
            return;
        Log.Write("Game Over");
        contact.Other.Node.Destroy();
        // Fail does nothing once the level is settled, but the ball is gone and the bomb still
        // goes off.
        Node.GetInParents<LevelManager>()?.Fail(FailDelay);
        OnBlast();
    }

    private void ShowBlast()
    {
        // Spawned beside the bomb, not below it, so that it does not vanish with the bomb's node.
        Node.Parent!.Spawn("Blast", Node.LocalPosition, blast =>
        {
            blast.Order = 10;
            blast.Sprite(Emoji.Collision, width: 1.3f * BlastRadius).FadeTo(0, 0.25f).Delayed(0.2f);
            blast.PopIn();
            blast.Add(new AutoDestroy());
        });
        // Ripple is not sized in world units, so the blast's width of 4 is divided by UnitSize.
        Effects.Ripple(Node.Position, Palette.Orange, 2 * BlastRadius / Camera.Main.UnitSize);
        Effects.Puff(Node.Position, Palette.Steel);
        Camera.Main.Shake(0.1f, 0.3f);
    }
}
