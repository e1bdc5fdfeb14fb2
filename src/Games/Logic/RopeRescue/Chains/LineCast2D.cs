/*
 * Follows the pointer from press to release and cuts chains on release. While the pointer is held,
 * each frame redraws the line and replaces the list of links under it; lifting it passes that last
 * list to Cut, which breaks the chain that owns each link.
 */
namespace Zorvane.Games.Logic.RopeRescue;

/// <summary>The swipe: a straight line from the press to the finger, which cuts the links that it crosses when the finger lifts.</summary>
internal sealed class LineCast2D : Component
{
    private Vector2 startPoint;
    private List<Hit> hits = [];
    private bool isPressed;

    public required Line ScreenLine { get; init; }
    public required Action<Vector2> ChainBreak { get; init; }

    protected override void OnUpdate()
    {
        var level = GlobalInstances.GMInstance!;
        if (level.disableMouse)
        {
            ScreenLine.Points.Clear();
            return;
        }

        if (Pointer.Pressed && !Pointer.IsOverInterface)
            (startPoint, isPressed) = (Pointer.World, true);
        if (isPressed && Pointer.Held)
        {
            var endPoint = Pointer.World;
            ScreenLine.SetPoints(startPoint, endPoint);
            // Cast afresh from the start point, so a link that the line has left again is spared.
            hits = Physics.CircleCastAll(startPoint, 0, endPoint - startPoint, Vector2.Distance(startPoint, endPoint),
                Physics.Mask(Layers.Link));
        }
        else if (isPressed)
        {
            isPressed = false;
            ScreenLine.Points.Clear();
            foreach (var hit in hits)
                Cut(hit.Node, level);
        }
        level.Jump();
    }

    private void Cut(Node link, RopeGameManager level)
    {
        if (link.Tag != Tags.Chain || link.Get<HingeJoint>() is not { } hinge)
            return;
        var chain = link.Parent!.Require<ChainHandler>();
        // The rest of the chain lets go only a second later. The stay must go now, or it would
        // still hold the load.
        hinge.Enabled = chain.Stay.Enabled = false;
        level.HideTutorial();
        chain.RemoveChains();
        ChainBreak(link.Position);
        SoundsManager.Play(SoundId.Cut);
    }
}
