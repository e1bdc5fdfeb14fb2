namespace Zorvane.Games.ScrewSort;

/// <summary>A popup. It is open while its node is active, and is made once a scene.</summary>
internal abstract class BaseBox(Panel panel) : Component
{
    protected const float AnimSeconds = 0.5f;

    private bool isBoxSave;
    private Action? actionOpenSaveBox;

    public bool isNotStack { get; set; }

    /// <summary>A popup has a draw order of its own; any other box only comes to the front of its siblings.</summary>
    public bool isPopup { get; set; } = true;

    public bool isAnim { get; set; } = true;

    /// <summary>What a box that is no popup shuts off from the pointer while it is open.</summary>
    public Node? canvasGroupPanel { get; set; }

    /// <summary>Runs once, when the box is closed or goes with its scene.</summary>
    public Action? OnCloseBox { get; set; }

    public Action<int>? OnChangeLayer { get; set; }
    public string iDPopup => GetType().Name;

    protected Panel Panel => panel;
    protected Node mainPanel => panel.Card;

    public void Show() => Node.Active = true;

    public void InitBoxSave(bool isBoxSave, Action? actionOpenSaveBox) =>
        (this.isBoxSave, this.actionOpenSaveBox) = (isBoxSave, actionOpenSaveBox);

    public void SaveBox()
    {
        if (isBoxSave)
            BoxController.Instance?.AddBoxSave(iDPopup, actionOpenSaveBox);
    }

    public void RemoveSaveBox() => BoxController.Instance?.RemoveBoxSave(iDPopup);

    /// <summary>Pops the top of the stack, whichever box that is.</summary>
    public void Close()
    {
        if (!isNotStack)
            BoxController.Instance?.Remove();
        DoClose();
    }

    /// <summary>Closes as <see cref="Close"/> does, toward a point on the screen that a box may close to.</summary>
    public void CloseToPoint(Vector2 point)
    {
        if (!isNotStack)
            BoxController.Instance?.Remove();
        DoCloseToPoint(point);
    }

    public void DestroyBox()
    {
        RunCloseAction();
        Node.Destroy();
    }

    public void ChangeLayerHandle(ref int index)
    {
        const int ordersPerPopup = 40;
        if (!isPopup)
        {
            Node.BringToFront();
            return;
        }
        Node.Order = Panel.Order + BoxController.BASE_INDEX_LAYER + index;
        OnChangeLayer?.Invoke(Node.Order);
        index += ordersPerPopup;
    }

    protected virtual void DoClose()
    {
        Node.Active = false;
        if (!isPopup)
            canvasGroupPanel?.Touchable = true;
    }

    /// <summary>No box of the game moves toward the point: it closes where it stands.</summary>
    protected virtual void DoCloseToPoint(Vector2 point) => DoClose();

    protected override void OnEnable()
    {
        if (!isNotStack)
        {
            if (!isPopup)
                canvasGroupPanel?.Touchable = false;
            BoxController.Instance?.AddNewBackObj(this);
        }
        DoAppear();
    }

    protected override void OnDisable()
    {
        RunCloseAction();
        BoxController.Instance?.actionOnClosedOneBox?.Invoke();
    }

    private void DoAppear()
    {
        mainPanel.KillTweens();
        mainPanel.Scale = isAnim ? default : Vector2.One;
        if (isAnim)
            mainPanel.ScaleTo(1, AnimSeconds).Eased(Ease.OutBack).Unscaled();
    }

    private void RunCloseAction()
    {
        (var action, OnCloseBox) = (OnCloseBox, null);
        action?.Invoke();
    }
}
