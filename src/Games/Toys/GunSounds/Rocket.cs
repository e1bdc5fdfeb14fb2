/*
 * Sends a rocket off from a point at an angle and blows it up at the end of its flight. Everything
 * hangs on one spawned node, whose own x axis is the direction of flight, so the exhaust sits at
 * -90, behind it.
 */
namespace Zorvane.Games.Toys.GunSounds;

/// <summary>The launcher's projectile, which bursts like a firework before it leaves the screen.</summary>
internal static class Rocket
{
    private const float Range = 400;
    private const float Seconds = 0.45f;

    public static void Launch(Vector2 from, float degrees, SoundManager sounds) => Scenes.Active.World.Spawn(nameof(Rocket), from, rocket =>
    {
        rocket.LocalRotation = degrees;
        rocket.Child("Exhaust", new(-90, 0)).Add(new Particles(RangeArt.Sparks) { Rate = 90 });
        rocket.Sprite(RangeArt.Rocket, width: 84).Node.LocalRotation = -90;
        // The blast is placed by where the rocket has got to, so the node is destroyed only after
        // the effects have read its position.
        rocket.MoveLocalBy(Maths.Direction(degrees) * Range, Seconds).Eased(Ease.InSine).OnComplete(() =>
        {
            sounds.Play(GunClips.Blast);
            Effects.Burst(RangeArt.Fireball, rocket.Position, 16);
            Effects.Sparkles(rocket.Position, 26);
            Effects.Ripple(rocket.Position, Palette.Sun, 700);
            rocket.Destroy();
        });
    });
}
