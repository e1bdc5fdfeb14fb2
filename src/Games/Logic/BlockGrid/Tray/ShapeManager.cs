namespace Zorvane.Games.Logic.BlockGrid;

/// <summary>The tray: it deals three pieces at a time, by chance alone, and ends the game when none of those left fits.</summary>
internal sealed class ShapeManager : Component
{
    private const float FitTestDelay = 0.8f;
    private const float CrestFadeSeconds = 0.12f;

    public required Grid grid { get; init; }

    /// <summary>The slots, in canvas units.</summary>
    public required Vector2[] points { get; init; }

    public required Node noSpaceText { get; init; }

    /// <summary>The crest in each slot's well, seen only while no piece stands there.</summary>
    public required Node[] crests { get; init; }

    public IReadOnlyList<ShapeMask> shapeTemplates { get; set; } = ShapeMask.Catalogue;

    /// <summary>The pieces that are not yet placed, a held one included.</summary>
    public List<Shape> shapes { get; } = [];

    public bool isAnyShapeMoving() => shapes.Exists(static shape => shape.isMoving);

    public void CheckShapes()
    {
        GenerateShapes();
        After(FitTestDelay, CheckForSpaces);
    }

    /// <summary>A slot stays empty until the whole set is placed.</summary>
    public void GenerateShapes()
    {
        if (shapes.Count > 0)
            return;
        foreach (var point in points)
            shapes.Add(Node.Child("Shape", point).Add(new Shape(this, Rng.Pick(shapeTemplates), Rng.Range(0, BlockArt.Colors.Count))));
    }

    protected override void OnStart()
    {
        GenerateShapes();
        ShowCrests(0);
    }

    protected override void OnLateUpdate() => ShowCrests(CrestFadeSeconds);

    /// <summary>
    /// A crest is hidden at once while any piece lies over it: the one that stands in its well, one on its way back, and one
    /// that is held above it, which would otherwise show it through its gaps. Once nothing covers it, it fades back in.
    /// </summary>
    private void ShowCrests(float seconds)
    {
        for (var slot = 0; slot < crests.Length; slot++)
        {
            var crest = crests[slot];
            crest.Opacity = IsCovered(slot) ? 0 : seconds > 0 ? Maths.MoveTowards(crest.Opacity, 1, Time.RealDelta / seconds) : 1;
        }
    }

    private bool IsCovered(int slot)
    {
        foreach (var shape in shapes)
        {
            if (!shape.isMoving && shape.Slot == points[slot] || shape.Covers(crests[slot].LocalPosition, BlockArt.CrestRadius))
                return true;
        }
        return false;
    }

    private void CheckForSpaces()
    {
        if (TarvolinManager.inst is { isEnded: false } game
            && !shapes.Exists(shape => grid.blocks.Any(cell => grid.Fits(shape.shapeBox, cell.position))))
            Failed(game);
    }

    private void Failed(TarvolinManager game)
    {
        noSpaceText.Active = true;
        shapes.ForEach(shape => shape.Node.Refuse());
        game.Sounds.PlayFail();
        grid.OnFailed();
        game.OnComplete();
    }
}
