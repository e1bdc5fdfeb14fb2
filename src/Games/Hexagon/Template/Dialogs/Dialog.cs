namespace Zorvane.Games.Hexagon;

/// <summary>
/// A pop-up, made on an inactive node. Without an animator it never counts as showing, and only <see cref="DoClose"/> closes it.
/// </summary>
internal class Dialog : Component
{
    public const string BackKey = "Escape";
    public const string IdleState = "Idle";
    public const string ShowTrigger = "show";
    public const string HideTrigger = "hide";

    private bool isShowing;

    public event Action<Dialog>? onDialogOpened;
    public event Action<Dialog>? onDialogClosed;
    public event Action? onDialogCompleteClosed;

    /// <summary>By default, the one on its own node.</summary>
    public Animator? anim { get; set; }

    /// <summary>Its length is the delay of closing.</summary>
    public Animation? hidingAnimation { get; set; }

    public Node? title { get; set; }
    public Node? message { get; set; }
    public DialogType dialogType { get; set; }

    public bool IsIdle() => anim?.Current.Name == IdleState;

    public bool IsShowing() => isShowing;

    public virtual void Show()
    {
        Node.Active = Node.Touchable = true;
        if (!IsIdle())
            return;
        isShowing = true;
        anim?.Trigger(ShowTrigger);
        onDialogOpened?.Invoke(this);
    }

    public virtual void Close()
    {
        if (!isShowing)
            return;

        // Its buttons must not answer a second time while it fades.
        isShowing = Node.Touchable = false;
        if (IsIdle() && hidingAnimation is not null)
        {
            anim?.Trigger(HideTrigger);
            Timer.Schedule(this, hidingAnimation.Length, DoClose);
        }
        else
        {
            DoClose();
        }
    }

    public void DoClose()
    {
        onDialogClosed?.Invoke(this);
        Node.Destroy();
        onDialogCompleteClosed?.Invoke();
    }

    public void Hide() => Node.Active = isShowing = false;

    public virtual void OnDialogCompleteClosed() => onDialogCompleteClosed -= OnDialogCompleteClosed;

    protected override void OnCreate() => anim ??= Node.Get<Animator>();

    protected override void OnStart() => onDialogCompleteClosed += OnDialogCompleteClosed;

    protected override void OnUpdate()
    {
        if (Keyboard.Pressed(BackKey))
            Close();
    }

    /// <summary>What every answer does.</summary>
    protected void Answer(Action? action)
    {
        action?.Invoke();
        Sound.instance?.PlayButton();
        Close();
    }
}
