/*
 * Handles a bomb from knock to blast. A collision with the drawn line or with certain layers
 * starts the fuse, which is an animation played at a speed set by timer. Explode hides the bomb
 * and breaks, lights or pushes what lies in range. Another bomb in range has its fuse lit instead
 * of going off at once, so a chain runs with a delay.
 */
namespace Zorvane.Games.DrawPhysics.DrawAndSmash;

/// <summary>Goes off a moment after a knock. Its blast passes through walls.</summary>
internal sealed class Bomb : Component
{
    public const string ExplodeState = "BombExplode";

    /// <summary>Marks terrain that a blast leaves alone.</summary>
    public const string TilesTag = "Tiles";

    private const int explosionMask = ~(1 << Layers.Marker | 1 << Layers.Debris);

    public required Node Look { get; init; }

    /// <summary>The length of the fuse, in seconds.</summary>
    public required float timer { get; init; }

    public required float range { get; init; }
    public required float force { get; init; }
    public bool isExploding { get; private set; }

    public void CallStartTimer()
    {
        // The speed is the inverse of the fuse: a timer of 0.5 gives speed 2, so timer must be
        // above zero.
        var animator = Node.Require<Animator>();
        (isExploding, animator.Speed) = (true, 1 / timer);
        animator.Play(ExplodeState);
    }

    public void Explode()
    {
        Log.Write("Explode Called");
        PropArt.ShowBlast(Node.Position, range);
        // The bomb's own collider goes off before the search below, so the blast does not find
        // itself.
        var body = Node.Require<Body>();
        (body.Kind, Node.Require<Collider>().Enabled, Look.Active) = (BodyKind.Kinematic, false, false);
        KrenwickAudio.instance?.PlayBlast();

        foreach (var hit in Physics.OverlapAll(Node.Position, range, explosionMask))
        {
            // The first match decides: a breakable bursts and gets no push from here.
            if (hit.Node.Get<Breakable>() is { } breakable)
                breakable.OnDestroyCalled();
            else if (hit.Node.Get<Bomb>() is { } bomb)
                bomb.CallStartTimer();
            else if (hit.Tag != TilesTag && hit.Body is { } pushed)
                pushed.AddImpulse((pushed.WorldCentreOfMass - Node.Position).Normalized() * force);
        }
        After(1.5f, CloseObject);
    }

    public void CloseObject() => Node.Active = false;

    protected override void OnCollisionEnter(Contact contact)
    {
        Log.Write("in collision");
        var isKnock = KrenwickLineDraw.IsOn(contact.Other)
            || contact.Other.Node.Layer is Layers.Line or Layers.Boulder or Layers.Crate or Layers.Hazard;
        if (isExploding || !isKnock)
            return;
        Log.Write("hitted");
        CallStartTimer();
    }
}
