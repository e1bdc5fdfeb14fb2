namespace Zorvane.Engine;

/// <summary>Questions about the interface as a whole.</summary>
public static class Interface
{
    /// <summary>The node whose click handler was pressed last.</summary>
    public static Node? Selected => Launch.Current.Router.Selected is { IsDestroyed: false } node ? node : null;

    /// <summary>The frontmost node that catches the pointer at this point of the canvas.</summary>
    public static Node? HitAt(Vector2 canvasPoint)
    {
        var (stage, frozen) = (Scenes.Stage, Launch.Current.Frozen);
        var worldPoint = Camera.Main.ToWorld(canvasPoint);
        (Node? Node, int Order) best = (null, int.MinValue);
        for (var i = 0; i < stage.Roots.Count; i++)
        {
            if (stage.Roots[i].RunsWhileFrozen || (!frozen && Screen.Area.Contains(canvasPoint)))
                Search(stage.Roots[i], worldPoint, 0, ref best);
        }
        return best.Node;
    }

    /// <summary>The middle of the node's rectangle, in canvas units.</summary>
    public static Vector2 CentreOf(Node node) => Camera.Main.ToCanvas(node.ToWorld(node.Rect.Centre));

    private static void Search(Node node, Vector2 worldPoint, int order, ref (Node? Node, int Order) best)
    {
        if (!node.IsActiveInScene || !node.Touchable)
            return;
        order += node.Order;
        if (node.CatchesPointer && order >= best.Order && node.WorldMatrix.GetDeterminant() != 0
            && node.Rect.Contains(node.ToLocal(worldPoint)))
            best = (node, order);
        if (node.Children.Count == 0 || (node.Get<Mask>() is { IsRunning: true } mask && !mask.Shows(node.ToLocal(worldPoint))))
            return;
        for (var i = 0; i < node.Children.Count; i++)
            Search(node.Children[i], worldPoint, order, ref best);
    }
}
