/*
 * Lets the player drag an option's handle to the answer while a line follows it. The handle is a
 * child of its anchor, so pointer positions on the canvas are converted to local ones and back. A
 * drop within reach fixes the line and submits the option to MiniGame1; any other drop clears the
 * line.
 */
namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>The handle of an option. It trails a line from its anchor, which stays if the handle is dropped on the answer.</summary>
internal sealed class DrawLineGame1(MiniGame1 script, int optionIndex) : Draggable
{
    private const float ContactDistance = 270;
    private const int CarriedOrder = 5;

    private Vector2 offset;

    public event Action? ActionDownEvent;

    public Node Anchor => Node.Parent!;

    protected override bool CanBePicked => !script.hasMadeDecision;

    private Vector2 OnCanvas => Anchor.LocalPosition + Node.LocalPosition;
    private bool isInContact => Vector2.Distance(OnCanvas, script.answer.Node.LocalPosition) < ContactDistance;

    protected override void Pick(Vector2 pointer)
    {
        // Ends a return flight still under way, so the offset is measured from the handle's
        // resting place.
        Node.CompleteTweens();
        (offset, Node.Order) = (OnCanvas - pointer, CarriedOrder);
        ActionDownEvent?.Invoke();
        script.DisableIndicator();
        Node.Punch(0.15f);
        Sfx.Lift.Play();
    }

    protected override void Carry(Vector2 pointer)
    {
        Node.LocalPosition = pointer + offset - Anchor.LocalPosition;
        script.line.SetPoints(Anchor.LocalPosition, OnCanvas);
    }

    protected override void Drop()
    {
        if (isInContact)
        {
            Node.Touchable = false;
            // Must precede SubmitOption, after which script.line already means the second line.
            script.line.SetPoints(Anchor.LocalPosition, script.answer.Node.LocalPosition);
            Effects.Splash(script.answer.Node.Position, script.line.Color);
            EmojiSounds.Plop.Play();
            script.SubmitOption(optionIndex);
        }
        else
        {
            script.line.SetPoints();
            Sfx.Whoosh.Play();
        }
        // The handle goes home in both cases; after a hit only the line stays.
        Node.MoveLocalTo(default, 0.2f).OnComplete(() => Node.Order = 0);
    }
}
