namespace Zorvane.Engine;

/// <summary>
/// Scrolls <see cref="Content"/> within its node's rectangle by drag and wheel. Things are placed in the content from its
/// origin, which is the middle of its top edge (of its left edge when horizontal); <see cref="Length"/> is how far they reach.
/// </summary>
public sealed class ScrollView(bool horizontal = false) : Component, IDragHandler, IWheelHandler
{
    private const float Friction = 3.2f;
    private const float SpringRate = 14;
    private const float Stretch = 0.4f;
    private const float WheelStep = 220;

    /// <summary>How far ahead, in seconds of its speed, a fling looks for its page.</summary>
    private const float FlingReach = 0.2f;

    private float dragged;
    private float? destination;

    public event Action? Scrolled;
    public event Action<int>? PageChanged;

    public Node Content { get; private set; } = null!;
    public float Length { get; set; }
    public float Velocity { get; set; }
    public bool IsDragging { get; private set; }

    /// <summary>When false, only the code scrolls it.</summary>
    public bool Swipeable { get; set; } = true;

    /// <summary>Above 0, the view comes to rest only on multiples of this.</summary>
    public float PageSize { get; set; }

    public int Page { get; private set; }
    public float MaxOffset => Math.Max(0, Length - (horizontal ? Node.Size.X : Node.Size.Y));

    /// <summary>How far the view is from the beginning of the content.</summary>
    public float Offset
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Place();
            Scrolled?.Invoke();
            if (PageSize <= 0 || PageAt(value) == Page)
                return;
            Page = PageAt(value);
            PageChanged?.Invoke(Page);
        }
    }

    /// <summary>0 at the beginning, 1 at the end.</summary>
    public float Progress
    {
        get => MaxOffset > 0 ? Offset / MaxOffset : 0;
        set => Offset = Maths.Clamp01(value) * MaxOffset;
    }

    private Vector2 Forward => horizontal ? -Vector2.UnitX : Vector2.UnitY;

    /// <summary>Glides there.</summary>
    public void ScrollTo(float offset) => (destination, Velocity) = (Math.Clamp(offset, 0, MaxOffset), 0);

    public void GoToPage(int page) => ScrollTo(page * PageSize);

    /// <summary>Ends any gliding, and any tween that has this view as its target.</summary>
    public void Stop()
    {
        (destination, Velocity) = (null, 0);
        this.KillTweens();
    }

    void IDragHandler.OnDragBegin(PointerEvent e)
    {
        IsDragging = Swipeable;
        if (Swipeable)
            Stop();
    }

    void IDragHandler.OnDrag(PointerEvent e)
    {
        if (!IsDragging)
            return;
        var step = Vector2.Dot(e.Delta, Forward) * (Offset < 0 || Offset > MaxOffset ? Stretch : 1);
        Offset += step;
        dragged += step;
    }

    void IDragHandler.OnDragEnd(PointerEvent e) => IsDragging = false;

    void IWheelHandler.OnWheel(float turns)
    {
        if (!Swipeable)
            return;
        this.KillTweens();
        ScrollTo((destination ?? Offset) - (PageSize > 0 ? MathF.Sign(turns) * PageSize : turns * WheelStep));
    }

    protected internal override void OnAttach()
    {
        Node.CatchesPointer = true;
        Node.Add(new Mask());
        Content = Node.Child("Content");
        Place();
    }

    protected internal override void OnDisable() => IsDragging = false;

    protected internal override void OnLateUpdate()
    {
        var delta = Time.RealDelta;
        if (IsDragging)
        {
            (Velocity, dragged) = (float.Lerp(Velocity, dragged / delta, Maths.FrameBlend(0.35f)), 0);
            return;
        }

        if (destination is null && PageSize > 0 && !this.IsTweening())
            GoToPage(PageAt(Offset + Math.Clamp(Velocity * FlingReach, -PageSize / 2, PageSize / 2)));
        else if (destination is null && (Offset < 0 || Offset > MaxOffset))
            ScrollTo(Offset);

        if (destination is { } goal)
        {
            Offset = MathF.Abs(goal - Offset) < 0.5f ? goal : float.Lerp(goal, Offset, MathF.Exp(-SpringRate * delta));
            destination = Offset == goal && PageSize == 0 ? null : goal;
        }
        else
        {
            Velocity = MathF.Abs(Velocity) < 5 ? 0 : Velocity * MathF.Exp(-Friction * delta);
            Offset += Velocity * delta;
        }
    }

    private int PageAt(float offset) => (int)MathF.Round(Math.Clamp(offset, 0, MaxOffset) / PageSize);

    private void Place() => Content.LocalPosition = (horizontal ? Node.Rect.At(0, 0.5f) : Node.Rect.At(0.5f, 1)) + Forward * Offset;
}
