/*
 * Builds tweens out of getters and setters, and controls those of a target as a group. Many go
 * through Between, which moves a value from where it is when the tween begins to an end worked out
 * at that moment. Shakes and punches go through Wobble, which adds changes to the value instead of
 * setting it. A tween registers with the runner when it is constructed, so no further call is
 * needed to start it. The group controls ask the runner for the target's tweens, which leaves out
 * those nested in a sequence.
 */
namespace Zorvane.Engine;

/// <summary>The usual tweens, and control of all the tweens of one target.</summary>
public static class Tweens
{
    public static Tween MoveTo(this Node node, Vector2 world, float seconds) =>
        Between(node, () => node.Position, value => node.Position = value, _ => world, seconds);

    public static Tween MoveLocalTo(this Node node, Vector2 local, float seconds) =>
        Between(node, () => node.LocalPosition, value => node.LocalPosition = value, _ => local, seconds);

    /// <summary>
    /// The offset counts from the position at the start of the tween, so after a delay it includes
    /// any movement made in the meantime.
    /// </summary>
    public static Tween MoveLocalBy(this Node node, Vector2 offset, float seconds) =>
        Between(node, () => node.LocalPosition, value => node.LocalPosition = value, from => from + offset, seconds);

    /// <summary>
    /// Only X is replaced and Y is read anew at each step, so this can run together with
    /// MoveLocalYTo on the same node.
    /// </summary>
    public static Tween MoveLocalXTo(this Node node, float x, float seconds) =>
        Between(node, () => node.LocalPosition.X, value => node.LocalPosition = node.LocalPosition.WithX(value), _ => x, seconds);

