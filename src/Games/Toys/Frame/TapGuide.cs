namespace Zorvane.Games.Toys.Frame;

/// <summary>On a toy's very first start, taps at a point of the canvas until the player does.</summary>
internal sealed class TapGuide(Toy toy, Vector2 at, float delay) : Component
{
    private HintHand? hand;

    protected override void OnCreate()
    {
        Enabled = toy.Plays == 0;
        if (Enabled)
            After(delay, () => (hand = HintHand.Create()).TapAt(Camera.Main.ToWorld(at)));
    }

    protected override void OnUpdate()
    {
        if (!Pointer.Pressed)
            return;
        hand?.Hide();
        Node.Destroy();
    }
}
