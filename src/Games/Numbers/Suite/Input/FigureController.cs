namespace Zorvane.Games.Numbers;

/// <summary>
/// A waiting piece that the player picks up, drags and lets go. It only moves and reports; the mode decides what comes of it.
/// </summary>
internal class FigureController : Component, IPressHandler, IDragHandler, IClickHandler
{
    private const float GlideSeconds = 0.1f;

    private Vector2 cachedPosition, cachedScale, targetPosition, currentOffset;

    /// <summary>The finger whose press was accepted. Every other gesture is ignored as a whole.</summary>
    private int? finger;

    private bool wasPressRefused;

    public event Action<FigureController>? PointerDown, PointerBeginDrag, PointerDrag, PointerUp, PointerClick;

    /// <summary>How far above the finger the lowest brick floats.</summary>
    public float verticalOffset { get; init; } = 30;

    public List<NumberedBrick> bricks { get; } = [];

    /// <summary>The angle at which it rests, or to which it is turning.</summary>
    public float Turn { get; protected set; }

    /// <summary>When false, it stays at home and reports only clicks.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (!value && finger is not null)
                GoHome();
        }
    } = true;

    private static bool IsAdShowing => UserInactivityChecker.instance is { AdShowing: true };

    /// <summary>Takes in a brick that was made on its node. The figure is hit as a whole, never by its bricks.</summary>
    public void Add(NumberedBrick brick)
    {
        brick.Node.CatchesPointer = false;
        brick.Look.PopIn();
        bricks.Add(brick);
    }

    public void Rotate(float rotation) => ShowTurned(Turn = rotation);

    public virtual void ResetPosition() => GoHome();

    void IPressHandler.OnPress(PointerEvent e)
    {
        wasPressRefused = IsAdShowing;
        if (wasPressRefused || finger is not null || bricks.Count == 0 || !Interactable)
            return;
        finger = e.Finger;
        UserInactivityChecker.instance?.isItemDraging = true;
        PointerDown?.Invoke(this);
        OnPointerDown(e);
    }

    void IDragHandler.OnDragBegin(PointerEvent e)
    {
        if (e.Finger != finger)
            return;
        Log.Write("On Begin Drag");
        OnBeginDrag(e);
        PointerBeginDrag?.Invoke(this);
    }

    void IDragHandler.OnDrag(PointerEvent e)
    {
        if (e.Finger != finger)
            return;
        targetPosition = ScreenPointToAnchoredPosition(e);
        Follow();
        PointerDrag?.Invoke(this);
    }

    void IPressHandler.OnRelease(PointerEvent e)
    {
        if (e.Finger != finger)
            return;
        LetGo();
        OnPointerUp();
    }

    void IClickHandler.OnClick(PointerEvent e)
    {
        Log.Write("On Pointer Click");
        if (!wasPressRefused && !IsAdShowing && bricks.Count > 0)
            PointerClick?.Invoke(this);
    }

    protected virtual void OnPointerDown(PointerEvent e) => PickUp(e);

    protected virtual void OnBeginDrag(PointerEvent e) { }

    protected virtual void OnPointerUp()
    {
        PointerUp?.Invoke(this);
        (currentOffset, targetPosition) = (currentOffset + targetPosition - cachedPosition, cachedPosition);
        Glide(default, cachedScale);
    }

    /// <summary>Starts from where the figure is, glides to the finger and grows to the size of the field.</summary>
    protected void PickUp(PointerEvent e)
    {
        Node.BringToFront();
        targetPosition = ScreenPointToAnchoredPosition(e);
        currentOffset = Node.LocalPosition - targetPosition;
        Glide(new(0, verticalOffset), Vector2.One);
    }

    /// <summary>Turns the figure and keeps its numbers upright.</summary>
    protected void ShowTurned(float degrees)
    {
        Node.LocalRotation = degrees;
        foreach (var brick in bricks)
            brick.Node.LocalRotation = -degrees;
    }

    protected override void OnCreate() =>
        (cachedPosition, targetPosition, cachedScale) = (Node.LocalPosition, Node.LocalPosition, Node.Scale);

    protected override void OnDisable() => LetGo();

    private Vector2 ScreenPointToAnchoredPosition(PointerEvent e) =>
        Node.Parent!.ToLocal(e.World) - new Vector2(0, bricks.Min(brick => brick.Node.LocalPosition.Rotated(Turn).Y));

    private void Follow() => Node.LocalPosition = targetPosition + currentOffset;

    private void Glide(Vector2 offset, Vector2 scale)
    {
        var (fromOffset, fromScale) = (currentOffset, Node.Scale);
        this.KillTweens();
        Tween.Run(this, GlideSeconds, t =>
        {
            (currentOffset, Node.Scale) = (Vector2.Lerp(fromOffset, offset, t), Vector2.Lerp(fromScale, scale, t));
            Follow();
        }).Eased(Ease.Linear).Unscaled();
    }

    private void GoHome()
    {
        LetGo();
        this.KillTweens();
        (targetPosition, currentOffset, Node.Scale) = (cachedPosition, default, cachedScale);
        Follow();
    }

    private void LetGo()
    {
        if (finger is not null)
            UserInactivityChecker.instance?.ResetDraging();
        finger = null;
    }
}
