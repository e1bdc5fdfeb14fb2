/*
 * Destroys the component's whole node, and skips one that is no longer alive.
 */
namespace Zorvane.Games.Hexagon;

internal class CBehaviour : Component
{
    public static void DestroyIfExist(Component? component)
    {
        if (component.IsAlive())
            component.Node.Destroy();
    }
}
