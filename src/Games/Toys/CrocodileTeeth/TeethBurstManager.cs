/*
 * Runs a round from the hiding of the trap to the reload that follows the bite. SetUp marks one
 * tooth, and from then on OnUpdate hands the held pointer to checkTouch each frame, which either
 * hides the tooth found there or calls Bite. Bite sets isDone, which stops further touches while
 * the closed mouth is shown.
 */
using Zorvane.Games.Toys.Frame;

namespace Zorvane.Games.Toys.CrocodileTeeth;

/// <summary>Hides the trap among the teeth, presses whatever tooth is under the finger, and bites.</summary>
internal sealed class TeethBurstManager() : ToyController(Facts)
{
    public static readonly Toy Facts = new(GameName.CrocodileTeeth, "CrocodileTeeth");

    private const float ShutSeconds = 1;

    /// <summary>Each click is this much higher than the last, as the odds shorten.</summary>
    private const float PitchStep = 0.035f;

    private int pressed;

    public required TeethBlast[] teethBlasts { get; init; }
    public required Node mouthOpen { get; init; }
    public required Node mouthClose { get; init; }
    public required Node explosion { get; init; }
    public required AudioSource AudioSource { get; init; }
    public required AudioSource blastSource { get; init; }
    public required CamerShake CamerShake { get; init; }

    public bool isDone { get; private set; }

    public void RandomlyActivateObject()
    {
        var trap = Rng.Pick(teethBlasts);
        // Clearing the other flags too keeps a single trap if this is called again.
        foreach (var tooth in teethBlasts)
            tooth.isBlast = tooth == trap;
    }

    public void checkTouch(Vector2 pos)
    {
        if (Physics.At(Camera.Main.ToWorld(pos))?.Node.Get<TeethBlast>() is not { } tooth)
            return;
        if (tooth.isBlast)
        {
            Bite();
            return;
        }
        tooth.Hide();
        if (IsSoundOn)
            AudioSource.PlayOnce(CrocodileSounds.ToothPop, pitch: 1 + PitchStep * pressed);
        // Counted after the click, and with sound off too: the first click plays at pitch 1 and
        // the fifth at 1 + 4 * 0.035 = 1.14.
        pressed++;
    }

    protected override void SetUp() => RandomlyActivateObject();

    protected override void OnUpdate()
    {
        if (Pointer.Held && !isDone && !IsInputHeld)
            checkTouch(Pointer.Position);
    }

    private void Bite()
    {
        (isDone, mouthOpen.Active, mouthClose.Active, explosion.Active) = (true, false, true, true);
        CamerShake.ShakeIt();
        if (IsSoundOn)
        {
            AudioSource.PlayOnce(CrocodileSounds.Bite);
            blastSource.Play();
        }
        // Reload does nothing once Home has been pressed, so a bite on the way out can't restart
        // the toy.
        After(ShutSeconds, Reload);
    }
}
