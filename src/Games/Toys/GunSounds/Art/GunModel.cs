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

    private const float FlameSeconds = 0.075f;

    /// <summary>The gun hangs a hand's breadth off the pegboard, lit from the top left.</summary>
    private static readonly Vector2 ShadowOffset = new(18, -30);
    private const float ShadowStrength = 0.3f;

    private const float LaunchSeconds = 0.4f;

    private readonly GunDesign design;
    private readonly Node whiteBg, slide, magazine, flame;
    private readonly Particles smoke, sparks;

    public GunModel(Node gun, GunDesign design, Node whiteBg)
    {
        (this.design, this.whiteBg, Node) = (design, whiteBg, gun.Child("Model"));
        magazine = Part(design.Drawing.Magazine, design.Drawing.IsMagazineInFront ? 1 : 0);
        Part(design.Drawing.Body, 0);
        slide = Part(design.Drawing.Slide, 1);
        flame = Node.Child("Flame", design.Muzzle);
        flame.Sprite(RangeArt.Flame, new(design.FlameWidth * 0.4f, 0), design.FlameWidth * 1.25f);
        smoke = Node.Child("Smoke", design.Muzzle).Add(new Particles(RangeArt.Smoke));
        sparks = smoke.Node.Add(new Particles(RangeArt.Sparks with { Direction = design.Degrees, Spread = 70, Speed = (400, 1200) }));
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
        sparks.Burst(design.isBurst ? 24 : 6);
        gunsAnimator.Play(GunJerk);
    }

    public void HideFlash() => whiteBg.Active = false;

    public void Smoke(int puffs) => smoke.Burst(puffs);

    public void Rest()
    {
        (Node.LocalPosition, Node.LocalRotation, slide.LocalPosition, magazine.LocalPosition) = (default, 0, default, default);
        (magazine.Opacity, flame.Active, whiteBg.Active) = (1, false, false);
        smoke.Clear();
        sparks.Clear();
        gunsAnimator.Play(Idle);
    }

    /// <summary>A layer that moves on its own, over its shadow; every layer's shadow lies below all the layers.</summary>
    private Node Part(GunLayer layer, int order)
    {
        var part = Node.Child("Part");
        part.Order = order;
        part.Prop(layer.Picture, layer.Area.Centre, drop: ShadowOffset.Rotated(-design.Degrees) / design.Scale, strength: ShadowStrength, shadowOrder: -order - 1);
        return part;
    }

    private Animation Shot(AnimationEvents events)
    {
        var length = design.ShotSeconds;
        var (start, back, home) = design.IsHandWorked ? (GunVoice.WorkedFrom, GunVoice.WorkedBack, GunVoice.WorkedHome) : (0, 0.2f, 0.7f);
        return Kick(GunJerk, length).Pose(FadeFlash)
            .Keys(PullSlide, (start * length, 0), (back * length, 1), (home * length, 0))
            .At(design.IsHandWorked ? back * length : 0, events.Eject)
            .At(length, events.offAnima);
    }

    private Animation Kick(string name, float length) => new Animation(name, length)
        .Keys(Recoil, (0, 0.3f), (Math.Min(0.05f, length * 0.3f), 1), (Math.Min(0.5f, length), 0))
        .Pose(time => (flame.Active, flame.Scale) = (time < FlameSeconds, new(0.75f + 5 * time, Time.Frame % 4 < 2 ? 1 : -1)));

    /// <summary>The magazine drops and a full one comes home; then the slide is racked. The reload's sound keeps the same beats.</summary>
    private Animation Reload(string name, float length) => new Animation(name, length)
        .Keys(degrees => Node.LocalRotation = degrees,
            (0, 0), (0.2f * length, -12), (GunVoice.MagazineIn * length, -12), (0.66f * length, -6), (GunVoice.Racked * length, -8), (length, 0))
        .Keys(share => (magazine.LocalPosition, magazine.Opacity) = (design.MagazineTravel * share, Maths.Clamp01(3 - 3 * share)),
            (GunVoice.MagazineOut * length, 0), (0.34f * length, 1), (0.42f * length, 1), (GunVoice.MagazineIn * length, 0))
        .Keys(PullSlide, (0.68f * length, 0), (GunVoice.Racked * length, 1), (GunVoice.Closed * length, 0));

    private void Recoil(float share) => (Node.LocalPosition, Node.LocalRotation) = (new(-design.Recoil.Back * share, 0), design.Recoil.Up * share);

    private void PullSlide(float share) => slide.LocalPosition = new(-design.SlideTravel * share, 0);

    private void FadeFlash(float time) => whiteBg.Opacity = (design.isAuto ? RapidFlashOpacity : FlashOpacity) * Maths.Clamp01(1 - time / 0.12f);
}
