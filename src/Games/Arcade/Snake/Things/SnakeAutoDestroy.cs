namespace Zorvane.Games.Arcade.Snake;

/// <summary>A numbered block. It never moves.</summary>
internal sealed class SnakeAutoDestroy : TrackThing
{
    private const int OneWallIn = 6;
    private const float RubbleSeconds = 0.7f;

    public required Label thisTextMesh { get; init; }
    public required Sprite sprRend { get; init; }
    /// <summary>Above it a block shows its high-life sprite; from half of it, the middle one; below half, the low one.</summary>
    public int maxLifeForRed { get; init; } = 50;
    public int life { get; set; }

    private bool IsSingle => Node.Tag == Track.SimpleBoxTag;
    private Color Color => life > maxLifeForRed ? Palette.Coral : life >= maxLifeForRed / 2 ? Palette.Orange : Palette.Sky;

    public void UpdateText() => thisTextMesh.Text = $"{life}";

    /// <summary>Picks the sprite by the life left; a block with none left keeps the one it has while it crumbles.</summary>
    public void SetBoxColor()
    {
        if (life > 0)
            sprRend.Picture = SnakeArt.Block(Color);
    }

    public void TakeHit()
    {
        if (--life > 0)
        {
            UpdateText();
            SetBoxColor();
            Look.CompleteTweens();
            Look.Punch(-0.1f, 0.18f);
            return;
        }
        (Look.Opacity, Node.Require<Collider>().Enabled) = (0, false);
        Effects.Burst(SnakeArt.Rubble, Node.Position, 18, Color);
        Node.DestroyAfter(RubbleSeconds);
    }

    protected override void OnStart()
    {
        life = IsSingle ? Rng.Range(5, 50) : Rng.Range(1, SnakeGameController.SCORE / 2 + 5);
        UpdateText();
        SetBoxColor();
        ClearOverlaps();
        foreach (var wall in Node.Children.Where(child => child.Tag == Track.BarTag).ToArray())
        {
            if (Rng.Range(0, OneWallIn) != 1)
            {
                wall.Destroy();
                continue;
            }
            wall.SetParent(Node.Parent!);
            wall.Active = true;
        }
    }

    /// <summary>A single block gives way to any other.</summary>
    private void ClearOverlaps()
    {
        foreach (var other in Physics.OverlapAll(Node.Require<Collider>().Bounds))
        {
            if (other.Node == Node || other.Node.Get<SnakeAutoDestroy>() is not { } block)
                continue;
            if (block.IsSingle)
                block.Node.Destroy();
            if (IsSingle)
                Node.Destroy();
        }
    }
}
