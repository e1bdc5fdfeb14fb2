/*
 * Scales a node to Endscale and back to StarScale, over and over. Each finished round calls
 * Animate again, which stops there if isanimate has been cleared.
 */
namespace Zorvane.Games.Merge.ColourRings;

/// <summary>Pulses while <see cref="isanimate"/> is set; a pulse that has begun is completed.</summary>
internal sealed class ItweenScale : Component
{
    private Tween? pulse;

    public float startDelay { get; init; }
    public float time { get; init; }
    public float StarScale { get; init; }
    public float Endscale { get; init; }
    public Ease _ease { get; init; } = Ease.InOutSine;
    public bool Onstart { get; init; }
    public bool isanimate { get; set; }

    public void Animate()
    {
        // pulse stays set until both halves are done, so a call during a round starts no second
        // one.
        if (!isanimate || pulse is not null)
            return;
        pulse = Node.ScaleTo(Endscale, time).Eased(_ease).OnComplete(() => Node.ScaleTo(StarScale, time).Eased(_ease).OnComplete(() =>
        {
            pulse = null;
            Animate();
        }));
    }

    protected override void OnStart()
    {
        isanimate |= Onstart;
        if (Onstart)
            After(startDelay, Animate);
    }
}
