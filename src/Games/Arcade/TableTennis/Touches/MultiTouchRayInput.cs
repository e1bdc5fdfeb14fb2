namespace Zorvane.Games.Arcade.TableTennis;

/// <summary>Follows one finger in each of two zones. The latest finger to land on a zone takes it over.</summary>
internal sealed class MultiTouchRayInput : Component
{
    private const int NoFinger = -1;

    private int touch1ID = NoFinger, touch2ID = NoFinger;
    private Vector2 position1, position2;

    public event Action? OnPlayer1Down, OnPlayer2Down, OnPlayer1Up, OnPlayer2Up;

    public required Collider collider1 { get; init; }
    public required Collider collider2 { get; init; }
    public bool player1Input { get; set; } = true;
    public bool player2Input { get; set; } = true;

    /// <summary>A finger that lifts outside both zones lets go too.</summary>
    public bool isUpOutside { get; init; }

    public Vector2 currentPos1 => position1;
    public Vector2 currentPos2 => position2;

    public void CheckTouchEnd(int id)
    {
        if (id == touch1ID)
        {
            OnPlayer1Up?.Invoke();
            touch1ID = NoFinger;
        }
        else if (id == touch2ID)
        {
            OnPlayer2Up?.Invoke();
            touch2ID = NoFinger;
        }
    }

    public void UnBindAllEvents() => OnPlayer1Down = OnPlayer2Down = OnPlayer1Up = OnPlayer2Up = null;

    protected override void OnDisable() => UnBindAllEvents();

    protected override void OnUpdate()
    {
        if (Pointer.Touches.Length > 2)
            return;
        foreach (var touch in Pointer.Touches)
        {
            if (player1Input && IsIn(collider1, touch))
                Follow(touch, ref touch1ID, ref position1, OnPlayer1Down);
            else if (player2Input && IsIn(collider2, touch))
                Follow(touch, ref touch2ID, ref position2, OnPlayer2Down);
            else if (isUpOutside && touch.Phase == TouchPhase.Ended)
                CheckTouchEnd(touch.Finger);
        }
    }

    private static bool IsIn(Collider zone, Touch touch) => zone.IsRunning && zone.Contains(touch.World);

    /// <summary>A finger that has lost its zone is passed over; it must not keep the one that came after it from being read.</summary>
    private void Follow(Touch touch, ref int finger, ref Vector2 position, Action? down)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            (finger, position) = (touch.Finger, touch.World);
            down?.Invoke();
        }
        else if (touch.Phase == TouchPhase.Ended)
        {
            CheckTouchEnd(touch.Finger);
        }
        else if (touch.Finger == finger)
        {
            position = touch.World;
        }
    }
}
