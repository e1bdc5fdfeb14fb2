namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>A coloured layer. Dropped on its own silhouette it snaps in; anywhere else it flies back to the tray.</summary>
internal sealed class ConnectImageDrag : Draggable
{
    /// <summary>A carried layer floats this far above the finger, which would hide it.</summary>
    public const float Lift = 40;

    private const float lerpSpeed = 10;
    private const float MoveSeconds = 0.4f;
    private const int CarriedOrder = 40;

    private Vector2 initialPos;
    private Vector2 offset;
    private Vector2 target;

    public required Sprite targetImg { get; init; }
    public required float initialScale { get; init; }
    public HintHand? HandIndicator { get; set; }
    public bool isDragable { get; private set; } = true;

    /// <summary>The layer trails the finger, so a quick hand is judged by where the layer is heading.</summary>
    public bool isInCollision => Touches(Node.LocalPosition) || Touches(target);

    protected override bool CanBePicked => isDragable;

    protected override void Pick(Vector2 pointer)
    {
        ConnectImage.ToolPickupSoundPlay();
        (initialPos, offset, Node.Order) = (Node.LocalPosition, Node.LocalPosition - pointer, CarriedOrder);
        Carry(pointer);
        Node.KillTweens();
        Node.ScaleTo(1, MoveSeconds);
        HandIndicator?.Hide();
    }

    protected override void Carry(Vector2 pointer) => target = pointer + offset + new Vector2(0, Lift);

    protected override void Drop()
    {
        isDragable = false;
        TintSilhouette();
        Node.KillTweens();
        if (isInCollision)
        {
            Node.SetParent(targetImg.Node);
            (Node.Touchable, Node.Order) = (false, 0);
            Node.ScaleTo(1, 0.25f);
            Node.MoveLocalTo(default, MoveSeconds).OnComplete(Settle);
            return;
        }
        Sfx.Whoosh.Play();
        Node.ScaleTo(initialScale, MoveSeconds);
        Node.MoveLocalTo(initialPos, MoveSeconds).Eased(Ease.Linear).OnComplete(() => (isDragable, Node.Order) = (true, 0));
    }

    protected override void OnAttach()
    {
        base.OnAttach();
        target = Node.LocalPosition;
    }

    protected override void OnUpdate()
    {
        if (!IsHeld)
            return;
        Node.LocalPosition = Maths.Lerp(Node.LocalPosition, target, lerpSpeed * Time.Delta);
        TintSilhouette();
    }

    /// <summary>Larger layers are caught from further away.</summary>
    private bool Touches(Vector2 place) => Vector2.Distance(place, targetImg.Node.LocalPosition) < Math.Clamp(Node.Size.X / 2, 130, 210);

    private void TintSilhouette() => targetImg.Color = (isInCollision ? EaselArt.Beckoning : Palette.White).WithAlpha(targetImg.Alpha);

    private void Settle()
    {
        targetImg.Enabled = false;
        Node.Punch(0.08f);
        Effects.Sparkles(Node.Position);
        ConnectImage.instance?.LayerPlaced();
    }
}
