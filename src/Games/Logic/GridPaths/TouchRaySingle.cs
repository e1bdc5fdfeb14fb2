namespace Zorvane.Games.Logic.GridPaths;

/// <summary>Follows the first finger over the cells. A touch that begins off the cells starts nothing.</summary>
internal sealed class TouchRaySingle : Component
{
    private int? touch1ID;

    public event Action? OnPlayer1Down;
    public event Action? OnPlayer1Up;

    /// <summary>The cell last under the finger. It stays when the finger leaves the cells.</summary>
    public BoardBlock? boardBlock { get; private set; }

    /// <summary>Shown under the finger while it is followed.</summary>
    public Node? touchFingerCircle { get; init; }

    public Node[] objectsToCheck { get; init; } = [];

    public bool AreObjectsOn() => Array.Exists(objectsToCheck, static node => node.IsActiveInScene);

    public void CheckTouchEnd(int id)
    {
        if (id != touch1ID)
            return;
        touch1ID = null;
        OnPlayer1Up?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (Pointer.Touches is [var touch, ..])
            Read(touch);
        else if (touch1ID is { } lost)
            CheckTouchEnd(lost);
        touchFingerCircle?.Active = touch1ID is not null;
    }

    protected override void OnDisable() => OnPlayer1Down = OnPlayer1Up = null;

    private void Read(Touch touch)
    {
        touchFingerCircle?.Position = touch.World;
        if (touch.Phase == TouchPhase.Ended)
        {
            CheckTouchEnd(touch.Finger);
        }
        else if (Physics.At(touch.World)?.Node.Get<BoardBlock>() is { } cell
            && (touch.Phase == TouchPhase.Began || touch.Finger == touch1ID))
        {
            (boardBlock, touch1ID) = (cell, touch.Finger);
            if (touch.Phase == TouchPhase.Began)
                OnPlayer1Down?.Invoke();
        }
    }
}
