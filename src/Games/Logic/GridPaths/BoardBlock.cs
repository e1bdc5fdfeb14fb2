namespace Zorvane.Games.Logic.GridPaths;

/// <summary>A cell that a path can pass through.</summary>
internal class BoardBlock : Component
{
    private const float PopSeconds = 0.2f;

    public required Cell position { get; init; }

    /// <summary>The dot of an endpoint.</summary>
    public required Sprite spriteRenderer { get; init; }

    /// <summary>The tint of a path.</summary>
    public required Sprite blockBg { get; init; }

    public float TintAlpha { get; init; } = 1;

    /// <summary>It is an endpoint.</summary>
    public bool isFill { get; private set; }

    public int pairIndex { get; set; } = -1;
    public bool isTaken => pairIndex >= 0;
    public bool isColor => blockBg.Enabled;

    public static void PopGb(Node thing, float scale = 1.125f)
    {
        // A pop may cut a head-shake short, which would leave the dot askew or off its cell.
        thing.KillTweens();
        (thing.LocalRotation, thing.LocalPosition) = (0, default);
        thing.ScaleTo(scale, PopSeconds);
        thing.ScaleTo(1, PopSeconds).Delayed(PopSeconds);
    }

    public void SetFill(Color color)
    {
        isFill = true;
        ShowDot(color);
    }

    public void ShowDot(Color color) => (spriteRenderer.Picture, spriteRenderer.Enabled) = (Skin.Ball(color), true);

    public void Pop() => PopGb(spriteRenderer.Node, 1.15f);

    public void RemovedFromPathblocks() => (pairIndex, blockBg.Enabled) = (-1, false);

    public void InPathBlock(Color color) => (blockBg.Color, blockBg.Enabled) = (color.WithAlpha(TintAlpha), true);

    protected override void OnAttach()
    {
        spriteRenderer.Enabled = blockBg.Enabled = false;
        Node.Add(new BoxCollider(Vector2.One) { IsTrigger = true });
    }
}
