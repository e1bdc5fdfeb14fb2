/*
 * Builds a level's hazards and gadgets from Prop entries. Add picks the builder for a kind, while
 * Trap is called apart because it also needs the rock node. The builders share a few helpers:
 * Dangerous makes a glowing node with a round trigger, Hazard adds an Obstacle to it, Arm pairs an
 * Obstacle with a collider of another shape, and Marking makes things to touch that carry no
 * Obstacle. Movement is left to components, which are set up from the prop's place and its offset
 * To.
 */
namespace Zorvane.Games.Paths.Thief;

/// <summary>The prop kit. Whatever ends the level at a touch has a red glow.</summary>
/// <param name="frozen">The lose picture after an ice window.</param>
/// <param name="caught">The usual lose picture.</param>
internal sealed class PropBuilder(Node things, Node frozen, Node caught)
{
    private const float Width = 1.25f;
    private const float RamSeconds = 3;

    public void Add(Prop prop)
    {
        switch (prop.Kind)
        {
            // A bomb is built with Dangerous, not Hazard, because its ObstacleTrigger takes the
            // place of the plain Obstacle.
            case PropKind.Bomb: Dangerous(prop.At, Emoji.Bomb).Add(new ObstacleTrigger { isBomb = true }); break;
            case PropKind.Guard or PropKind.Dog or PropKind.Fish: Patrol(prop); break;
            case PropKind.Saw: Saw(prop); break;
            case PropKind.Spinner: Spinner(prop); break;
            case PropKind.Shutter: Shutter(prop); break;
            case PropKind.Ram: Ram(prop); break;
            case PropKind.LeapingFish: LeapingFish(prop); break;
            case PropKind.Pool or PropKind.Puddle: Water(prop); break;
            case PropKind.Plate: Plate(prop); break;
            case PropKind.IceWindow or PropKind.DogWindow: Window(prop); break;
            case PropKind.LightSwitch: LightSwitch(prop); break;
            // Dangerous adds the picture after the glow, so the last child is the picture, and it
            // alone sways. A kind that lands here must name a picture.
            default: Sway(Hazard(prop.At, Picture.Named(prop.Picture!)).Children[^1], prop.At); break;
        }
    }

    /// <summary>A mousetrap that only the rock can spring. The rock reaches further than the hand that carries it.</summary>
    public void Trap(Vector2 at, Node rock)
    {
        var reach = rock.Child("Reach");
        reach.Tag = Tags.Rock;
        reach.Add(new CircleCollider(0.7f) { IsTrigger = true });

        Glow(things, at, 2.3f);
        things.Sprite(Emoji.MouseTrap, at, 1.5f);
        var trap = things.Sprite(Emoji.Rock, at, 1, "Trap");
        trap.Enabled = false;
        trap.Node.Add(new BoxCollider(new(1.2f, 1)) { IsTrigger = true });
        trap.Node.Add(new RockTriger(rock));
        trap.Node.Add(new Obstacle());
    }

    private static void Glow(Node parent, Vector2 at, float width) => parent.Sprite(PropArt.Danger, at, width).Node.Order = Orders.Markings;

    /// <summary>
    /// Place shifts the rhythm so that neighbours do not swing in step: x = 4 gives 2.7, x = -4
    /// gives 1.7.
    /// </summary>
    private static void Sway(Node node, Vector2 place) =>
        node.Add(new TrignometricRotation { AngleLimit = 5, RotationFrequency = 2.2f + place.X / 8 });

    /// <summary>
    /// Returns the Obstacle so that a caller can disable it while the node stays active, as Shutter
    /// does.
    /// </summary>
    private static Obstacle Arm(Node node, Collider collider)
    {
        node.Add(collider).IsTrigger = true;
        return node.Add(new Obstacle());
    }

    private Node Dangerous(Vector2 at, Picture? picture)
    {
        var node = things.Child("Hazard", at);
        Glow(node, default, 2);
        if (picture is not null)
            node.Sprite(picture, default, Width);
        node.Add(new CircleCollider(Prop.Radius) { IsTrigger = true });
        return node;
    }

    private Node Hazard(Vector2 at, Picture? picture) => Dangerous(at, picture).Add(new Obstacle()).Node;

    private Node Marking(string name, Picture picture, Vector2 at, float radius)
    {
        var node = things.Sprite(picture, at, name: name).Node;
        node.Order = Orders.Markings;
        node.Add(new CircleCollider(radius) { IsTrigger = true });
        return node;
    }

    private void Track(Prop prop, Color color, bool dotted = true)
    {
        var track = things.Line(0.12f, color, prop.At, prop.At + prop.To);
        (track.Dashes, track.Node.Order) = (dotted ? (0, 0.28f) : default, Orders.Markings);
    }

