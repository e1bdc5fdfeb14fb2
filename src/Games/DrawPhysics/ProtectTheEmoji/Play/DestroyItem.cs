namespace Zorvane.Games.DrawPhysics.ProtectTheEmoji;

/// <summary>Lets an animation do away with its own node.</summary>
internal sealed class DestroyItem : Component
{
    public void OnDestroyGB() => Node.Destroy();
}
