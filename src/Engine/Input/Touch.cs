namespace Zorvane.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>One finger in this frame, in canvas units from the middle of the screen. Finger 0 is also the left mouse button.</summary>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    /// <summary>It ended without being lifted: the window lost the mouse, or an ad came in between.</summary>
    public bool IsCancelled { get; init; }

    public Vector2 World => Camera.Main.ToWorld(Position);
}
