/*
 * Moves one shell by hand, without a physics engine, from the gun's port to the bench. Eject
 * starts a flight, OnUpdate carries it on, and Land turns each fall into a smaller hop. The shell
 * hides itself once it has faded, and waits in the guns' shared queue for the next Eject.
 */
namespace Zorvane.Games.Toys.GunSounds;

/// <summary>A spent shell, which tumbles onto the bench, rings, hops and fades.</summary>
internal sealed class ShellSoundOnEvent(Sprite sprite, SoundManager _soundmanager) : Component
{
    private const float Gravity = 4200;
    private const float Bounce = 0.3f;
    private const float FadeSeconds = 0.6f;

    private Vector2 velocity;
    private float spin;
    private bool hasLanded;

    public static ShellSoundOnEvent AddTo(Node world, SoundManager sounds)
    {
        var node = world.Child("Shell", active: false);
        return node.Add(new ShellSoundOnEvent(node.Add(new Sprite(null)), sounds));
    }

    /// <summary>
    /// Sets everything that a flight changes, since the shell may be called back while it is still
    /// hopping or half faded.
    /// </summary>
    public void Eject(Picture shell, Vector2 from)
    {
        (sprite.Picture, Node.Size, Node.Position, Node.Opacity, Node.Active) = (shell, shell.Size, from, 1, true);
        (velocity, spin, hasLanded) = (new(Rng.Range(-420f, -120f), Rng.Range(800f, 1200f)), Rng.Range(500f, 1100f), false);

        // The bullet has left; only the case flies.
        (sprite.FillKind, sprite.Fill) = (FillKind.FromBottom, RangeArt.CaseShare);
    }

    public void offeventshell() => _soundmanager.playOneClick(SoundManager.ShellDrop);

    protected override void OnUpdate()
    {
        velocity.Y -= Gravity * Time.Delta;
        Node.Position += velocity * Time.Delta;
        Node.LocalRotation += spin * Time.Delta;
        // Only a falling shell can land; without the test of the velocity, one that has just
        // bounced could be caught again on its way up.
        if (Node.Position.Y < RangeArt.BenchY && velocity.Y < 0)
            Land();
        if (hasLanded)
            Node.Opacity = Math.Max(0, Node.Opacity - Time.Delta / FadeSeconds);
        Node.Active = Node.Opacity > 0;
    }

    private void Land()
    {
        // Only the first landing rings. A fall at 1500 bounces up at 450, and the spin turns round
        // at half its speed.
        if (!hasLanded)
            offeventshell();
        (Node.Position, velocity, spin, hasLanded) = (Node.Position.WithY(RangeArt.BenchY), velocity * new Vector2(0.6f, -Bounce),
            -spin / 2, true);
    }
}