    public static Tween MoveLocalYTo(this Node node, float y, float seconds) =>
        Between(node, () => node.LocalPosition.Y, value => node.LocalPosition = node.LocalPosition.WithY(value), _ => y, seconds);

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds) =>
        Between(node, () => node.Scale, value => node.Scale = value, _ => scale, seconds);

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

    /// <summary>Turns to a local angle by the shortest way.</summary>
    public static Tween RotateTo(this Node node, float degrees, float seconds) =>
        Between(node, () => node.LocalRotation, value => node.LocalRotation = value,
            from => from + Maths.DeltaAngle(from, degrees), seconds);

    /// <summary>
    /// The angle is not shortened as in RotateTo: 720 degrees make two full turns.
    /// </summary>
    public static Tween RotateBy(this Node node, float degrees, float seconds) =>
        Between(node, () => node.LocalRotation, value => node.LocalRotation = value, from => from + degrees, seconds);

    public static Tween TiltTo(this Node node, Vector2 degrees, float seconds) =>
        Between(node, () => node.Tilt, value => node.Tilt = value, _ => degrees, seconds);

    /// <summary>Fades the node with everything below it.</summary>
    public static Tween FadeTo(this Node node, float opacity, float seconds) =>
        Between(node, () => node.Opacity, value => node.Opacity = value, _ => opacity, seconds);

    public static Tween FadeTo(this Visual visual, float alpha, float seconds) =>
        Between(visual, () => visual.Alpha, value => visual.Alpha = value, _ => alpha, seconds);

    public static Tween FillTo(this Sprite sprite, float fill, float seconds) =>
        Between(sprite, () => sprite.Fill, value => sprite.Fill = value, _ => fill, seconds);

    /// <summary>
    /// It sets no Distance, so SpeedBased throws for this tween.
    /// </summary>
    public static Tween ColorTo(this Visual visual, Color color, float seconds) => new(visual, seconds, () =>
    {
        var from = visual.Color;
        return t => visual.Color = from.Mix(color, t);
    });

    /// <summary>Travels from where the node is through the world points, at an even pace.</summary>
    public static Tween MoveAlong(this Node node, IReadOnlyList<Vector2> points, float seconds, bool smooth = false)
    {
        // Built anew at each call, because the path begins at the node's position at that time. A
        // speed-based tween calls it once to measure the length and once more to begin.
        Vector2[] Path() => smooth ? Geometry.Spline([node.Position, .. points]) : [node.Position, .. points];
        return new(node, seconds, () =>
        {
            var path = Path();
            var length = Geometry.Length(path);
            // Progress is turned into a distance along the path, so a long segment takes more time
            // than a short one.
            return t => node.Position = Geometry.Along(path, t * length);
        })
        { Distance = () => Geometry.Length(Path()) };
    }

    /// <summary>Hops to a world point.</summary>
    public static Tween JumpTo(this Node node, Vector2 world, float height, float seconds, int hops = 1) => new Tween(node, seconds, () =>
    {
        var from = node.Position;
        return t =>
        {
            // The fraction of the current hop. With two hops, t = 0.25 gives 0.5, and 4 * height *
            // 0.25 is the full height; at t = 1 it is 0 again, so the node lands on the target
            // point.
            var hop = t * hops % 1;
            node.Position = Vector2.Lerp(from, world, t) + new Vector2(0, 4 * height * hop * (1 - hop));
        };
    }).Eased(Ease.Linear);

    /// <summary>Rattles by up to the given reach and dies down. It adds to other motion, so shakes may overlap.</summary>
    public static Tween Shake(this Node node, Vector2 reach, float seconds) =>
        Wobble(node, seconds, Rattle(reach, seconds), change => node.LocalPosition += change);

    /// <summary>
    /// The tween belongs to the World of the scene that is active at the call, so killing or
    /// pausing that object's tweens affects the shake too.
    /// </summary>
    public static Tween Shake(this Camera camera, float reach, float seconds) =>
        Wobble(Scenes.Active.World, seconds, Rattle(new Vector2(reach), seconds), change => camera.Position += change);

    /// <summary>
    /// The shorter time given to Rattle slows the swing to 0.6 of the usual rate, while the tween
    /// still lasts the full time. Only the X part of the wave is used.
    /// </summary>
    public static Tween ShakeRotation(this Node node, float degrees, float seconds) =>
        Wobble(node, seconds, Rattle(new Vector2(degrees), seconds * 0.6f), change => node.LocalRotation += change.X);

    /// <summary>Swells by the amount and springs back. It adds to other scaling, so punches may overlap.</summary>
    public static Tween Punch(this Node node, float amount = 0.2f, float seconds = 0.35f) =>
        Wobble(node, seconds, t => new Vector2(amount * 1.5f * MathF.Sin(t * 3 * MathF.PI) * (1 - t)), change => node.Scale += change);

    /// <summary>
    /// Paused tweens count as well, and so do those still in their delay.
    /// </summary>
    public static bool IsTweening(this SceneObject target) => Launch.Current.Tweens.Of(target).Count > 0;

    /// <summary>
    /// Values stay where they are. A shake or punch killed halfway leaves its last offset in place.
    /// </summary>
    public static void KillTweens(this SceneObject target) => Launch.Current.Tweens.Of(target).ForEach(tween => tween.Kill());

    /// <summary>
    /// Completion callbacks run inside this call. Endless tweens have no end to jump to and are
    /// killed where they are.
    /// </summary>
    public static void CompleteTweens(this SceneObject target) => Launch.Current.Tweens.Of(target).ForEach(tween => tween.Complete());

    /// <summary>
    /// Reaches only the tweens that exist now; one made afterwards runs as usual.
    /// </summary>
    public static void PauseTweens(this SceneObject target) => Launch.Current.Tweens.Of(target).ForEach(tween => tween.IsPaused = true);

    public static void ResumeTweens(this SceneObject target) => Launch.Current.Tweens.Of(target).ForEach(tween => tween.IsPaused = false);

    /// <summary>Tweens any value; <paramref name="end"/> is given the start value.</summary>
    public static Tween Between(SceneObject target, Func<float> get, Action<float> set, Func<float, float> end, float seconds) =>
        Between(target, () => new Vector2(get(), 0), value => set(value.X), from => new Vector2(end(from.X), 0), seconds);

    /// <summary>
    /// The end function is called again when a speed-based tween measures its distance, so it
    /// should only compute a value. A distance of 10 at a speed of 5 gives 2 seconds.
    /// </summary>
    public static Tween Between(SceneObject target, Func<Vector2> get, Action<Vector2> set, Func<Vector2, Vector2> end, float seconds) =>
        new(target, seconds, () =>
        {
            var from = get();
            var to = end(from);
            // Returning the end itself at 1 avoids a rounding error in the final value. Progress
            // may leave 0 to 1 with elastic or back easing and with incremental loops: from 10 to
            // 20, a progress of 1.5 gives 25.
            return t => set(t == 1 ? to : from + (to - from) * t);
        })
        { Distance = () => Vector2.Distance(get(), end(get())) };

    /// <summary>
    /// Multiplying progress by the length gives seconds, so the rattle is equally fast however long
    /// it lasts. The axes differ in rate, which keeps the motion off a straight line.
    /// </summary>
    private static Func<float, Vector2> Rattle(Vector2 reach, float seconds) =>
        t => reach * new Vector2(MathF.Sin(t * seconds * 55), MathF.Sin(t * seconds * 73));

    /// <summary>
    /// Easing is linear so that the wave and its fading follow time evenly; the default curve would
    /// rush the beginning.
    /// </summary>
    private static Tween Wobble(SceneObject target, float seconds, Func<float, Vector2> wave, Action<Vector2> add)
    {
        // The offset this tween has put on the value so far, kept between steps.
        var applied = Vector2.Zero;
        return Tween.Run(target, seconds, t =>
        {
            var offset = wave(t) * (1 - t);
            // Only the difference is added: offsets of 3 and then 2 add 3 and then -1. The offset
            // is 0 at the end, so the changes cancel out and other motion is kept.
            add(offset - applied);
            applied = offset;
        }).Eased(Ease.Linear);
    }
}
