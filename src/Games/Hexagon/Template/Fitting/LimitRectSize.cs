namespace Zorvane.Games.Hexagon;

/// <summary>Gives its node the screen's shape, as far as the range allows.</summary>
internal sealed class LimitRectSize(DesignRange design) : Component
{
    /// <summary>0 keeps the width; anything else, the height.</summary>
    public int matchWidthHeight { get; init; }

    protected override void OnUpdate()
    {
        var (aspect, (minAspect, maxAspect), matchWidth) = (Viewport.Aspect(design.landscape), design.Aspects, matchWidthHeight == 0);

        // The kept side spans the screen, so beyond the range the whole has to shrink for the other side to stay on it.
        var keepsLongSide = matchWidth == design.landscape;
        var shrink = Math.Min(1, keepsLongSide ? maxAspect / aspect : aspect / minAspect);
        Node.Size = design.SizeAt(Math.Max(Math.Min(aspect, maxAspect), minAspect), matchWidth) * shrink;
    }
}
