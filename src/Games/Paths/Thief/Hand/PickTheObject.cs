/*
 * Turns contact with the hand into a theft in one of two ways. Normally OnTriggerStay marks the
 * item as hovered and BasicDrag's release event then leads to CallPick; with isTouchOnly set,
 * OnTriggerEnter starts TakeOnTouch at once. Both go through Seize, which takes control from the
 * player, and end in StartReturn, which sends the hand back along the rope. Seize sets calledOnce,
 * which keeps the item from being taken twice.
 */
namespace Zorvane.Games.Paths.Thief;

/// <summary>An item to steal. It is taken when the pointer is released over it, or at a touch.</summary>
internal sealed class PickTheObject : Component
{
    private Node? collisionObj;
    private bool isStay, calledOnce;

    public RopeWrapController? _rope { get; init; }
    public bool isTouchOnly { get; init; }
    public IReadOnlyList<Node> switchOnObjects { get; init; } = [];
    public Sound? sfx_TouchClip { get; init; }
    public IReadOnlyList<Node> obstacles { get; init; } = [];
    public IReadOnlyList<AfterPickObject> afterPickObjects { get; init; } = [];

    public void CallPick()
    {
        // The release event reaches all enabled items, so one that the hand is not over must
        // ignore it.
        if (!isStay || calledOnce || collisionObj is not { } hand)
            return;
        ThiefGameAudio.instance?.PlayStretchBack();
        Seize(hand);
        _rope?.Enabled = false;
        FreezeRope();
        hand.Require<MoveOnCurvedLine2>().Carry(Node);
        StartReturn(hand);
        // Seize switched the hand's collider off; it comes back on only if there are things to
        // gather, which notice the hand by its trigger contact.
        foreach (var item in afterPickObjects)
            hand.Require<Collider>().Enabled = item.Enabled = true;
    }

    protected override void OnEnable()
    {
        BasicDrag.ActionUpEvent += CallPick;
        Node.ScaleTo(Node.Scale * 1.2f, 0.3f).Delayed(0.5f).Eased(Ease.InOutBounce).Loops(2);
    }

    /// <summary>
    /// The handlers are kept in launch state and not in the scene, so an item that stayed
    /// subscribed would still be called after its level is gone.
    /// </summary>
    protected override void OnDisable() => BasicDrag.ActionUpEvent -= CallPick;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isTouchOnly && !calledOnce && other.Tag == Tags.Hand)
            Run(TakeOnTouch(other.Node));
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (isTouchOnly || other.Tag != Tags.Hand)
            return;
        var trip = other.Node.Require<MoveOnCurvedLine2>();
        // With 3 items, the first two touched raise pickCount to 1 and 2 and stick to the hand,
        // while the third brings it to 3 and waits for the release.
        if (!trip.areMultiplePickObjects || ++trip.pickCount >= trip.pickObjects.Count)
        {
            Hover(other.Node, true);
            return;
        }
        // With its collider on, the item would be counted again at the next contact.
        Node.Require<Collider>().Enabled = false;
        trip.Carry(Node);
        Effects.Sparkles(Node.Position, 8);
        ThiefGameAudio.instance?.PlayOneShotSoundClip(Sfx.Pop);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!isTouchOnly && other.Tag == Tags.Hand)
            Hover(other.Node, false);
    }

    private void Hover(Node hand, bool isOver)
    {
        if (isOver)
            _rope?.ChangeRendererColor();
        else
            _rope?.ChangeBackRendererColor();
        (isStay, collisionObj) = (isOver, hand);
        // BasicDrag raises the release event only while this is set.
        hand.Get<BasicDrag>()?.isPickedup = isOver;
    }

    private IEnumerable<Wait> TakeOnTouch(Node hand)
    {
        Seize(hand);
        ThiefGameAudio.instance?.PlayOneShotSoundClip(sfx_TouchClip);
        foreach (var node in switchOnObjects)
            node.Active = true;
        if (_rope is not null)
        {
            _rope.ChangeRendererColor();
            yield return Wait.Seconds(0.2f);
            FreezeRope();
        }
        StartReturn(hand);
    }

    private void Seize(Node hand)
    {
        calledOnce = true;
        GameManager.instance?.levelControl?.DisableRopeCollider();
        hand.Require<Collider>().Enabled = false;
        hand.Require<BasicDrag>().Halt();
        // From here MoveOnCurvedLine2 keeps the line's first point on the hand, because the rope
        // is being stopped.
        hand.Require<MoveOnCurvedLine2>().isOk = true;
        _rope?.isStart = false;
        _rope?.Node.Require<PolygonCollider>().Enabled = false;
        Effects.Sparkles(Node.Position);
    }

    /// <summary>The line keeps its last shape.</summary>
    private void FreezeRope()
    {
        _rope?.Node.Get<RopeShootController>()?.Destroy();
        _rope?.Node.Get<RopeReelController>()?.Destroy();
        _rope?.Destroy();
    }

    private void StartReturn(Node hand)
    {
        foreach (var obstacle in obstacles)
            obstacle.Layer = Layers.Default;
        hand.Require<MoveOnCurvedLine2>().movetoend();
        GameManager.instance?.levelControl?.HintObjectState(false);
    }
}
