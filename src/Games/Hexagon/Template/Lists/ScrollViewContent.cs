namespace Zorvane.Games.Hexagon;

/// <summary>Goes on the content of a horizontal strip: a click on an item brings its page.</summary>
internal sealed class ScrollViewContent(SnapScrollRect snapScroll, int numItems = 1) : Component, IClickHandler
{
    void IClickHandler.OnClick(PointerEvent e) => snapScroll.MoveToPage((int)(Node.ToLocal(e.World).X / (Node.Size.X / numItems)));

    protected override void OnCreate()
    {
        var view = snapScroll.Node;
        (Node.Size, Node.Pivot, Node.CatchesPointer) = (view.Size.WithX(view.Require<ScrollView>().Length), new(0, 0.5f), true);
    }
}
