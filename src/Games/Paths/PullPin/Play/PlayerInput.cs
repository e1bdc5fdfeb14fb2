using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.PullPin;

/// <summary>Pulls every pin that the pointer is on while it is down.</summary>
internal sealed class PlayerInput(int hitLayer) : Component
{
    protected override void OnUpdate()
    {
        if (Pointer.Held && !Pointer.IsOverInterface)
            Physics.At(Pointer.World, hitLayer)?.Node.GetInParents<PinController>()?.Pull();
    }
}
