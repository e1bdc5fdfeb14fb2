/*
 * Names the four ways to slide and turns each into a unit step, with y growing upwards.
 */
namespace Zorvane.Games.Logic.NumberSlide;

/// <summary>
/// MergeNumberMc.Pick indexes by value less one, so UP must stay 1 and RIGHT 4.
/// </summary>
internal enum MoveDirection
{
    NONE,
    UP,
    DOWN,
    LEFT,
    RIGHT,
}

internal static class MoveDirections
{
    public static Vector2 Step(this MoveDirection direction) => direction switch
    {
        MoveDirection.UP => Vector2.UnitY,
        MoveDirection.DOWN => -Vector2.UnitY,
        MoveDirection.LEFT => -Vector2.UnitX,
        MoveDirection.RIGHT => Vector2.UnitX,
        _ => default,
    };
}
