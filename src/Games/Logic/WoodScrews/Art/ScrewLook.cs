/*
 * Animates one screw from a single number, rise, which Pose turns into the head's height and size,
 * the slot's angle and the thread's visibility. Lift and Sink tween that number, Hover sets it at
 * once, and Wrench plays on top without changing it.
 */
namespace Zorvane.Games.Logic.WoodScrews;

/// <summary>What is seen of a screw: a head that turns as it rises on its thread.</summary>
internal sealed class ScrewLook : Component
{
    private const float Height = 0.4f;
    private const float Seconds = 0.15f;
    private const float Turn = 180;

    private Node head = null!, slot = null!;
    private Sprite thread = null!;

    /// <summary>From 0, screwed in, to 1, lifted.</summary>
    private float rise;

    public void Lift() => RiseTo(1);

    public void Sink() => RiseTo(0);

    /// <summary>
    /// Jumps to the lifted pose, so that a screw that has just landed has a way down when Sink
    /// follows.
    /// </summary>
    public void Hover() => Pose(1);

    /// <summary>Half a turn of the screwdriver.</summary>
    public void Wrench(float seconds)
    {
        var tool = head.Sprite(Emoji.Screwdriver, width: 2.3f).Node;
        (tool.Pivot, tool.Order, tool.LocalRotation) = (new(0.08f, 0.92f), 2, -12);
        // Two loops of half the time swing the tool out and back in exactly the given seconds,
        // after which it removes itself.
        tool.RotateTo(14, seconds / 2).Eased(Ease.InOutSine).Loops(2, LoopKind.Yoyo).OnComplete(tool.Destroy);
        slot.RotateBy(Turn, seconds);
    }

    protected override void OnAttach()
    {
        thread = Node.Sprite(ScrewArt.Thread, new(0, -0.05f));
        head = Node.Sprite(ScrewArt.Head).Node;
        slot = head.Sprite(ScrewArt.Slot).Node;
        Pose(0);
    }

    private void RiseTo(float end)
    {
        // Stops a movement still under way, so the new one starts from the present rise and the
        // two do not fight over the pose.
        this.KillTweens();
        Tween.Value(this, rise, end, Seconds, Pose);
    }

    private void Pose(float amount)
    {
        // Kept for the next RiseTo to start from. At 0.5 the head is 0.2 up, 1.06 times its size,
        // and the slot has turned 90 degrees.
        rise = amount;
        (head.LocalPosition, head.Scale, slot.LocalRotation) = (new(0, Height * amount), new(1 + 0.12f * amount), Turn * amount);
        (thread.Enabled, head.Order) = (amount > 0, amount > 0 ? 1 : 0);
    }
}
