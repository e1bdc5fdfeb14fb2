using Zorvane.Games.Toys.Frame;

namespace Zorvane.Games.Toys.Sequins;

/// <summary>Leads the invisible brush after the finger, with its swish and its pulses.</summary>
internal sealed class SequinGameController() : ToyController(Facts)
{
    public static readonly Toy Facts = new(GameName.Sequin, "Sequin");
    public static readonly Vector2 initialMousePosition = new(0, -Screen.Height);

    private const float FirstHapticDelay = 0.3f;
    private const float SilenceSeconds = 1 / 6f;
    private const float GlintRate = 40;

    /// <summary>
    /// The brush points away from a spot that trails this far behind it: a slow mouse moves in single pixels, which have few directions.
    /// </summary>
    private const float TailLength = 14;

    private float hapticDelay = FirstHapticDelay;

    /// <summary>
    /// Sixtieths of a second of stroking not yet answered by a pulse: at any frame rate, the pulses keep the pace of one a frame at 60.
    /// </summary>
    private float pulsesDue;

    private float t1;
    private Vector2 tail;

    public static SequinGameController? instance => Singleton.Of<SequinGameController>();

    public required Fabric Fabric { get; init; }
    public required Node circle { get; init; }
    public required Particles Glints { get; init; }
    public required AudioSource loop_audiosource { get; init; }

    public bool isDrag { get; private set; }

    /// <summary>The finger moved in this frame.</summary>
    public bool isLoop { get; private set; }

    protected override void OnCreate() => Singleton.Set(this);

    protected override void OnUpdate()
    {
        if (!isLoop)
            CountSilence();
        isLoop = false;
        if (Pointer.Touches is [var touch] && !IsPointerOverUIObject(touch))
            Follow(touch);
        Glints.Rate = isLoop && isDrag ? GlintRate : 0;
    }

    private void Follow(Touch touch)
    {
        if (IsInputHeld || touch.Phase == TouchPhase.Ended)
        {
            isDrag = false;
        }
        else if (touch.Phase == TouchPhase.Began)
        {
            (circle.Position, tail, isDrag) = (initialMousePosition, touch.World, true);
        }
        else if (touch.Phase == TouchPhase.Moved)
        {
            isLoop = true;
            Swish();
            PulseWhenDue();
            if (isDrag)
                Stroke(Camera.Main.ToWorld(touch.Position - touch.Delta), touch.World);
        }
    }

    /// <summary>Only the finger's own way is swept, never the brush's jump to it.</summary>
    private void Stroke(Vector2 from, Vector2 to)
    {
        tail = from + (tail - from).Limited(TailLength);
        (circle.Position, circle.Rotation) = (to, (to - tail).Angle() + 270);
        Fabric.Sweep(from, to, circle.Rotation);
    }

    private void Swish()
    {
        if (!IsSoundOn)
            return;
        loop_audiosource.Volume = 1;
        if (!loop_audiosource.IsPlaying)
            loop_audiosource.Play();
    }

    private void CountSilence()
    {
        t1 += Time.Delta;
        if (t1 >= SilenceSeconds)
            (t1, loop_audiosource.Volume) = (0, 0);
    }

    private void PulseWhenDue()
    {
        if (hapticDelay == FirstHapticDelay)
            Pulse(Haptic.Light);
        else if (hapticDelay <= 0 && (pulsesDue += Time.Frames) >= 1)
        {
            pulsesDue--;
            Pulse(Haptic.Light);
        }
        hapticDelay -= Time.Delta;
    }
}
