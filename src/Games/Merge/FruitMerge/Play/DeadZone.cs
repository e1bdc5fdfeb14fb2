namespace Zorvane.Games.Merge.FruitMerge;

/// <summary>The top line and all above it. A fruit that comes to rest here has filled the jar.</summary>
internal sealed class DeadZone : Component
{
    private const float RestingSpeed = 0.1f;

    /// <summary>A large fruit may poke through the line while its middle lies this far below.</summary>
    private const float Leeway = 0.5f;

    public required Sprite sprite { get; init; }

    public void ActiveSprite(bool state) => sprite.Node.Active = state;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node.Get<Fruit>() is not { bActive: true } fruit || GameManager.instance is not { continuePanel.Active: false } manager)
            return;
        if (fruit.Body.Velocity.Length() >= RestingSpeed || fruit.Node.Position.Y + Leeway <= Node.Position.Y)
            return;
        manager.ContinuePanel(true);
        Log.Write("Game over");
    }
}
