namespace Zorvane.Games.Logic.NumberSlide;

/// <summary>Reads swipes. A long drag makes one after another, and a diagonal one none.</summary>
internal sealed class MergeNumberSM : Component
{
    /// <summary>In canvas units: ten pixels of a window 540 wide.</summary>
    private const float minSwipe = 20;

    private Vector2? point1;

    public MoveDirection swipeDirection { get; private set; }

    protected override void OnUpdate()
    {
        swipeDirection = MoveDirection.NONE;
        if (Pointer.Pressed)
            point1 = Pointer.IsOverInterface ? null : Pointer.Position;
        if (!Pointer.Held || Pointer.Position - point1 is not { } drag || drag.Length() < minSwipe)
            return;

        swipeDirection = drag.Normalized() switch
        {
            { X: > -0.5f and < 0.5f } => drag.Y > 0 ? MoveDirection.UP : MoveDirection.DOWN,
            { Y: > -0.5f and < 0.5f } => drag.X > 0 ? MoveDirection.RIGHT : MoveDirection.LEFT,
            _ => MoveDirection.NONE,
        };
        if (swipeDirection != MoveDirection.NONE)
            point1 = Pointer.Position;
    }
}
