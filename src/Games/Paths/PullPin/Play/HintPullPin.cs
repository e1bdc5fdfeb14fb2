/*
 * Moves a hand marker along the pull direction of its pin in an endless loop. HintManagerPullPin
 * starts and stops it merely by switching the marker's node on and off.
 */
using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.PullPin;

/// <summary>A hand that shows, again and again, the pulling of one pin.</summary>
internal sealed class HintPullPin : Component
{
    private const float Reach = 1.8f;
    private const float Speed = 2;
    private const float Pause = 1.5f;
    private const float PressedScale = 0.85f;

    public required PinController controller { get; init; }

    public static HintPullPin Build(Node parent, PinController pin)
    {
        // Made inactive, so that the loop waits for its turn and runs only after controller is
        // set.
        var marker = parent.Child("Hint", active: false);
        marker.Order = 20;
        var glow = marker.Sprite(Skin.Glow, width: 1.5f);
        glow.Color = Palette.Sun;
        HintHand.Picture(marker, 1.6f);
        return marker.Add(new HintPullPin { controller = pin });
    }

    protected override void OnEnable() => Run(Demonstrate());

    /// <summary>
    /// Stops a move under way, so it cannot go on shifting the hidden marker.
    /// </summary>
    protected override void OnDisable() => Node.KillTweens();

    private IEnumerable<Wait> Demonstrate()
    {
        // The path is centred on the ring: for a ring at x 3 and a pull to the right it runs from
        // 2.1 to 3.9, which takes 0.9 seconds at speed 2.
        var startPos = controller.circle.Position - controller.direction * Reach / 2;
        var endPos = startPos + controller.direction * Reach;
        while (true)
        {
            (Node.Position, Node.Scale) = (startPos, new(PressedScale));
            yield return Wait.For(Node.MoveTo(endPos, Speed).SpeedBased().Eased(Ease.Linear));
            (Node.Position, Node.Scale) = (startPos, Vector2.One);
            yield return Wait.Seconds(Pause);
        }
    }
}
