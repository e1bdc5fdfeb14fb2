namespace Zorvane.Games.Numbers.NumberFall;

/// <summary>A brick that draws a trail of colour when it is dropped. Taps go through it to the column, unless a booster is aimed.</summary>
internal sealed class FallingBrick(Vector2 size) : NumberedBrick(size)
{
    /// <summary>The trail keeps the colour that it starts with, whatever the brick becomes.</summary>
    public void ShowColorBar()
    {
        var size = NumberFallArt.TrailSize * (Node.Size.X / 100);
        var bar = Node.Child("ColorBar", default, size).Add(new Sprite(NumberFallArt.Trail(BodyColor)));
        (bar.Node.Pivot, bar.Node.SiblingIndex, bar.Node.Scale) = (new(0.5f, 0), 0, new(1, 0.1f));
        bar.Node.ScaleTo(1, 0.2f);
        bar.FadeTo(0, 0.35f).Delayed(0.25f).OnComplete(bar.Node.Destroy);
    }

    protected override void OnAttach()
    {
        base.OnAttach();
        Node.CatchesPointer = false;
    }
}