    private void Patrol(Prop prop)
    {
        Track(prop, Palette.Coral.WithAlpha(0.8f));
        if (prop.Kind == PropKind.Guard)
        {
            // The guard's mover gets To as an offset, while the dog's and fish's below gets At +
            // To as a point. Keep the two apart when changing either.
            var guard = Hazard(prop.At, PropArt.Guard);
            guard.Scale = new(prop.To.X < 0 ? -1 : 1, 1);
            guard.Add(new TweenPathMoveDefault
            {
                targetPos = prop.To,
                moveTime = Prop.WalkSeconds,
                stayTime = prop.Rest,
                easeType = Ease.InOutSine,
                doInvertScale = true,
            });
            return;
        }

        var isFish = prop.Kind == PropKind.Fish;
        // No picture is passed, so the glow is the one child and the node draws the animal itself,
        // at 1.25 times 1.15, or 1.4375.
        var node = Hazard(prop.At, null);
        node.Size = new(Width * 1.15f);
        node.Add(new Sprite(isFish ? PropArt.Shark : Emoji.Dog) { FlipX = prop.To.X > 0 });
        // The fish points along its track: straight up is 90, which less 90 leaves the picture
        // unturned. A dog stays upright.
        node.LocalRotation = isFish ? prop.To.Angle() - 90 : 0;
        node.Add(new TweenMoveAndReturn
        {
            targetPos = prop.At + prop.To,
            moveTime = Prop.WalkSeconds,
            stayTime = prop.Rest,
            easeType = Ease.InOutSine,
            Patrols = true,
            isFish = isFish,
            isDog = !isFish,
        });
    }

    private void Saw(Prop prop)
    {
        Track(prop, Palette.Ink.WithAlpha(0.7f), dotted: false);
        var saw = Hazard(prop.At, PropArt.Saw);
        saw.Children[^1].Add(new UpdateRotate(new(0, 0, -7)));
        saw.Add(new AnimationActions { offset1 = prop.To, time1 = 1.1f, time2 = 1.1f });
    }

    private void Spinner(Prop prop)
    {
        Glow(things, prop.At, 3.4f);
        var blades = things.Sprite(PropArt.Blades, prop.At, name: "Spinner").Node;
        Arm(blades, new BoxCollider(new(2 * Prop.SpinnerReach - 0.1f, 0.3f)));
        blades.Add(new UpdateRotate(new(0, 0, prop.At.X < 0 ? 1.8f : -1.8f)));
    }

    /// <summary>The sprite that fades is the cover, so the beam bites while it can be seen.</summary>
    private void Shutter(Prop prop)
    {
        // The gate sits halfway and is turned to lie along To: At (1, 2) with To (4, 0) gives
        // centre (3, 2) and length 4.
        var (gate, length) = (things.Child("Shutter", prop.At + prop.To / 2), prop.To.Length());
        gate.LocalRotation = prop.To.Angle();
        gate.Sprite(PropArt.Beam(length));
        var beam = Arm(gate, new BoxCollider(new(length, 0.25f)));
        // Off at first because the cover hides the beam; the fade below gets this same Obstacle to
        // switch as the cover comes and goes.
        beam.Enabled = false;
        gate.Sprite(PropArt.Cover(length)).Node.Add(new TweenAlphaLoop
        {
            pickObstacle = beam,
            duration = Prop.FadeSeconds,
            initialDelay = prop.Rest,
            returnDelay = Prop.OpenSeconds,
            easeType = Ease.Linear,
        });
    }

    private void Ram(Prop prop)
    {
        // Turning the mount makes its x axis run along To, so the parts below are placed by length
        // alone.
        var (mount, length) = (things.Child("Ram", prop.At), prop.To.Length());
        mount.LocalRotation = prop.To.Angle();
        var growing = mount.Child("Growing");
        // Spikes are centred at half their length, so they begin at this node's origin and scaling
        // x pushes them out from the mount. At 0.2 a length of 4 shows 0.8.
        growing.Scale = new(0.2f, 1);
        Arm(growing.Sprite(PropArt.Spikes(length), new(length / 2, 0)).Node, new BoxCollider(new(length, 0.5f)));
        growing.Add(new ObstacleScaler(growing, 1 / RamSeconds));
        mount.Sprite(PropArt.Buffer);
        var stopper = mount.Sprite(PropArt.Buffer, new(length + 0.1f, 0), name: "Stopper").Node;
        stopper.Add(new BoxCollider(new(0.3f, 0.8f)) { IsTrigger = true });
        stopper.Add(new ObstacleStopper());
    }

