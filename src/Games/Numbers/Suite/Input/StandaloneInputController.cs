/*
 * Checks the three keys independently on each update, so keys pressed together all raise their
 * events, Down last.
 */
namespace Zorvane.Games.Numbers;

/// <summary>Steers by the arrow keys.</summary>
internal sealed class StandaloneInputController : InputController
{
    protected override void OnUpdate()
    {
        if (Keyboard.Pressed("Left"))
            OnLeft();
        if (Keyboard.Pressed("Right"))
            OnRight();
        if (Keyboard.Pressed("Down"))
            OnDown();
    }
}
