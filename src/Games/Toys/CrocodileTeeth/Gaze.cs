/*
 * Eases a pupil towards the last place the finger was held, and drops a lid over it by the scene's
 * clock.
 */
namespace Zorvane.Games.Toys.CrocodileTeeth;

/// <summary>An eye that watches the finger, and blinks now and then.</summary>
internal sealed class Gaze : Component
{
    private const float Reach = 30;
    private const float BlinkEvery = 3.4f;
    private const float BlinkSeconds = 0.12f;

    private Node pupil = null!, lid = null!;
    private Vector2 watched;

    protected override void OnAttach()
    {
        pupil = Node.Sprite(CrocodileArt.Pupil).Node;
        lid = Node.Sprite(CrocodileArt.Lid).Node;
        lid.Active = false;
    }

    protected override void OnUpdate()
    {
        if (Pointer.Held)
            watched = Pointer.World;
        pupil.LocalPosition = Maths.Lerp(pupil.LocalPosition, (watched - Node.Position).Normalized() * Reach, Maths.FrameBlend(0.2f));
        // The lid is down for the last 0.12 s of each 3.4 s, from 3.28 on; the shared clock makes
        // the eyes of a scene blink together.
        lid.Active = Time.SinceSceneLoad % BlinkEvery > BlinkEvery - BlinkSeconds;
    }
}
