using Zorvane.Games.Toys.Frame;

namespace Zorvane.Games.Toys.CandyCarving;

/// <summary>Leads the needle after the finger, within the tin. Its node's position is the tip.</summary>
internal sealed class NeedleDrag : Component
{
    public const float dotSpacing = 20;
    public static readonly Vector2 offset = new(0, 4);

    private const float FullVolume = 0.45f;
    private const float FadeSpeed = 4;
    private const float DustRate = 45;

    /// <summary>A fast needle is tested this often along its way, so that it skips nothing.</summary>
    private const float ScratchStep = 5;

    private Vector2 lastDotPosition;
    private bool isDown;

    public required CalvessaGameController Controller { get; init; }
    public required AudioSource bolt_fx { get; init; }
    public required Particles Dust { get; init; }

    /// <summary>The needle is being dragged.</summary>
    public bool isLoop { get; private set; }

    protected override void OnUpdate()
    {
        FadeScratch();
        isLoop = false;
        if (Controller.isDone || ToyController.IsInputHeld)
            isDown = false;
        else if (Pointer.Touches is [var touch, ..])
            Follow(touch);
        Dust.Rate = isLoop && isDown ? DustRate : 0;
    }

    private void FadeScratch()
    {
        bolt_fx.Volume = Maths.MoveTowards(bolt_fx.Volume, isLoop && ToyController.IsSoundOn ? FullVolume : 0, FadeSpeed * Time.Delta);
        if (bolt_fx.Volume > 0 && !bolt_fx.IsPlaying)
            bolt_fx.Play();
    }

    private void Follow(Touch touch)
    {
        var tip = touch.World + offset;
        isLoop = touch.Phase == TouchPhase.Moved;
        // A needle that is lifted, or led off the tin, lies where it was: it leaves no segment until it moves again.
        if (touch.Phase == TouchPhase.Ended || tip.Length() > TableArt.TinRadius)
            isDown = false;
        else if (touch.Phase == TouchPhase.Began)
        {
            PlaceDot(tip);
            Scratch(tip);
        }
        else if (isLoop)
        {
            // A needle that comes down anew, or on a fresh candy, has not travelled from where it lay.
            var way = isDown ? touch.Delta * Camera.Main.UnitSize : default;
            var steps = 1 + (int)(way.Length() / ScratchStep);
            for (var left = steps - 1; left >= 0 && !Controller.isDone; left--)
                Scratch(tip - way * left / steps);
        }
    }

    private void Scratch(Vector2 tip)
    {
        (Node.Position, isDown) = (tip, true);
        if (Vector2.Distance(tip, lastDotPosition) >= dotSpacing)
            PlaceDot(tip);
        Controller.candy.Feel(tip);
    }

    private void PlaceDot(Vector2 tip) =>
        Controller.dots.Add(lastDotPosition = tip, isGreen: Stamp.IsNear(Controller.candy.Stamp.Outline, tip, Stamp.GrooveReach));
}
