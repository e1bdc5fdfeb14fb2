namespace Zorvane.Games.Numbers;

/// <summary>Turns some kind of input into the steering of a falling brick. A mode listens to all the controllers on its node.</summary>
internal abstract class InputController : Component
{
    public event Action? Left, Right, Down;

    /// <summary>Carries the column that is wanted.</summary>
    public event Action<int>? Move;

    protected void OnLeft() => Left?.Invoke();

    protected void OnRight() => Right?.Invoke();

    protected void OnDown() => Down?.Invoke();

    protected void OnMove(int column) => Move?.Invoke(column);
}
