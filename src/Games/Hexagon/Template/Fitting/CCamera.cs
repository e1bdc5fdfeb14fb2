namespace Zorvane.Games.Hexagon;

/// <summary>Fits the scene's camera to a range of design sizes, and again whenever the screen changes.</summary>
internal class CCamera(DesignRange design) : Component
{
    /// <summary>Design pixels for one world unit of a half extent.</summary>
    public const float PixelsPerHalfUnit = 200;

    private Vector2 screenSize;

    public event Action? onScreenSizeChanged;

    public bool landscape => design.landscape;

    /// <summary>Half the fitted area, in world units.</summary>
    public Vector2 HalfExtent { get; private set; }

    /// <summary>The fitted area in design pixels.</summary>
    public Vector2 FittedSize => HalfExtent * PixelsPerHalfUnit;

    /// <summary>All that is seen, in design pixels.</summary>
    public Vector2 VirtualSize { get; private set; }

    public float GetWidth() => HalfExtent.X;

    public float GetHeight() => HalfExtent.Y;

    protected override void OnCreate() => Refit();

    protected override void OnUpdate()
    {
        if (screenSize != Viewport.Size)
            Refit();
    }

    private void Refit()
    {
        screenSize = Viewport.Size;
        var aspect = Viewport.Aspect(landscape);

        // In landscape the camera pairs the least width with the least height, and the greatest with the greatest.
        var (minAspect, maxAspect) = landscape
            ? (design.minWidth / Math.Min(design.minHeight, design.maxHeight),
                design.maxWidth / Math.Max(design.minHeight, design.maxHeight))
            : design.Aspects;
        HalfExtent = design.SizeAt(Math.Max(Math.Min(aspect, maxAspect), minAspect), design.minWidth == design.maxWidth)
            / PixelsPerHalfUnit;

        var isTooTall = landscape ? aspect < minAspect : aspect >= maxAspect;
        Camera.Main.Size = isTooTall ? GetWidth() * screenSize.Y / screenSize.X : GetHeight();
        VirtualSize = screenSize * (Camera.Main.Size * PixelsPerHalfUnit / screenSize.Y);
        onScreenSizeChanged?.Invoke();
    }
}
