namespace Zorvane.Games.Toys.GunSounds;

/// <summary>The moving parts of a gun and their animations.</summary>
internal sealed class GunModel
{
    public const string Idle = "Idle";
    public const string GunJerk = "GunJerk";
    public const string Chamber = "chamber";
    public const string Magazine = "Magzine2";
    public const string Launch = "Launch";

    /// <summary>Automatic fire flashes many times a second, so the white stays faint.</summary>
    private const float FlashOpacity = 0.45f, RapidFlashOpacity = 0.14f;

    /// <summary>The flame lasts a few frames, so that every shot is seen.</summary>
    private const float FlameSeconds = 0.12f;

    /// <summary>
    /// The bullet's streak leaves the muzzle along the barrel and is out of sight in a few frames, in the drawing's units.
    /// </summary>
    private const float TracerSeconds = 0.12f;

    private const float TracerSpeed = 14_000;

    /// <summary>The gun hangs a hand's breadth off the pegboard, lit from the top left.</summary>
    private static readonly Vector2 ShadowOffset = new(18, -30);
    private const float ShadowStrength = 0.3f;

    private const float LaunchSeconds = 0.4f;

    private readonly GunDesign design;
    private readonly Node whiteBg, slide, magazine, flame, tracer;
    private readonly Sprite flameLook;
    private readonly Particles smoke, sparks, blast;
    private float flip = 1;

    public GunModel(Node gun, GunDesign design, Node whiteBg)
    {
        (this.design, this.whiteBg, Node) = (design, whiteBg, gun.Child("Model"));
        magazine = Part(design.Drawing.Magazine, design.Drawing.IsMagazineInFront ? 1 : 0);
        Part(design.Drawing.Body, 0);
        slide = Part(design.Drawing.Slide, 1);
        flame = Node.Child("Flame", design.Muzzle);
        flameLook = flame.Sprite(RangeArt.Flame, new(design.FlameWidth * 0.4f, 0), design.FlameWidth * 1.25f);
        flame.Order = 2;
        tracer = gun.Child("Tracer", design.Muzzle);
        tracer.Sprite(RangeArt.Tracer, new(-RangeArt.Tracer.Size.X / 2, 0));
        tracer.Active = false;
        smoke = Node.Child("Smoke", design.Muzzle).Add(new Particles(RangeArt.Smoke));
        sparks = smoke.Node.Add(new Particles(RangeArt.Sparks with { Direction = design.Degrees, Spread = 70, Speed = (400, 1200) }));
        blast = smoke.Node.Add(new Particles(RangeArt.Blast with { Direction = design.Degrees }));
    }

    public Node Node { get; }
    public Animator gunsAnimator { get; private set; } = null!;
    public bool IsFlashing => whiteBg.Active;

    public void Animate(AnimationEvents events) => gunsAnimator = Node.Add(new Animator(
        new Animation(Idle, 1),
        design.isBurst ? new Animation(GunJerk, design.ShotSeconds).Pose(FadeFlash).At(design.ShotSeconds, events.offMisile) : Shot(events),
        Kick(Launch, LaunchSeconds).At(LaunchSeconds, events.AfterLaunch),
        Reload(design.ReloadState, design.Voice.ReloadSeconds).At(design.Voice.ReloadSeconds, events.delayFire)));

    public void Jerk(bool flashes)
    {
        whiteBg.Active = flashes;
        FadeFlash(0);
        sparks.Burst(design.isBurst ? 24 : 10);
        blast.Burst(design.isAuto ? 1 : 3);
        flip = -flip;
        gunsAnimator.Play(GunJerk);
    }

    public void HideFlash() => whiteBg.Active = false;

    public void Smoke(int puffs) => smoke.Burst(puffs);

    public void Rest()
    {
        (Node.LocalPosition, Node.LocalRotation, slide.LocalPosition, magazine.LocalPosition) = (default, 0, default, default);
        (magazine.Opacity, flame.Active, tracer.Active, whiteBg.Active) = (1, false, false, false);
        smoke.Clear();
        sparks.Clear();
        blast.Clear();
        gunsAnimator.Play(Idle);
    }

    /// <summary>A layer that moves on its own, over its shadow; every layer's shadow lies below all the layers.</summary>
    private Node Part(GunLayer layer, int order)
    {
        var part = Node.Child("Part");
        part.Order = order;
        part.Prop(layer.Picture, layer.Area.Centre, drop: ShadowOffset.Rotated(-design.Degrees) / design.Scale, strength: ShadowStrength,
            shadowOrder: -order - 1);
        return part;
    }

    private Animation Shot(AnimationEvents events)
    {
        var length = design.ShotSeconds;
        var (start, back, home) = design.IsHandWorked ? (GunVoice.WorkedFrom, GunVoice.WorkedBack, GunVoice.WorkedHome) : (0, 0.2f, 0.7f);
        return Kick(GunJerk, length).Pose(FadeFlash).Pose(Tracer)
            .Keys(PullSlide, (start * length, 0), (back * length, 1), (home * length, 0))
            .At(design.IsHandWorked ? back * length : 0, events.Eject)
            .At(length, events.offAnima);
    }

    private Animation Kick(string name, float length) => new Animation(name, length)
        .Keys(Recoil, (0, 0.3f), (Math.Min(0.05f, length * 0.3f), 1), (Math.Min(0.5f, length), 0))
        .Pose(Flame);

    /// <summary>The flame bursts out and shrinks back, turned over at every other shot.</summary>
    private void Flame(float time)
    {
        var share = time / FlameSeconds;
        // Fading the sprite, not its node, keeps it from being drawn apart as a group.
        (flame.Active, flame.Scale, flameLook.Alpha) = (share < 1,
            new Vector2(0.85f + 0.6f * MathF.Sin(MathF.PI * Maths.Clamp01(share)), flip), Maths.Clamp01(2.5f - 2.5f * share));
    }

    private void Tracer(float time) =>
        (tracer.Active, tracer.LocalPosition) = (time < TracerSeconds, design.Muzzle + new Vector2(TracerSpeed * time, 0));

    /// <summary>The magazine drops and a full one comes home; then the slide is racked. The reload's sound keeps the same beats.</summary>
    private Animation Reload(string name, float length) => new Animation(name, length)
        .Keys(degrees => Node.LocalRotation = degrees,
            (0, 0), (0.2f * length, -12), (GunVoice.MagazineIn * length, -12), (0.66f * length, -6),
            (GunVoice.Racked * length, -8), (length, 0))
        .Keys(share => (magazine.LocalPosition, magazine.Opacity) = (design.MagazineTravel * share, Maths.Clamp01(3 - 3 * share)),
            (GunVoice.MagazineOut * length, 0), (0.34f * length, 1), (0.42f * length, 1), (GunVoice.MagazineIn * length, 0))
        .Keys(PullSlide, (0.68f * length, 0), (GunVoice.Racked * length, 1), (GunVoice.Closed * length, 0));

    private void Recoil(float share) =>
        (Node.LocalPosition, Node.LocalRotation) = (new(-design.Recoil.Back * share, 0), design.Recoil.Up * share);

    private void PullSlide(float share) => slide.LocalPosition = new(-design.SlideTravel * share, 0);

    private void FadeFlash(float time) =>
        whiteBg.Opacity = (design.isAuto ? RapidFlashOpacity : FlashOpacity) * Maths.Clamp01(1 - time / 0.12f);
}
