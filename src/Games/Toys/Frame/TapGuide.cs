namespace Zorvane.Games.Toys.Frame;

/// <summary>On a toy's very first start, shows a tap or a stroke until the player touches the screen.</summary>
internal sealed class TapGuide : Component
{
    private readonly Toy toy;
    private readonly float delay;
    private readonly Func<Vector2[]> way;
    private HintHand? hand;

    private TapGuide(Toy toy, float delay, Func<Vector2[]> way) => (this.toy, this.delay, this.way) = (toy, delay, way);

    /// <summary>Taps at a point of the canvas.</summary>
    public static TapGuide Tap(Toy toy, Vector2 at, float delay) => new(toy, delay, () => [Camera.Main.ToWorld(at)]);

    /// <summary>Taps at a point in the world, which is asked for only when the hand appears.</summary>
    public static TapGuide Tap(Toy toy, Func<Vector2> at, float delay) => new(toy, delay, () => [at()]);

    /// <summary>Strokes along a way in the world, which is asked for only when the hand appears.</summary>
    public static TapGuide Stroke(Toy toy, float delay, Func<Vector2[]> way) => new(toy, delay, way);

    protected override void OnCreate()
    {
        Enabled = toy.Plays == 0;
        if (Enabled)
            After(delay, Show);
    }

    protected override void OnUpdate()
    {
        if (!Pointer.Pressed)
            return;
        hand?.Hide();
        Node.Destroy();
    }

    private void Show()
    {
        hand = HintHand.Create();
        if (way() is [var at])
            hand.TapAt(at);
        else
            hand.DragAlong(way());
    }
}
