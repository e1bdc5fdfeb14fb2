namespace Zorvane.Games.Numbers;

/// <summary>The hand that shows a mode's gesture, with a line of text on a dark plate. Both step aside while the game is paused.</summary>
/// <param name="path">On the canvas: one point to tap, or several to drag along.</param>
internal sealed class FirstTimeHint(string text, float textY, params Vector2[] path) : Component
{
    private HintHand hand = null!;
    private Node plate = null!;

    public bool IsWanted { get; set; }

    protected override void OnCreate()
    {
        hand = HintHand.Create();
        plate = Node.Sprite(Skin.Flat(Palette.Ink.WithAlpha(0.85f), new(Painter.TextWidth(text, 48) + 100, 108)), new(0, textY),
            name: "Hint").Node;
        plate.Label(text, default, 48, Palette.White);
        (plate.Order, plate.Active) = (1, false);
    }

    protected override void OnUpdate()
    {
        if (plate.Active == (IsWanted && Time.Scale > 0))
            return;
        plate.Active = !plate.Active;
        if (!plate.Active)
            hand.Hide();
        else if (path is [var point])
            hand.TapAt(Camera.Main.ToWorld(point));
        else
            hand.DragAlong(Array.ConvertAll(path, Camera.Main.ToWorld));
    }

    protected override void OnDestroy() => hand.Node.Destroy();
}