    private void LeapingFish(Prop prop)
    {
        // Two leaps cover To in halves, the second starting where the first lands. With To (4, 0)
        // from the origin the fish leaps 0 to 2 and 2 to 4, and the three water patches lie at x =
        // 0, 2 and 4.
        var (step, rise) = (prop.To / 2, new Vector2(0, Prop.LeapHeight));
        Route Leap(Vector2 from) => new(from, from + rise, from + step + rise, from + step);
        for (var i = 0; i <= 2; i++)
            things.Sprite(PropArt.Water, prop.At + step * i - new Vector2(0, 0.3f), 1.3f).Node.Order = Orders.Markings;
        Hazard(prop.At, PropArt.Piranha)
            .Add(new Follower { isFish = true, routes = [Leap(prop.At), Leap(prop.At + step)], speedModifier = 0.8f, restartTime = 0.7f });
    }

    /// <summary>A pool puffs up its fish while it is stirred; a puddle waters its cactus for good.</summary>
    private void Water(Prop prop)
    {
        Track(prop, Palette.Sky.Lighter(0.3f));
        var isPool = prop.Kind == PropKind.Pool;
        Marking("Water", PropArt.Water, prop.At, 0.6f).Add(new ObstacleTrigger
        {
            isWater = true,
            callOnlyOnce = !isPool,
            target = Hazard(prop.At + prop.To, isPool ? Emoji.Blowfish : Emoji.Cactus),
            scaleValue = Prop.Swollen,
            scaleDuration = 0.6f,
        });
    }

    /// <summary>A pressure plate that wakes a ghost, which then circles its box.</summary>
    private void Plate(Prop prop)
    {
        Track(prop, Palette.Sun);
        var home = prop.At + prop.To;
        var ghost = Hazard(home, Emoji.Ghost);
        var asleep = things.Sprite(Emoji.Zzz, home + new Vector2(0.55f, 0.55f), 0.55f).Node;
        // Time 0 gives no offset, so the ghost starts from home without a jump. The y sine runs
        // twice as fast as the x one, which draws a figure of eight: at 0.2 the offset is about
        // (0.25, 0.16), at 0.4 it is (0.36, 0).
        var haunt = new Animation("Haunt", 1.6f, loop: true).At(0, () => asleep.Active = false)
            .Pose(time => ghost.LocalPosition = home
                + Vector2.Sin(new Vector2(1, 2) * (time / 1.6f * MathF.Tau)) * new Vector2(0.36f, 0.16f));
        Marking("Plate", PropArt.Plate, prop.At, 0.5f)
            .Add(new ObstacleTrigger { animator = ghost.Add(new Animator(haunt) { Enabled = false }) });
    }

    private void Window(Prop prop)
    {
        var isIce = prop.Kind == PropKind.IceWindow;
        Glow(things, prop.At, 2.8f);
        var window = things.Sprite(PropArt.Window(isIce), prop.At, name: "Window").Node;
        window.Tag = isIce ? Tags.IceWindow : Tags.DogWindow;
        var calm = window.Sprite(isIce ? Emoji.Snowflake : Emoji.DogFace, default, 0.95f).Node;
        var angry = window.Sprite(Emoji.Wolf, default, 1.6f).Node;
        angry.Active = false;
        window.Add(new OnICeTrigger(frozen, caught) { Dog = calm, DogAngry = angry });
        Arm(window, new BoxCollider(new(1.3f)));
    }

    private void LightSwitch(Prop prop)
    {
        var dark = things.Sprite(Skin.Flat(Palette.Ink, Screen.Size / 10, 0), default, 14, "Darkness").Node;
        (dark.Order, dark.Opacity) = (Orders.Darkness, 0.72f);
        var lever = Marking("LightSwitch", PropArt.LightSwitch, prop.At, 0.6f);
        // Marking put the lever at -2, under the darkness at 2; order 3 keeps the switch visible
        // in the dark.
        lever.Order = Orders.Hint;
        var (bulb, shine) = (lever.Sprite(Emoji.LightBulb, new(0, 0.85f), 0.8f).Node,
            lever.Sprite(PropArt.Spotlight, new(0, 0.9f), 2.2f).Node);
        bulb.Active = shine.Active = false;
        // The shine was added after the bulb, so it is moved to the front of the list to be drawn
        // behind it.
        shine.SiblingIndex = 0;
        // Showing the shine is what lifts the darkness, by fading it out over 0.25, so
        // OpenLightTrigger needs no link to the dark node.
        shine.Add(new Hooks { Shown = () => dark.FadeTo(0, 0.25f) });
        bulb.Add(new Hooks { Shown = () => ThiefGameAudio.instance?.PlayOneShotSoundClip(Sfx.Knock) });
        lever.Add(new OpenLightTrigger(bulb, shine));
    }
}
