namespace Zorvane.Games.Logic.BlockGrid;

/// <summary>One cell of the board: empty, previewed, filled or grey.</summary>
internal sealed class GridBlock(Cell cell) : Component
{
    private const float PreviewAlpha = 0.42f;
    private const float VanishSeconds = 0.2f;

    private Sprite image = null!;
    private Sprite glow = null!;

    public Cell position => cell;
    public bool isFilled { get; private set; }
    public bool isReadyToFill { get; private set; }

    /// <summary>The colour shown, which a preview may change.</summary>
    public int colorIndex { get; private set; }

    /// <summary>The colour of the block that was placed here.</summary>
    public int lastIndex { get; private set; }

    public void SetNotReady()
    {
        (isReadyToFill, image.Enabled, glow.Enabled) = (false, isFilled, false);
        SetColorIndex(lastIndex);
    }

    public void SetReady(int color)
    {
        (isReadyToFill, image.Enabled, image.Alpha) = (true, true, PreviewAlpha);
        SetColorIndex(color);
    }

    /// <summary>Marks the cell as part of a line that the hovering piece would complete.</summary>
    public void Highlight(int color)
    {
        SetColorIndex(color);
        (glow.Enabled, glow.Color) = (true, BlockArt.Colors[colorIndex].Lighter(0.55f));
    }

    public void ApplyShape()
    {
        (isFilled, isReadyToFill, lastIndex, image.Alpha) = (true, false, colorIndex, 1);
        image.Node.Punch(0.12f, 0.25f);
    }

    public void PopImage() => image.Node.PopIn(0.2f);

    public void TurnGray()
    {
        image.Picture = BlockArt.Grey;
        image.Node.Punch(-0.15f, 0.25f);
    }

    /// <summary>The cell is free at once. What lingers and bursts is only a picture, so it can touch no later drop.</summary>
    public void CallDestroyBlock(float delay)
    {
        if (!isFilled)
            return;
        var (remnant, color) = (Node.Sprite(image.Picture!).Node, BlockArt.Colors[colorIndex]);
        remnant.Order = -1;
        remnant.ScaleTo(0, VanishSeconds).Delayed(delay).Eased(Ease.InQuad).OnStart(() => DestroyBlock(color)).OnComplete(remnant.Destroy);
        isFilled = false;
        SetNotReady();
    }

    protected override void OnAttach()
    {
        glow = Node.Sprite(BlockArt.Halo);
        image = Node.Sprite(BlockArt.Grey);
        glow.Node.Order = -1;
        SetNotReady();
    }

    private void SetColorIndex(int color)
    {
        colorIndex = Math.Clamp(color, 0, BlockArt.Blocks.Count - 1);
        image.Picture = BlockArt.Blocks[colorIndex];
    }

    private void DestroyBlock(Color color)
    {
        Effects.Shards(Node.Position, color, 6);
        Effects.Sparkles(Node.Position, 2);
    }
}
